namespace Corvane.FieldStrike.Engine.Ui;

/// <summary>Keeps the drawing and the pointer hits of the children inside the rectangle.</summary>
public sealed class UiClip : UiComponent
{
    /// <summary>Room around the rectangle for glows and badges.</summary>
    public float Margin { get; set; }

    internal Rect Area => UiSpace.Grow(Rect.Area, Margin);

    protected override void OnEnable() => Rect.Clip = this;

    protected override void OnDisable() => Rect.Clip = null;
}
