namespace Corvane.FieldStrike.Client.Battle;

/// <summary>The fog of an area, on its trigger.</summary>
public sealed class FogTriggerData : Component
{
    public Color CurrentZoneColor { get; init; }

    /// <summary>Used as the fog's density.</summary>
    public float CurrentZoneFogDistance { get; init; }

    /// <summary>Used as the speed of the change.</summary>
    public float TransitionDuration { get; init; } = 1f;
}

/// <summary>On a moving observer: blends the scene's fog into that of each area entered.</summary>
public sealed class FogController(Curve currentCurve) : TriggerPiece
{
    protected override void OnEnter(Collider other)
    {
        if (other.Get<FogTriggerData>() is not { } area)
        {
            return;
        }

        var lighting = Stage.Active.Lighting;
        var (color, density) = (lighting.FogColor, lighting.FogDensity);
        StartRoutine(currentCurve.Follow(area.TransitionDuration, amount =>
        {
            lighting.FogColor = Color.Lerp(color, area.CurrentZoneColor, amount);
            lighting.FogDensity = Scalar.Lerp(density, area.CurrentZoneFogDistance, amount);
        }));
    }
}
