/*
 * Holds one map's light, fog, clouds and stars as plain data; MapReader fills it from the sky
 * section and resolves colour names through the Palette first.
 */
using System.Numerics;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>A map's light and sky. Colours are 0xRRGGBB.</summary>
public sealed record MapAtmosphere
{
    /// <summary>Towards the sun or the moon.</summary>
    public required Vector3 SunDirection { get; init; }

    public required uint SunColor { get; init; }
    public required float SunIntensity { get; init; }
    public required uint SkyLight { get; init; }
    public required uint GroundLight { get; init; }
    public required uint Zenith { get; init; }
    public required uint Horizon { get; init; }
    public required float FogDensity { get; init; }
    public required uint CloudColor { get; init; }
    public required int Clouds { get; init; }
    /// <summary>
    /// Required here though the file may omit it; the reader then puts 0.
    /// </summary>
    public required int Stars { get; init; }
}
