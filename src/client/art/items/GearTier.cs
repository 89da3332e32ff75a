using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The place of an armor or a helmet in its line, 1 to 10, and the colours that go with it.</summary>
internal sealed record GearTier(WeaponType Type, int Number, Color Plate, Color Cloth, Color Trim, Color Light)
{
    private static readonly (Color Plate, Color Cloth, Color Trim, Color Light)[] Colors =
    [
        (Hex(0x9A7B55), Hex(0x5E4630), Ivory, Amber),
        (Hex(0x8A94A3), Hex(0x4A5362), Charcoal, Snow),
        (Hex(0x728A48), Hex(0x414F2C), Khaki, Acid),
        (Hex(0x3FA05A), Hex(0x2B3B35), Ivory, Acid),
        (Hex(0x3C78C8), Hex(0x2A3550), Steel, Cyan),
        (Snow, Hex(0x35507A), Hex(0x3C9BF0), Cyan),
        (Hex(0x7E4FD0), Hex(0x2E2648), Chrome, Violet),
        (Hex(0x3C3650), Hex(0x4C2A70), Violet, Hex(0xFF6AD5)),
        (Crimson, Hex(0x33262C), Gold, Amber),
        (Gold, Hex(0x2E2A38), Snow, Scarlet),
    ];

    /// <summary>0 to 4, as the grades; each adds a piece to the model.</summary>
    public int Rank => (Number - 1) / 2;

    public bool IsSanta => Number == 0;

    /// <summary>Armors and helmets are numbered alike: each type's line is a run of ten values.</summary>
    public static GearTier Of(int value)
    {
        var (type, first) = value switch
        {
            (int)ArmorName.Rocket_Armor_santa => (WeaponType.RocketLauncher, ArmorName.Rocket_Armor_santa),
            >= (int)ArmorName.Sniper_Armor1 => (WeaponType.Sniper, ArmorName.Sniper_Armor1),
            >= (int)ArmorName.MG_Armor1 => (WeaponType.MG, ArmorName.MG_Armor1),
            >= (int)ArmorName.Rocket_Armor1 => (WeaponType.RocketLauncher, ArmorName.Rocket_Armor1),
            >= (int)ArmorName.AR_Armor1 => (WeaponType.AR, ArmorName.AR_Armor1),
            >= (int)ArmorName.Shotgun_Armor1 => (WeaponType.Shotgun, ArmorName.Shotgun_Armor1),
            _ => (WeaponType.Melee, ArmorName.Melee_Armor1),
        };
        if (first == ArmorName.Rocket_Armor_santa)
            return new GearTier(type, 0, Hex(0xDB2A32), Hex(0xDB2A32), Snow, Gold);

        var (plate, cloth, trim, light) = Colors[value - (int)first];
        return new GearTier(type, value - (int)first + 1, plate, cloth, trim, light);
    }

    public Mesh Model(Physique physique, Action<Figure> dress) => Sculpting.Model(mesh =>
    {
        mesh.Gloss = 0.12f * Rank;
        dress(new Figure(mesh, physique));
    });
}
