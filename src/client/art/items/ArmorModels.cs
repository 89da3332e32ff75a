/*
 * Builds the mesh of a body armor from its name. Of turns the name into a gear tier, picks a
 * physique from the weapon type, and has Dress add parts to the figure before the result is posed
 * at rest. Dress works in layers: a base for all, then either the Santa outfit or a plate, the
 * weapon type's own gear and the extras of higher ranks.
 */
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
        // The same physique goes to the model and to the rest pose, so that the two agree on
        // proportions.
        return Skeleton.AtRest(tier.Model(physique, figure => Dress(figure, tier)), physique);
    }

    private static void Dress(Figure figure, GearTier tier)
    {
        var (_, _, plate, cloth, trim, light) = tier;
        // The neck band below is offset by this height too, so it stays at the top of the collar.
        var collarHeight = tier.Type is WeaponType.Shotgun or WeaponType.MG ? 8f : 4f;
        figure.Torso(cloth).Collar(tier.Rank == 0 ? cloth : plate, collarHeight)
            .OnShoulders(m => m.Placed(default, new(0, 0, 32), () => m.Hull(cloth, new(-17, 13, 14), new(-1, 15, 16), new(6, 9, 11))
                .Band(trim, 3, new(-16, 14, 15))))
            .OnChest(m => m
                .Band(Ink, 1, new(44 + collarHeight, 19, 17, -1.5f))
                .Band(DarkLeather, 6.5f, new(-1, 34, 25))
                .Box(new(0, -1, 12.8f), new(9, 7.5f, 2.5f), Chrome, 1));
        // Santa armors stop after this, so they get no plate, weapon gear or rank extras.
        if (tier.IsSanta)
        {
            figure.Mantle(Snow, 23).Buttons(Gold, 6).OnChest(m => m.Box(new(0, 20, 13), new(6, 36, 4), Snow, 1.2f));
            return;
        }

        // The discard lets an expression stand as a statement; the calls matter for what they add
        // to the figure.
        _ = tier.Rank == 0
            ? figure.Vest(plate).OnChest(m => m.Pair(() => m
                .Box(new(7.4f, 28, 15.6f), new(13, 11, 3), plate.Shade(1.18f), 1).Box(new(12, 37, 15), new(5, 4, 2), Chrome)))
            : figure.Cuirass(plate, light);
        // The last arm, which the rocket launcher reaches, straps a pair of rockets to the back.
        _ = tier.Type switch
        {
            WeaponType.Melee => figure.Bandolier(cloth.Shade(0.7f), Chrome, depth: 37),
            WeaponType.Shotgun => figure.OnChest(m => m.Row(6, new(4, 0, 0), _ => m
                .Cylinder(new(-10, 13, 16), 1.8f, 9, Crimson, 6).Cylinder(new(-10, 7.5f, 16), 1.9f, 2.4f, Gold, 6))),
            WeaponType.AR => figure.Pouches(trim),
            WeaponType.MG => figure.Bandolier(Charcoal, Gold, -1, 37),
            WeaponType.Sniper => figure.Cape(cloth, plate.Shade(0.7f), 56, 70).Bandolier(Leather, side: -1, depth: 37).Pouches(trim, 1),
            _ => figure.OnChest(m => m.Pair(() => m.Placed(new(15, 48, -19), new(-90, 0, 0), () => GearModels.Rocket(m, Olive, Crimson), 0.9f))),
        };

        // Both shoulders from rank 2, growing from 0.94 to 1.18 at rank 4. Below that, only even
        // numbers get a single one.
        if (tier.Rank >= 2)
            figure.Pauldrons(plate, trim, 0.7f + tier.Rank * 0.12f);
        else if (tier.Number % 2 == 0)
            figure.Pauldrons(plate, trim, 0.8f, side: -1);
        // Rank 4 passes this test too, so extras add up. The middle plate, i == 1, is longer and
        // sits further forward.
        if (tier.Rank >= 3)
            figure.OnChest(m => m.Row(3, new(11, 0, 0),
                i => m.Box(new(-11, -12, i == 1 ? 12 : 10), new(9, i == 1 ? 16 : 12, 3), plate, 1, taper: new(1.15f, 1))));
        if (tier.Rank == 4)
            figure.ShoulderSpikes(trim, 1.1f)
                .OnChest(m => m.Star(new(0, 32, 19), 8, 2, trim, 4).Glowing(() => m.Puck(new(0, 32, 20), 3, 2, light, 6)));
    }
}
