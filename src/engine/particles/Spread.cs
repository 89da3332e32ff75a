namespace Corvane.FieldStrike.Engine.Particles;

/// <summary>A number drawn anew for each particle. Written as <c>2f</c> or as <c>(1f, 3f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Middle => (Min + Max) / 2f;

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => Min == Max ? Min : random.Range(Min, Max);
}
