namespace Corvane.FieldStrike.Desktop.Drawing;

/// <summary>
/// The sun and the sky as the shaders receive them. Scenery without gloss or rim is lit the same from every eye, so at the lowest
/// quality its light is worked out once for each vertex, in the background, instead of in every frame. Mirrors light() in
/// lighting.glsl for such surfaces.
/// </summary>
internal readonly record struct SceneryLight(Vector3 SunDirection, Vector3 Sun, Vector3 Sky, Vector3 Ground)
{
    private const float ScaleSteps = 64f;

    public static SceneryLight Of(Lighting lighting) => new(
        lighting.SunDirection,
        ViewBlock.Linear(lighting.SunColor) * lighting.SunIntensity,
        ViewBlock.Linear(lighting.SkyLight),
        ViewBlock.Linear(lighting.GroundLight));

    /// <summary>
    /// The batch with each vertex's colour out of the sun (and its opacity) in place of its paint, its colour in the sun in place of
    /// its finish, and the scale of both in place of its bone; null if its look depends on the eye.
    /// </summary>
    public Mesh? Bake(StaticBatch batch)
    {
        var material = batch.Material;
        if (material.Shader.Look is not (ShaderLook.Lit or ShaderLook.Unlit) || material is { RimPower: > 0f, RimColor.A: > 0f })
            return null;

        var block = MaterialBlock.Of(material, batch.ReceivesShadows);
        if (!material.BodyState.Blends)
            block = block with { Tint = block.Tint with { W = 1f } };

        var source = batch.Mesh.Vertices;
        var colours = new (Vector4 Shaded, Vector3 Sunlit)[source.Length];
        var brightest = 1f;
        for (var i = 0; i < source.Length; i++)
        {
            if (Light(source[i], block, material.Shader.Look == ShaderLook.Unlit) is not { } lit)
                return null;

            colours[i] = lit;
            brightest = MathF.Max(brightest, MathF.Max(Brightest(new Vector3(lit.Shaded.X, lit.Shaded.Y, lit.Shaded.Z)), Brightest(lit.Sunlit)));
        }

        // A colour above white is not clipped until the pixel is written, so a bright batch is stored at a scale that the last byte
        // gives, in 64ths: clipping corners would change what lies between them.
        var scale = Math.Min(MathF.Ceiling(brightest * ScaleSteps), byte.MaxValue);
        var shrink = ScaleSteps / scale;
        var baked = new Vertex[source.Length];
        for (var i = 0; i < source.Length; i++)
        {
            var (shaded, sunlit) = (colours[i].Shaded * new Vector4(shrink, shrink, shrink, 1f), colours[i].Sunlit * shrink);
            baked[i] = source[i] with
            {
                Color = new Color(shaded.X, shaded.Y, shaded.Z, shaded.W).Pack(),
                Glow = Byte(sunlit.X),
                Gloss = Byte(sunlit.Y),
                Accent = Byte(sunlit.Z),
                Bone = (byte)scale,
            };
        }

        return new Mesh(baked, batch.Mesh.Indices.ToArray());
    }

    private static float Brightest(Vector3 colour) => MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);

    private static Vector3 Mix(Vector3 a, Vector3 b, float t) => a * (1f - t) + b * t;

    private static Vector3 Sqrt(Vector3 v) => Vector3.SquareRoot(Vector3.Max(v, Vector3.Zero));

    private (Vector4 Shaded, Vector3 Sunlit)? Light(in Vertex vertex, in MaterialBlock block, bool isUnlit)
    {
        var paint = Color.FromBytes((byte)vertex.Color, (byte)(vertex.Color >> 8), (byte)(vertex.Color >> 16), (byte)(vertex.Color >> 24));
        var (glow, gloss, accentShare) = (vertex.Glow / 255f, vertex.Gloss / 255f, vertex.Accent / 255f);
        if (MathF.Max(gloss, block.Levels.Z) > 0f)
            return null;

        var (tint, recolor, accent) = (block.Tint, block.Recolor, block.Accent);
        var albedo = Mix(paint.ToVector3(), new Vector3(accent.X, accent.Y, accent.Z), accent.W * accentShare);
        var luminance = Vector3.Dot(albedo, new Vector3(0.3f, 0.59f, 0.11f));
        albedo = Mix(albedo, new Vector3(recolor.X, recolor.Y, recolor.Z) * (0.55f + 0.75f * luminance), recolor.W)
            * new Vector3(tint.X, tint.Y, tint.Z) * block.Levels.X;
        var alpha = paint.A * tint.W;
        glow = isUnlit ? 1f : glow;

        var normal = vertex.Normal;
        var baseColor = albedo * albedo;
        var facing = Vector3.Dot(normal, SunDirection);
        var ambient = Mix(Ground, Sky, normal.Y * 0.5f + 0.5f)
            * (1f + 0.14f * (normal.X * SunDirection.Z - normal.Z * SunDirection.X) + 0.1f * facing);
        var indirect = baseColor * ambient + baseColor * block.Levels.Y;
        var direct = Sun * (baseColor * MathF.Max(facing, 0f));
        var shaded = Mix(Sqrt(indirect), albedo, glow);
        var sunlit = Mix(Sqrt(indirect + direct), albedo, glow);
        shaded = Mix(sunlit, shaded, block.Switches.W);
        return (new Vector4(shaded, alpha), sunlit);
    }
}
