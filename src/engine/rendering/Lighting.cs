namespace Corvane.FieldStrike.Engine.Rendering;

/// <summary>A scene's sun, sky light, sky and fog. The defaults are a clear afternoon. Every value may change in play.</summary>
public sealed class Lighting
{
    /// <summary>Towards the sun. Changing it redraws all shadows.</summary>
    public Vector3 SunDirection { get; set => field = value.Normalized; } = new Vector3(0.5f, 0.74f, -0.45f).Normalized;

    public Color SunColor { get; set; } = Color.Hex(0xFFF3D8);
    public float SunIntensity { get; set; } = 0.8f;

    /// <summary>What lights a shaded surface that faces up.</summary>
    public Color SkyLight { get; set; } = Color.Hex(0xA9B0D2);

    /// <summary>What lights a shaded surface that faces down.</summary>
    public Color GroundLight { get; set; } = Color.Hex(0xB79C8C);

    public Sky Sky { get; set; } = new();
    public Color FogColor { get; set; } = Color.Hex(0xD6E2EC);

    /// <summary>Fog hides half of what lies 1 / density metres away; 0 for none.</summary>
    public float FogDensity { get; set; } = 0.004f;

    /// <summary>
    /// The ground on which shadows fall; the smaller, the sharper they are. A map sets its play area; unset, it is fitted to what is
    /// there, up to 120 m across.
    /// </summary>
    public Bounds? ShadowArea { get; set; }

    /// <summary>For a model shown by itself, facing a camera that looks along +z.</summary>
    public static Lighting Studio() => new()
    {
        SunDirection = new Vector3(-0.45f, 0.6f, -0.66f),
        SunColor = Color.Hex(0xFFF6E8),
        SunIntensity = 0.9f,
        SkyLight = Color.Hex(0xA9B8D4),
        GroundLight = Color.Hex(0x77788A),
        FogDensity = 0f,
    };
}

public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x2F7FD9);
    public Color Horizon { get; init; } = Color.Hex(0xD6E6F0);

    /// <summary>Below the horizon.</summary>
    public Color Nadir { get; init; } = Color.Hex(0xD6E2EC);

    /// <summary>The disc of the sun or moon; clear for none.</summary>
    public Color Sun { get; init; } = Color.Hex(0xFFFBE8);

    public Color CloudColor { get; init; } = Color.White;
    public int Clouds { get; init; } = 16;
    public int Stars { get; init; }
}
