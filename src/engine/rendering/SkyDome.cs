namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>Models a sky around the origin at distance 1, in the order in which it is to be painted.</summary>
public static class SkyDome
{
    private const int Sides = 24;

    private static readonly float[] Latitudes = [-90f, -6f, 0f, 3f, 7f, 12f, 18f, 26f, 36f, 50f, 68f, 90f];

    /// <param name="floor">
    /// The colour of the rows around the nadir, when they are one colour all over and so left out: a picture cleared with it before the
    /// sky is drawn shows the same, and the card need not test every pixel under the horizon against what stands there.
    /// </param>
    public static Mesh Build(Sky sky, Vector3 sunDirection, out Color? floor)
    {
        var builder = new MeshBuilder();
        var random = new Random(7);
        floor = AddGradient(builder, sky, sunDirection);
        for (var i = 0; i < sky.Stars; i++)
            AddDisc(builder, Direction(random.Range(8f, 85f), random.Range(0f, 360f)), random.Range(0.001f, 0.0026f), Color.White, 4);
        if (sky.Sun.A > 0f)
            AddDisc(builder, sunDirection, 0.045f, sky.Sun, 24);
        for (var i = 0; i < sky.Clouds; i++)
            AddCloud(builder, sky, random.Range(8f, i % 3 == 0 ? 38f : 22f), (i + random.NextSingle() * 0.7f) * 360f / sky.Clouds, random);
        return builder.Build();
    }

    private static Vector3 Direction(float latitude, float longitude) => Quaternion.Euler(-latitude, longitude, 0f) * Vector3.Forward;

    private static Color ColorAt(Sky sky, Vector3 direction) => direction.Y < 0f
        ? Color.Lerp(sky.Horizon, sky.Nadir, -direction.Y * 10f)
        : Color.Lerp(sky.Horizon, sky.Zenith, 1f - MathF.Pow(1f - MathF.Min(direction.Y, 1f), 3.6f));

    private static Color Paint(Sky sky, Vector3 sunDirection, Vector3 direction)
    {
        var glare = MathF.Pow(MathF.Max(Vector3.Dot(direction, sunDirection), 0f), 14f) * 0.45f * sky.Sun.A;
        return Color.Lerp(ColorAt(sky, direction), sky.Sun, glare);
    }

    /// <summary>Adds the rows from the lowest that is not of the one colour of those below it on; returns that colour if any are left out.</summary>
    private static Color? AddGradient(MeshBuilder builder, Sky sky, Vector3 sunDirection)
    {
        var (first, floor) = (1, (uint?)null);
        for (; first < Latitudes.Length - 1 && OneColour(first) is { } colour && (floor ?? colour) == colour; first++)
            floor = colour;

        for (var row = first; row < Latitudes.Length; row++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var (left, right) = (side * 360f / Sides, (side + 1) % Sides * 360f / Sides);
                var (low, high) = (Latitudes[row - 1], Latitudes[row]);
                builder.Quad(Direction(low, left), Direction(high, left), Direction(high, right), Direction(low, right), Color.White);
            }
        }

        builder.Paint(0, (direction, _, _) => Paint(sky, sunDirection, direction));
        return floor is { } packed
            ? Color.FromBytes((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24))
            : null;

        // The packed colour that every corner of the row is painted, if they are all painted alike.
        uint? OneColour(int row)
        {
            var colour = Paint(sky, sunDirection, Direction(Latitudes[row - 1], 0f)).Pack();
            for (var side = 0; side < Sides; side++)
            {
                foreach (var latitude in (ReadOnlySpan<float>)[Latitudes[row - 1], Latitudes[row]])
                {
                    if (Paint(sky, sunDirection, Direction(latitude, side * 360f / Sides)).Pack() != colour)
                        return null;
                }
            }

            return colour;
        }
    }

    private static void AddDisc(MeshBuilder builder, Vector3 direction, float radius, Color color, int sides)
    {
        using (builder.At(direction, Quaternion.Between(Vector3.Up, -direction)))
            builder.Disc(Vector3.Zero, radius, color, sides: sides);
    }

    private static void AddCloud(MeshBuilder builder, Sky sky, float latitude, float longitude, Random random)
    {
        var first = builder.VertexCount;
        var center = Direction(latitude, longitude);
        var size = random.Range(0.026f, 0.046f) * (0.7f + latitude / 35f);
        using (builder.At(center, new Vector3(-latitude, longitude, 0f), new Vector3(size)))
        {
            // Flat puffs on one base line: seen from the centre they need no depth.
            for (var puff = -2; puff <= 2; puff++)
            {
                var height = random.Range(0.75f, 1.25f) * (1.25f - 0.38f * Math.Abs(puff));
                using (builder.At(new Vector3(puff * 0.95f, 0f, 0f), new Vector3(-90f, 0f, 0f), new Vector3(0.45f + height * 0.65f, 1f, height)))
                    builder.Disc(Vector3.Zero, 1f, sky.CloudColor, sides: 9, arc: 180f);
            }
        }

        var underside = Color.Lerp(sky.CloudColor, ColorAt(sky, center), 0.42f);
        builder.Paint(first, (position, _, color) => Color.Lerp(underside, color, (position.Y - center.Y) / (size * 1.2f)));
    }
}
