namespace Corvane.FieldStrike.UI.Core;

public enum AspectMode
{
    HeightControlWidth,
    WidthControlHeight,
}

/// <summary>Derives one preferred length from the other side of the rectangle, once, after the first layout.</summary>
public sealed class LayoutElementAspectRatio(AspectMode aspectMode, float aspectRatio) : UiComponent
{
    protected override void OnStart() => Routine.After(Wait.Frame, Apply, this);

    private void Apply()
    {
        var layoutElement = Object.GetOrAdd<LayoutElement>();
        if (aspectMode == AspectMode.HeightControlWidth)
            layoutElement.PreferredWidth = Rect.Height * aspectRatio;
        else
            layoutElement.PreferredHeight = Rect.Width * aspectRatio;
    }
}
