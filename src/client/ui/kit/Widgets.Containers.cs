namespace Corvane.FieldStrike.Client.Ui;

/// <summary>
/// The game's widgets. A layout imports them with <c>using static</c> and nests the calls as its picture nests:
/// <c>Panel(Heading(key), Row(Icon("ui/timer"), timeLabel = Number()))</c>.
/// </summary>
public static partial class Widgets
{
    /// <summary>Children left to right, centred in height.</summary>
    public static UiRect Row(params IEnumerable<ISceneNode?> children) => AsRow(new UiRect("Row")).With(children);

    /// <summary>Children top to bottom, stretched in width.</summary>
    public static UiRect Column(params IEnumerable<ISceneNode?> children) => AsColumn(new UiRect("Column")).With(children);

    /// <summary>Children on top of each other; as large as the largest.</summary>
    public static UiRect Layers(params IEnumerable<ISceneNode?> children) => new UiRect("Layers").Add<StackLayout>().Rect.With(children);

    /// <summary>No layout: the children place themselves with <c>At</c>, <c>Fill</c>, <c>Dock</c> or <c>Span</c>.</summary>
    public static UiRect Box(params IEnumerable<ISceneNode?> children) => new UiRect("Box").With(children);

    /// <param name="columns">0 takes as many as fit.</param>
    public static UiRect Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<ISceneNode?> children) =>
        new UiRect("Grid").Add(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(Theme.Gap) })
            .Rect.With(children);

    /// <summary>Takes the spare width of a row.</summary>
    public static UiRect Spacer() => new UiRect("Spacer").GrowX();

    /// <summary>Takes the spare height of a column.</summary>
    public static UiRect Filler() => new UiRect("Filler").GrowY();

    public static UiRect Space(float length) => new UiRect("Space").Size(length);

    /// <summary>A dark, slightly clear column.</summary>
    public static UiImage Panel(params IEnumerable<ISceneNode?> children) =>
        AsColumn(Solid(Theme.Panel).Rounded()).Named("Panel").Pad(16).With(children);

    /// <summary>A lighter column, to lie on a panel.</summary>
    public static UiImage Tile(params IEnumerable<ISceneNode?> children) => Panel(children).Tint(Theme.Raised).Named("Tile").Pad(12);

    /// <summary>A lighter row: one entry of a list.</summary>
    public static UiImage Strip(params IEnumerable<ISceneNode?> children) =>
        AsRow(Solid(Theme.Raised).Rounded()).Named("Strip").Pad(14, 8).Gap(12f).With(children);

    /// <summary>A dark slanted row.</summary>
    public static UiImage Plate(params IEnumerable<ISceneNode?> children) =>
        AsRow(Solid(Theme.Panel).Slanted()).Named("Plate").Pad(18, 5).With(children);

    public static UiImage Divider() => Solid(Theme.Line).Passive().Named("Divider").Height(1f).GrowX();

    /// <summary>A quiet caption with a line running on from it.</summary>
    public static UiRect Section(string key) => Row(Caption(key), Divider()).Gap(12f);

    /// <summary>A column that scrolls. Later children go under its <c>Content</c>, which also takes <c>Gap</c> and <c>Pad</c>.</summary>
    public static ScrollView ScrollColumn(params IEnumerable<ISceneNode?> children) =>
        Scrolling(Column(children).Pad(0, 0, 12, 0).Dock(Edge.Top), Axis.Vertical);

    /// <summary>A row that scrolls, with children as high as it is.</summary>
    public static ScrollView ScrollRow(params IEnumerable<ISceneNode?> children) =>
        Scrolling(Row(children).Across(Align.Stretch).Dock(Edge.Left), Axis.Horizontal);

    /// <summary>Lays out the children of any widget as a row.</summary>
    public static T AsRow<T>(T widget)
        where T : ISceneNode =>
            widget.Do(_ => widget.Object.Add(new LinearLayout(Axis.Horizontal) { Spacing = Theme.Gap, Align = Align.Center }));

    /// <summary>Lays out the children of any widget as a column.</summary>
    public static T AsColumn<T>(T widget)
        where T : ISceneNode => widget.Do(_ => widget.Object.Add(new LinearLayout(Axis.Vertical) { Spacing = Theme.Gap }));

    private static ScrollView Scrolling(UiRect content, Axis axis)
    {
        var window = Box(content.Named("Content")).Named("Scroll").Clipped().Grow();
        var view = window.Add(new ScrollView(content) { Horizontal = axis == Axis.Horizontal, Vertical = axis == Axis.Vertical });
        if (axis == Axis.Vertical)
        {
            var handle = Solid(Theme.Quiet.WithAlpha(0.45f)).Rounded(2f).Fill(new Insets(6, 0, 0, 0));
            view.Bar = Box(handle).Named("Scroll bar").Width(10f).Dock(Edge.Right).Add(new ScrollBar(axis, handle.Rect));
            window.With(view.Bar);
        }

        return view;
    }
}
