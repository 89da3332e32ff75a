namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>
/// Slides points along the sun's rays onto the ground, with height as depth. Unlike a view from the sun, this spends the whole map on the
/// area, evenly, and level ground cannot shadow itself.
/// </summary>
public readonly record struct ShadowProjection(Bounds Area, Vector3 SunDirection)
{
    /// <summary>Casters may stand this far above the area.</summary>
    private const float Headroom = 30f;

    /// <summary>The longer side of the mapped ground, in metres.</summary>
    public float Span => MathF.Max(Footprint.Size.X, Footprint.Size.Z);

    /// <summary>The way that the map looks down from: along it, points land on one texel, and the highest is kept.</summary>
    public Vector3 Towards => Vector3.Normalize(SunDirection with { Y = Rise });

    /// <summary>World to clip space.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var ground = Footprint;
            var (top, bottom) = (Area.Max.Y + Headroom, Area.Min.Y - 2f);
            var yAsDepth = new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
            return Shear
                * Matrix4x4.CreateTranslation(-(ground.Center with { Y = (top + bottom) * 0.5f }))
                * Matrix4x4.CreateScale(2f / ground.Size.X, -2f / (top - bottom), 2f / ground.Size.Z)
                * yAsDepth;
        }
    }

    private Bounds Footprint => Area.Transform(Shear).Grow(0.2f);

    private Matrix4x4 Shear
    {
        get
        {
            var rise = Rise;
            return Matrix4x4.Identity with { M21 = -SunDirection.X / rise, M23 = -SunDirection.Z / rise };
        }
    }

    private float Rise => MathF.Max(SunDirection.Y, 0.15f);
}
