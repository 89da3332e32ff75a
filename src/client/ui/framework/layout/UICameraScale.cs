namespace Corvane.FieldStrike.UI.Core;

/// <summary>Makes the camera of its canvas see exactly the canvas's reference width.</summary>
public sealed class UICameraScale : Component
{
    protected override void OnCreate()
    {
        if (Get<UiCanvas>() is { Camera: { } camera } canvas)
            camera.OrthographicHeight = canvas.ReferenceSize.X / Display.Width * Display.Height;
    }
}
