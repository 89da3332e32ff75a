using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Body armors, from the troopers' own kit: the weapon type gives the cut, and every grade adds to it.</summary>
internal static class ArmorModels
{
    public static Mesh Of(ArmorName armor)
    {
        var tier = GearTier.Of((int)armor);
        var physique = tier.Type switch
        {
            WeaponType.MG => Physique.Huge,
            WeaponType.Shotgun or WeaponType.RocketLauncher => Physique.Burly,
            WeaponType.AR => Physique.Regular,
            _ => Physique.Slim,
        };
        return Skeleton.AtRest(tier.Model(physique, figure => Dress(figure, tier)), physique);
    }

    private static void Dress(Figure figure, GearTier tier)
    {
        var (_, _, plate, cloth, trim, light) = tier;
        figure.Torso(cloth).OnChest(m => m.Band(Ink, 1, new(46.2f, 16, 12, -1)).Band(cloth.Shade(0.6f), 6.5f, new(-2, 34, 25)).Box(new(0, -2, 12.8f), new(8, 7, 2.5f), trim, 1));
        if (tier.IsSanta)
        {
            figure.Mantle(Snow, 23).Buttons(Gold, 6).OnChest(m => m.Box(new(0, 20, 13), new(6, 36, 4), Snow, 1.2f));
            return;
        }

        _ = tier.Rank == 0 ? figure.Vest(plate) : figure.Cuirass(plate, light);
        _ = tier.Type switch
        {
            WeaponType.Melee => figure.Scarf(trim).Bandolier(cloth.Shade(0.7f), Chrome, depth: 37),
            WeaponType.Shotgun => figure.Collar(plate).OnChest(m => m.Row(6, new(4, 0, 0), _ => m
                .Cylinder(new(-10, 13, 16), 1.8f, 9, Crimson, 6).Cylinder(new(-10, 7.5f, 16), 1.9f, 2.4f, Gold, 6))),
            WeaponType.AR => figure.Collar(cloth, 4).Pouches(trim),
            WeaponType.MG => figure.Collar(plate, 10).Bandolier(Charcoal, Gold, -1, 37),
            WeaponType.Sniper => figure.Mantle(cloth.Shade(1.3f), 22).Pouches(trim, 2),
            _ => figure.Collar(trim, 8).OnChest(m => m.Pair(() => m.Placed(new(13, 52, -19), new(-90, 0, 0), () => GearModels.Rocket(m, cloth, trim), 0.9f))),
        };

        if (tier.Rank >= 2)
            figure.Pauldrons(plate, trim, 0.7f + tier.Rank * 0.12f);
        else if (tier.Number % 2 == 0)
            figure.Pauldrons(plate, trim, 0.8f, side: -1);
        if (tier.Rank >= 3)
            figure.OnChest(m => m.Row(3, new(11, 0, 0), i => m.Box(new(-11, -12, i == 1 ? 12 : 10), new(9, i == 1 ? 16 : 12, 3), plate, 1, taper: new(1.15f, 1))));
        if (tier.Rank == 4)
            figure.ShoulderSpikes(trim, 1.1f).OnChest(m => m.Star(new(0, 32, 19), 8, 2, trim, 4).Glowing(() => m.Puck(new(0, 32, 20), 3, 2, light, 6)));
    }
}
