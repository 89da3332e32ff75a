using System.Runtime.InteropServices;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Engine.Particles;

/// <summary>Emits and moves particles of one style. Playing, stopping and clearing also reach the emitters under its object.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Component
{
    // A longer move in one frame is a jump to another place, and leaves no trail.
    private const float LongestTrail = 10f;

    private static readonly Material Glowing = Material.Additive(Color.White);

    private readonly List<Particle> particles = [];
    private readonly List<ParticleEmitter> family = [];
    private float runTime;
    private float owed;
    private bool isBurstDue;
    private Vector3? lastPosition;

    public ParticleStyle Style => style;

    /// <summary>Draws the particles; added to the object when the emitter is created.</summary>
    public QuadBatch Renderer { get; } = new() { Shape = style.Shape, Facing = style.Facing, IsLocal = style.IsLocal };

    public float Duration => style.Duration;
    public Spread Lifetime { get; set; } = style.Lifetime;
    public Spread Speed { get; set; } = style.Speed;
    public float Radius { get; set; } = style.Radius;

    /// <summary>A factor on the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }
    public int Count => particles.Count;

    /// <summary>True while this emitter or one below it emits or still has particles.</summary>
    public bool IsPlaying => Family.Exists(static emitter => emitter.IsEmitting || emitter.Count > 0);

    // Local particles are scaled and turned when they are drawn.
    private float Scale => style.IsLocal ? 1f : MathF.Abs(Object.WorldScale.X);
    private Vector3 Axis => style.IsLocal ? style.Direction : Object.DirectionToWorld(style.Direction);

    private List<ParticleEmitter> Family
    {
        get
        {
            family.Clear();
            Object.CollectInChildren(family, includeInactive: true);
            return family;
        }
    }

    /// <summary>Starts a run, unless a loop is running already. Living particles stay.</summary>
    public void Play() => Family.ForEach(static emitter => emitter.Begin());

    /// <summary>Ends the emission; living particles play out.</summary>
    public void Stop() => Family.ForEach(static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the living particles; the emission goes on.</summary>
    public void Clear() => Family.ForEach(static emitter => emitter.RemoveParticles());

    /// <summary>Lets time pass for this emitter alone. The frame loop does this; call it to begin with the air full of snow.</summary>
    public void Advance(float seconds)
    {
        if (!IsEmitting && particles.Count == 0)
            return;

        MoveParticles(seconds);
        if (IsEmitting)
            Emit(seconds);
        FillQuads();
    }

    protected override void OnCreate()
    {
        if (style.Glows)
            Renderer.Material = Glowing;
        Object.Add(Renderer);
    }

    protected override void OnEnable()
    {
        PerHost<Runner>.Instance.Emitters.Add(this);
        if (style.PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        RemoveParticles();
    }

    private void Begin()
    {
        if (Enabled && Object.IsActive && !(IsEmitting && style.Loops))
            (IsEmitting, isBurstDue, runTime, owed, lastPosition) = (true, true, -style.Delay, 0f, null);
    }

    private void RemoveParticles()
    {
        particles.Clear();
        Renderer.Quads.Clear();
    }

    private void Emit(float seconds)
    {
        var travel = Object.Position - (lastPosition ?? Object.Position);
        travel = travel.Length() < LongestTrail ? travel : Vector3.Zero;
        lastPosition = Object.Position;

        var from = MathF.Max(runTime, 0f);
        runTime += seconds;
        if (runTime < 0f)
            return;

        for (var i = 0; isBurstDue && i < style.Burst; i++)
            Spawn(Vector3.Zero, 0f);
        isBurstDue = false;

        // A steady stream is spread over the frame's time and way, so that it does not come in clumps.
        var emitting = (style.Loops ? runTime : MathF.Min(runTime, style.Duration)) - from;
        owed += style.PerSecond * emitting + style.PerMetre * travel.Length();
        for (; owed >= 1f; owed--)
        {
            var ago = Chance.Shared.NextSingle();
            Spawn(-travel * ago, emitting * ago);
        }

        if (runTime >= style.Duration)
            (IsEmitting, isBurstDue, runTime) = (style.Loops, true, runTime % MathF.Max(style.Duration, 1e-3f));
    }

    private void Spawn(Vector3 offset, float age)
    {
        if (particles.Count >= style.MaxParticles)
            return;

        var random = Chance.Shared;
        var (position, heading) = style.DrawBirth(random, Radius);
        var scale = Scale;
        if (!style.IsLocal)
            (position, heading) = (Object.PointToWorld(position) + offset, Object.DirectionToWorld(heading));

        var velocity = heading * (Speed.Draw(random) * scale);
        var particle = new Particle
        {
            Position = position + (velocity + style.Drift * scale) * age,
            Velocity = velocity,
            Age = age,
            Lifetime = Lifetime.Draw(random),
            Size = style.Size.Draw(random) * scale,
            Roll = style.Roll.Draw(random),
            Spin = style.Spin.Draw(random),
            Color = style.OtherColor is { } other ? Color.Lerp(style.Color, other, random.NextSingle()) : style.Color,
        };
        if (particle.Age < particle.Lifetime)
            particles.Add(particle);
    }

    private void MoveParticles(float seconds)
    {
        var (fall, drift) = (Vector3.Down * (style.Gravity * Scale * seconds), style.Drift * Scale);
        var kept = MathF.Exp(-style.Drag * seconds);
        var center = style.IsLocal ? Vector3.Zero : Object.Position;
        var swirl = Quaternion.Around(Axis, style.Swirl * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += (particle.Velocity + drift) * seconds;
            if (style.Swirl != 0f)
                (particle.Position, particle.Velocity) = (center + swirl * (particle.Position - center), swirl * particle.Velocity);
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void FillQuads()
    {
        var (axis, drift) = (Axis, style.Drift * Scale);
        Renderer.Quads.Clear();
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var width = particle.Size * (style.SizeOverLife?.Evaluate(life) ?? 1f);
            var flight = particle.Velocity + drift;
            Renderer.Quads.Add(new Quad(
                particle.Position,
                new Vector2(width, width * style.Aspect),
                particle.Color * style.ColorOverLife.Evaluate(life) * Tint,
                particle.Roll + particle.Spin * particle.Age,
                style.Facing == QuadFacing.AlongAxis && flight != Vector3.Zero ? flight : axis));
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Roll;
        public float Spin;
    }

    private sealed class Runner
    {
        public Runner() => FrameLoop.Add(FramePhase.Particles, () => Emitters.ForEach(static emitter => emitter.Advance(Clock.Delta)));

        public Roster<ParticleEmitter> Emitters { get; } = new();
    }
}
