/*
 * Holds the shared palette that props and facades fall back on when a map gives no paint of its
 * own. The values are built once, when the class is first used, so changing one recolours its uses
 * everywhere. Festive is picked from at random or by index modulo its length, so it can grow
 * freely, but flower boxes rely on its first two entries.
 */
namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>The colours of materials that are the same on every map.</summary>
internal static class Hues
{
    public static readonly Color Timber = Color.Hex(0x9A6A3E);
    public static readonly Color DarkTimber = Color.Hex(0x62412A);
    public static readonly Color Iron = Color.Hex(0x363B47);
    public static readonly Color Steel = Color.Hex(0x8E99A6);
    public static readonly Color Rubber = Color.Hex(0x2B2D33);
    public static readonly Color Glass = Color.Hex(0x27384F);
    /// <summary>
    /// Lighter than Glass: it draws reflections on dark panes and is mixed into car windows.
    /// </summary>
    public static readonly Color Glint = Color.Hex(0x5C86A8);
    public static readonly Color Shadow = Color.Hex(0x2A2229);
    public static readonly Color Linen = Color.Hex(0xF6EEDD);
    public static readonly Color Terracotta = Color.Hex(0xC8673F);
    public static readonly Color Gold = Color.Hex(0xF2B632);
    public static readonly Color Flame = Color.Hex(0xFFC869);
    public static readonly Color Leaf = Color.Hex(0x4F9440);
    public static readonly Color Bark = Color.Hex(0x7A5636);
    public static readonly Color Earth = Color.Hex(0x5E4430);
    /// <summary>
    /// Replaces the usual colour of upper surfaces, such as roofs and bench seats, on props flagged
    /// "snow".
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xF1F5FC);
    public static readonly Color Water = Color.Hex(0x4FBFD9);

    /// <summary>For flags, fruit, washing and flowers.</summary>
    public static readonly Color[] Festive =
        [.. new uint[] { 0xE8483F, 0xF5B02E, 0x2FA79B, 0xF4EBDD, 0xE85C9C, 0x3E7FD0, 0x7DBB42 }.Select(rgb => Color.Hex(rgb))];
}
