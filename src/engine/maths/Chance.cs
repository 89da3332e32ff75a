/*
 * Adds evenly spread draws to a Random, with the shape draws built on Range, so a seeded generator
 * repeats its results.
 */
namespace Corvane.FieldStrike.Engine.Maths;

/// <summary>Draws that the game needs of a <see cref="Random"/>.</summary>
public static class Chance
{
    /// <summary>The host's generator; seeded in tests. Main thread only.</summary>
    public static Random Shared => Host.Current.Random;

    extension(Random random)
    {
        public float Range(float min, float max) => min + (max - min) * random.NextSingle();

        // An empty list throws, since Next(0) returns 0 and no item has that index.
        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public Vector2 InCircle()
        {
            var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
            // The root evens out the area: a quarter of the points fall within radius 0.5.
            return new Vector2(cos, sin) * MathF.Sqrt(random.NextSingle());
        }

        public Vector3 OnSphere()
        {
            // Slices of equal height have equal area on a sphere, so points do not crowd at the
            // poles.
            var height = random.Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
            var radius = MathF.Sqrt(1f - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }

        public Vector3 InSphere() => random.OnSphere() * MathF.Cbrt(random.NextSingle());
    }
}
