/*
 * Holds a palette of fixed colours as shared static fields, so editing a value changes it for
 * whatever reads that field. The fields are set once, when the class is initialised, and cannot be
 * reassigned afterwards. They depend on nothing but their own literal, so their order is free.
 */
namespace Corvane.FieldStrike.Client.Art;

/// <summary>The colours that many models share.</summary>
internal static class Paints
{
    public static readonly Color Ink = Hex(0x1D2028);
    public static readonly Color Charcoal = Hex(0x323743);
    public static readonly Color Gunmetal = Hex(0x515A6A);
    public static readonly Color Steel = Hex(0x939FB0);
    public static readonly Color Chrome = Hex(0xD2DBE6);
    public static readonly Color Snow = Hex(0xF2F4F7);
    public static readonly Color Ivory = Hex(0xEBE0C6);
    public static readonly Color Gold = Hex(0xFFC13B);
    public static readonly Color Brass = Hex(0xD69A32);
    public static readonly Color Leather = Hex(0x74492B);
    public static readonly Color DarkLeather = Hex(0x46301F);
    public static readonly Color Wood = Hex(0xAE6A32);
    public static readonly Color Olive = Hex(0x6B7A43);
    public static readonly Color Khaki = Hex(0xC4A970);
    public static readonly Color Crimson = Hex(0xC92F35);
    public static readonly Color Amber = Hex(0xFFB020);
    public static readonly Color Ember = Hex(0xFF7A24);
    public static readonly Color Cyan = Hex(0x4FE3FF);
    public static readonly Color Acid = Hex(0x8CFF4F);
    public static readonly Color Scarlet = Hex(0xFF3D3D);
    public static readonly Color Violet = Hex(0xC07BFF);
    public static readonly Color Banknote = Hex(0x5FC24E);

    public static readonly Color FairSkin = Hex(0xF5C9A6);
    public static readonly Color TanSkin = Hex(0xDDA070);
    public static readonly Color BrownSkin = Hex(0xA86C45);
    public static readonly Color DarkSkin = Hex(0x74492F);

    /// <summary>
    /// Lets the fields above, and callers with a colour of their own, write one number with two hex
    /// digits per channel: 0xFFB020 is red 255, green 176, blue 32.
    /// </summary>
    public static Color Hex(uint rgb) => Color.Hex(rgb);
}
