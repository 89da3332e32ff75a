namespace Corvane.FieldStrike.UI.Animation;

/// <summary>Tells a <see cref="TweenColor"/> on the same object which colour it animates.</summary>
public interface IColorTween
{
    Color Color { get; set; }
}

public sealed class TweenColorText : Component, IColorTween
{
    public Color Color
    {
        get => Text.Color;
        set => Text.Color = value;
    }

    private UiText Text => field ??= Get<UiText>()!;
}

public sealed class TweenColorButton : Component, IColorTween
{
    public Color Color
    {
        get => Image.Color;
        set => Image.Color = value;
    }

    private UiImage Image => field ??= Get<UiButton>()!.Image!;
}
