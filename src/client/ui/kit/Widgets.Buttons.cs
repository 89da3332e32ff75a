namespace Corvane.FieldStrike.Client.Ui;

public static partial class Widgets
{
    /// <param name="color">One of <see cref="ButtonColors"/>; plain when left out.</param>
    public static TextButton Button(string? key = null, Color? color = null, string? icon = null, float height = Theme.ControlHeight) =>
        new(key, color ?? ButtonColors.Plain, icon, height);

    /// <summary>The one amber action of a screen.</summary>
    public static TextButton MainButton(string? key = null, float height = 60f) => new(key, ButtonColors.Main, null, height);

    /// <summary>A caption over a currency icon and an amount.</summary>
    public static TextButton PriceButton(string? key, Color color, out UiImage currency, out UiText price) =>
        Button(key, color).Over(Amount("currency/gold", out currency, out price, 18f));

    public static UiButton IconButton(string icon, float size = Theme.ControlHeight, Color? color = null) =>
        Clickable(WithIcon(Solid(color ?? Theme.Raised).Rounded(), icon, size)).Size(size).Named(icon);

    public static UiButton RoundButton(string? icon, float size = 56f) =>
        Clickable(WithIcon(Disc(Theme.Raised, size), icon, size).With(Ring(Theme.Slate, size, 2f).Fill())).Size(size).Named(icon ?? "Button");

    public static UiButton CloseButton() => IconButton("ui/close", 36f, Theme.Slate).Named("CloseButton");

    public static UiButton BackButton() =>
        Clickable(WithIcon(Solid(Theme.Slate).Slanted(), "ui/back", Theme.ControlHeight)).Size(64f, Theme.ControlHeight).Named("BackButton");

    /// <summary>A text that leads somewhere.</summary>
    public static UiButton Link(string key) => Clickable(Label(key).Font(16f).Tint(Theme.Friend).Centered()).Named(key);

    /// <summary>Makes any widget a button that answers the pointer. Size and place the result, not the face.</summary>
    public static UiButton Clickable(ISceneNode face) => Clickable(face, new UiButton());

    /// <summary>As <see cref="Clickable(ISceneNode)"/>, with a button or a toggle of the caller's.</summary>
    public static T Clickable<T>(ISceneNode face, T button)
        where T : UiButton
    {
        button.Image = face.Object.Get<UiImage>();
        var root = Layers(face).Named("Button");
        root.Add(button);
        root.Add(new PointerFeedback(button, (UiRect)face.Object));
        return button;
    }

    /// <summary>An invisible, silent button over the whole parent.</summary>
    public static UiButton HitArea() => new UiRect("HitArea").Fill().Add<UiButton>();

    public static T OnClick<T>(this T button, Action action)
        where T : UiButton => button.Do(_ => button.Clicked += action);

    private static UiImage WithIcon(UiImage face, string? icon, float size) =>
        face.With(Icon(icon, MathF.Round(size * 0.27f) * 2f).Tint(Theme.TextOn(face.Color)).At(Anchor.Center));
}
