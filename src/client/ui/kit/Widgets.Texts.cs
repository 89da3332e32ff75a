namespace Corvane.FieldStrike.Client.Ui;

// A string given to a text is a text key; without one the text stays empty until code fills it.
public static partial class Widgets
{
    /// <summary>The name of a screen or of its subject.</summary>
    public static UiText Title(string? key = null) => Lettering(key, 32f, FontWeight.ExtraBold).Upper();

    public static UiText Heading(string? key = null) => Lettering(key, 20f, FontWeight.ExtraBold).Upper();

    /// <summary>One line in white.</summary>
    public static UiText Label(string? key = null) => Lettering(key, 17f, FontWeight.Bold);

    /// <summary>Small, quiet capitals.</summary>
    public static UiText Caption(string? key = null) => Lettering(key, 14f, FontWeight.Bold).Upper().Tint(Theme.Quiet);

    /// <summary>Sentences that wrap.</summary>
    public static UiText Body(string? key = null) => Lettering(key, 18f, FontWeight.Medium).Wrapped().Tint(Color.Hex(0xDCE5F2));

    /// <summary>Small, quiet sentences that wrap.</summary>
    public static UiText Note(string? key = null) => Lettering(key, 15f, FontWeight.Medium).Wrapped().Tint(Theme.Quiet);

    /// <summary>A figure. Unlike the other texts, it shows the string that it is given.</summary>
    public static UiText Number(string text = "") => Lettering(null, 20f, FontWeight.ExtraBold).Literal(text);

    /// <summary>A player's name.</summary>
    public static UiText Nickname() => Lettering(null, 17f, FontWeight.Bold).Verbatim();

    /// <summary>A word on a small slanted plate: "NEW", "-50%". The plate is the text's parent.</summary>
    public static UiImage Tag(UiText text, Color color) =>
        Plate(text.Font(13f, FontWeight.ExtraBold).Upper().Tint(Theme.TextOn(color))).Tint(color).Passive().Pad(10, 3).Justify(Align.Center);

    public static UiImage Tag(string key, Color color) => Tag(Label(key), color);

    /// <summary>The key that works a control.</summary>
    public static UiImage KeyCap(string letters) =>
        AsRow(Solid(Color.Hex(0xF2F5FA)).Rounded(4f).Passive()).Pad(5, 1).MinWidth(21f).Justify(Align.Center)
            .With(Number(letters).Font(13f).Tint(Theme.Night));

    private static UiText Lettering(string? key, float size, FontWeight weight) =>
        new UiRect("Text").Add(new UiText { Term = key, FontSize = size, Weight = weight });
}
