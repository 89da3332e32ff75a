/*
 * Holds a colour as four floats and converts it to and from bytes, hex text and vectors. Blending
 * and multiplying go through Vector4, so alpha is treated like the other channels. Channels are
 * not clamped when a colour is made or multiplied; only the conversion to bytes in Pack and ToHex
 * limits them.
 */
using System.Globalization;

namespace Corvane.FieldStrike.Engine.Maths;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.016f);
    /// <summary>
    /// The default skips the constructor's alpha of 1, so this is transparent black, and a blend
    /// towards it darkens as well as fades.
    /// </summary>
    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the hash is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        // The length check turns away short forms such as "F00", and the number style refuses
        // signs, spaces and a "0x" prefix.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // With eight digits the lowest byte is alpha: FF000080 shifts to FF0000 and leaves 128, an
        // alpha of about 0.5.
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Scalar.Clamp01(t)));

    /// <summary>
    /// Alpha is multiplied too: 0.5 times 0.5 gives 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector3 ToVector3() => new(R, G, B);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>One byte a channel, red in the lowest.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>"RRGGBBAA".</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    private static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// The cast cuts off decimals, so adding a half rounds to the nearest: 0.5 becomes 128.
    /// Clamping first keeps a channel brightened past 1 from spilling into its neighbour's bits in
    /// Pack.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Scalar.Clamp01(channel) * 255f + 0.5f);
}
