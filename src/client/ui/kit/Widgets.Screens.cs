namespace Corvane.FieldStrike.Client.Ui;

public static partial class Widgets
{
    /// <summary>A screen lies one unit off its place, so what must reach the edges goes a little beyond them.</summary>
    private const int Overhang = -2;

    /// <summary>The root of a screen: covers its parent, and its children place themselves.</summary>
    public static UiRect Page(params IEnumerable<ISceneNode?> children) => Box(children).Fill();

    /// <summary>A popup whose children form a column under the title. Give its <c>Window</c> a height when it holds a list.</summary>
    public static PopupFrame Popup(string? titleKey, float width, params IEnumerable<ISceneNode?> children) => new(titleKey, width, children);

    /// <summary>The buttons at the foot of a popup.</summary>
    public static UiRect ButtonRow(params IEnumerable<ISceneNode?> buttons) =>
        Row(buttons.Select(button => button?.MinWidth(180f))).Justify(Align.Center).Pad(0, 6, 0, 0);

    /// <summary>A back button and a title, as a row for the top of a screen.</summary>
    public static UiRect Header(string? titleKey, out UiButton back, out UiText title, params IEnumerable<ISceneNode?> atRight) =>
        Row(back = BackButton(), title = Title(titleKey).Font(28f).GrowX()).Gap(14f).Named("Header").With(atRight);

    /// <summary>
    /// The dark strip along the top of a lobby screen, with its children at the right. The player's panel lies over its left end.
    /// </summary>
    public static UiImage TopBar(params IEnumerable<ISceneNode?> children) =>
        AsRow(Solid(Theme.Night.WithAlpha(0.9f))).Named("TopBar").Pad(Theme.Margin - Overhang, -Overhang, Theme.Margin - Overhang, 0).Gap(4f)
            .Justify(Align.End).Height(Theme.TopBarHeight - Overhang).Dock(Edge.Top, Overhang).With(children);

    /// <summary>Darkens whatever lies below and stops the pointer.</summary>
    public static UiImage Dim(float alpha = 0.76f) => Solid(Theme.Night.WithAlpha(alpha)).Named("Dim").Fill(Overhang).FadingIn();

    /// <summary>The opaque background of a screen that has no 3D behind it.</summary>
    public static UiImage Backdrop(Color? tint = null)
    {
        var light = tint ?? Theme.Friend;
        var ground = Gradient.Of(Color.Lerp(Color.Hex(0x283348), light, 0.07f), Color.Hex(0x202A3B));
        (float From, float To, float Alpha)[] beams =
            [(0.04f, 0.25f, 0.05f), (0.17f, 0.285f, 0.1f), (0.58f, 0.9f, 0.045f), (0.82f, 0.94f, 0.1f)];
        return Solid(Color.White).Graded(ground).Named("Backdrop").Fill(Overhang).With(beams.Select(beam =>
            Solid(Color.White).Passive().Slanted().Graded(Gradient.Of(light.WithAlpha(beam.Alpha), light.WithAlpha(0f)))
                .Span(beam.From, 0f, beam.To, 1f)));
    }

    public static Meter Bar(Color color, float height = 8f) => new(color, height);

    /// <summary>A currency's icon and amount on a plate, with a button to get more.</summary>
    public static UiImage Purse(string icon, out UiText amount, out UiButton add) =>
        Plate(
            Icon(icon, 22f).Tint(ColorOfIcon(icon)),
            amount = Number().Font(18f).GrowX(),
            add = Clickable(WithIcon(Solid(Theme.Slate).Slanted(), "ui/plus", 28f)).Size(34f, 32f).Named("AddButton"))
        .Tint(Theme.Raised).Pad(14, 0, 0, 0).Size(146f, 32f);

    /// <summary>The dark bubble of a tooltip.</summary>
    public static UiImage Bubble(params IEnumerable<ISceneNode?> children) =>
        Panel(children).Tint(Theme.Night.WithAlpha(0.96f)).Passive().Pad(14, 10).Gap(4f).Bordered(Theme.Slate).Named("Bubble");

    /// <summary>Explains the widget when the pointer rests on it.</summary>
    public static T Hint<T>(this T widget, string key)
        where T : ISceneNode => widget.Do(_ => widget.Object.Add(new HoverHint(key)));

    /// <summary>Grows and fades in whenever the widget is shown.</summary>
    public static T PoppingIn<T>(this T widget, float delay = 0f)
        where T : ISceneNode => widget.Do(_ => widget.Object.Add(new Entrance(0.9f, delay)));

    /// <summary>Fades in whenever the widget is shown.</summary>
    public static T FadingIn<T>(this T widget, float delay = 0f)
        where T : ISceneNode => widget.Do(_ => widget.Object.Add(new Entrance(1f, delay)));
}
