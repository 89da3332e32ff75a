namespace Corvane.FieldStrike.Client.App;

/// <summary>Spans its rectangle between two anchors when it is created.</summary>
public sealed class SetAnchorsManualy : UiComponent
{
    public Vector2 NewAnchorMin { get; init; } = Vector2.Zero;
    public Vector2 NewAnchorMax { get; init; } = Vector2.One;

    protected override void OnCreate() =>
        (Rect.AnchorMin, Rect.AnchorMax, Rect.AnchoredPosition, Rect.SizeDelta) = (NewAnchorMin, NewAnchorMax, Vector2.Zero, Vector2.Zero);
}
