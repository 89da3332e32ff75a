namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Throws the parts of a crosshair outwards at every shot.</summary>
public sealed class CrosshairSpread(CrosshairPartAnimation[] crosshairPartAnimations) : UiComponent
{
    private const float MinimalSpreadResetTime = 0.1f;

    private float _spreadDuration;
    private float? resetAt;

    /// <param name="interval">The weapon's seconds between two shots.</param>
    public void SetInterval(float interval) => _spreadDuration = MathF.Min(interval, MinimalSpreadResetTime);

    public void Spread()
    {
        foreach (var part in crosshairPartAnimations)
            part.SpreadCrosshair();
        resetAt = Clock.Time + _spreadDuration;
    }

    /// <summary>A crosshair spread while it was hidden closes as soon as it shows again, so it never shows open without a shot.</summary>
    protected override void OnLateFrame()
    {
        if (!(Clock.Time >= resetAt))
            return;

        resetAt = null;
        foreach (var part in crosshairPartAnimations)
            part.ResetCrosshair();
    }
}

public sealed class CrosshairPartAnimation(UiRect rectTransform, Vector2 spreadDelta)
{
    private Vector2? _defaultPosition;

    public void Init() => _defaultPosition ??= rectTransform.AnchoredPosition;

    public void SpreadCrosshair() => MoveBy(spreadDelta);

    public void ResetCrosshair() => MoveBy(Vector2.Zero);

    private void MoveBy(Vector2 offset)
    {
        Init();
        rectTransform.AnchoredPosition = _defaultPosition!.Value + offset;
    }
}
