namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>A cylinder that reaches <see cref="Height"/> metres above and below its centre.</summary>
public sealed class AoEInfo(float radius, float height)
{
    public float Radius { get; private set; } = radius;
    public float RadiusSqr { get; } = radius * radius;
    public float Height { get; private set; } = height;
}
