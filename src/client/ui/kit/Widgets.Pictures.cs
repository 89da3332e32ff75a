namespace Corvane.FieldStrike.Client.Ui;

public static partial class Widgets
{
    /// <summary>A plain rectangle that stops the pointer.</summary>
    public static UiImage Solid(Color color) => new UiRect("Image").Add(new UiImage { Color = color });

    /// <summary>A sprite stretched over its rectangle.</summary>
    public static UiImage Shape(Sprite sprite, Color color) => Solid(color).Passive().Do(image => image.Sprite = sprite);

    /// <summary>A sprite in its own proportions; nothing until it has one.</summary>
    public static UiImage Picture(Sprite? sprite = null) =>
        new UiRect("Picture").Add(new UiImage { Sprite = sprite, Fit = ImageFit.Contain, BlocksPointer = false });

    /// <param name="name">"group/name" in <c>assets/icons</c>.</param>
    public static UiImage Icon(string? name = null, float size = 24f) =>
        Picture(name is null ? null : Icons.Get(name)).Named("Icon").Size(size);

    public static UiImage Disc(Color color, float size) => Shape(Shapes.Circle, color).Size(size);

    /// <summary>A ring that fills clockwise.</summary>
    public static UiImage Ring(Color color, float size, float thickness = 4f) =>
        Shape(Shapes.Ring(thickness / size), color).Size(size).Filled(FillMethod.Clockwise);

    /// <summary>A line round the parent.</summary>
    public static UiImage Outline(Color color, float thickness = 2f, float radius = Theme.Radius) =>
        Shape(Shapes.Frame(radius, thickness), color).Named("Outline").Fill().Do(image => image.DrawsCenter = false);

    /// <summary>A soft round light.</summary>
    public static UiImage Glow(Color color) => Shape(Shapes.Glow, color).Named("Glow");

    /// <summary>Slowly turning beams, to lie behind a reward.</summary>
    public static UiImage Rays(Color color, float size) => Shape(Ornaments.Rays, color).Size(size).Do(rays => rays.Object.Add(new Spin(10f)));

    public static UiImage Spinner(float size = 48f) =>
        Shape(Ornaments.SpinnerArc, Theme.Gold).Named("Spinner").Size(size).Do(arc => arc.Object.Add(new Spin(360f)));

    /// <summary>Live 3D; see <see cref="ModelView"/>.</summary>
    public static ModelView Model() => new UiRect("Model").Add<ModelView>();

    /// <summary>A red dot that asks for attention, on the parent's top right corner.</summary>
    public static UiImage Mark() =>
        Disc(Theme.Enemy, 20f).Named("Mark").At(Anchor.TopRight, -6f, -6f).With(Number("!").Font(14f).Centered().Fill());

    /// <summary>A count on the parent's top right corner.</summary>
    public static UiImage Badge(out UiText count, Color? color = null) =>
        AsRow(Solid(color ?? Theme.Enemy).Rounded(10f).Passive()).Named("Badge").Pad(6, 0).MinWidth(20f).Height(20f).Justify(Align.Center)
            .At(Anchor.TopRight, -6f, -6f).With(count = Number().Font(13f).Tint(Theme.TextOn(color ?? Theme.Enemy)));

    /// <summary>An icon and a figure side by side.</summary>
    public static UiRect Amount(string? iconName, out UiImage icon, out UiText amount, float size = 20f) =>
        Row(icon = Icon(iconName, size + 2f).Tint(ColorOfIcon(iconName)), amount = Number().Font(size)).Gap(6f).Named("Amount");

    /// <summary>The colour in which a white currency icon is shown.</summary>
    public static Color ColorOfIcon(string? iconName) => iconName switch
    {
        "currency/gold" or "currency/premium" => Theme.Gold,
        "currency/cash" => Theme.Gain,
        "currency/exp" or "currency/ad-token" => Theme.Friend,
        _ => Color.White,
    };
}
