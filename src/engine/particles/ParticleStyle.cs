using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Particles;

/// <summary>Where particles are born, and which way they set off. The axis is <see cref="ParticleStyle.Direction"/>.</summary>
public enum ParticleSource
{
    /// <summary>Outwards from the centre.</summary>
    Sphere,

    /// <summary>Outwards, on the axis's side.</summary>
    Hemisphere,

    /// <summary>From a disc, along the axis and up to <see cref="ParticleStyle.ConeAngle"/> off it.</summary>
    Cone,

    /// <summary>From a disc, outwards in its plane.</summary>
    Circle,

    /// <summary>From <see cref="ParticleStyle.BoxSize"/>, along the axis.</summary>
    Box,
}

/// <summary>How an emitter's particles are born, move and look. Lengths are in the object's space, times in seconds.</summary>
public sealed record ParticleStyle
{
    /// <summary>How long one run emits.</summary>
    public float Duration { get; init; } = 1f;

    public bool Loops { get; init; }
    public float Delay { get; init; }
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Particles at the start of each run.</summary>
    public int Burst { get; init; }

    public float PerSecond { get; init; }

    /// <summary>Particles for each metre that the object travels.</summary>
    public float PerMetre { get; init; }

    public int MaxParticles { get; init; } = 256;

    public ParticleSource Source { get; init; }
    public Vector3 Direction { get; init; } = Vector3.UnitY;
    public float Radius { get; init; }

    /// <summary>Born at the full radius only.</summary>
    public bool FromRim { get; init; }

    /// <summary>Degrees.</summary>
    public float ConeAngle { get; init; } = 25f;

    public Vector3 BoxSize { get; init; }

    public Spread Lifetime { get; init; } = 1f;

    /// <summary>Negative draws the particles inwards.</summary>
    public Spread Speed { get; init; }

    /// <summary>A steady velocity on top of the particle's own: rising smoke, wind.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>Downward acceleration, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of the velocity lost in a second, as an exponent.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the emitter's axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Living particles move with the object instead of staying behind.</summary>
    public bool IsLocal { get; init; }

    /// <summary>The width.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>A factor on the size, over 0..1 of the life.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Degrees.</summary>
    public Spread Roll { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each particle's colour lies somewhere between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; init; }

    /// <summary>A factor on the colour, over 0..1 of the life. By default particles fade in their last third.</summary>
    public Gradient ColorOverLife { get; init; } = new(new(0.66f, Color.White), new(1f, Color.White.WithAlpha(0f)));

    public QuadShape Shape { get; init; } = QuadShape.Soft;

    /// <summary>Along the axis means along each particle's flight; across it, flat on <see cref="Direction"/>.</summary>
    public QuadFacing Facing { get; init; }

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Glows { get; init; }

    internal (Vector3 Position, Vector3 Heading) DrawBirth(Random random, float radius)
    {
        var axis = Direction.Normalized;
        switch (Source)
        {
            case ParticleSource.Box:
                return ((new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * BoxSize, axis);

            case ParticleSource.Sphere or ParticleSource.Hemisphere:
                var outwards = random.OnSphere();
                if (Source == ParticleSource.Hemisphere && Vector3.Dot(outwards, axis) < 0f)
                    outwards = -outwards;
                return (outwards * (FromRim ? radius : radius * MathF.Cbrt(random.NextSingle())), outwards);

            default:
                var sideways = Quaternion.Around(axis, random.Range(0f, 360f)) * axis.Perpendicular;
                var share = FromRim ? 1f : MathF.Sqrt(random.NextSingle());
                var (sin, cos) = MathF.SinCos(ConeAngle * share * Scalar.DegToRad);
                return (sideways * (radius * share), Source == ParticleSource.Circle ? sideways : axis * cos + sideways * sin);
        }
    }
}
