/*
 * Draws a helmet by turning its number into a tier, then dressing a bare head with a base set by
 * the weapon type and extras that pile up with rank.
 */
using static Corvane.FieldStrike.Client.Art.Paints;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Helmets, from the troopers' own kit: the weapon type gives the shape, and every grade adds to it.</summary>
internal static class HelmetModels
{
    public static Mesh Of(HelmetName helmet)
    {
        var tier = GearTier.Of((int)helmet);
        return tier.Model(Physique.Regular, figure => Dress(figure, tier));
    }

    private static void Dress(Figure figure, GearTier tier)
    {
        var (_, _, plate, cloth, trim, light) = tier;
        figure.Skull(Charcoal);
        // The Santa tier has number 0, which is even, so without the return below it would go on
        // to get the rocket headgear and a crest.
        if (tier.IsSanta)
        {
            figure.SantaHat(plate);
            return;
        }

        _ = tier.Type switch
        {
            WeaponType.Melee => figure.Crown(plate).Bandana(cloth).GlowingEyes(light),
            WeaponType.Shotgun => figure.Helmet(plate, trim).Goggles(trim, light),
            WeaponType.AR => figure.Helmet(plate, cloth).Visor(light),
            WeaponType.MG => figure.FullHelmet(plate, cloth).Visor(light, 3f),
            WeaponType.Sniper => figure.Hood(plate).Goggles(Ink, light, radius: 3.8f),
            _ => figure.Crown(plate).Headset(cloth, light).Visor(light, 8f),
        };

        if (tier.Rank >= 1 && tier.Type != WeaponType.Melee)
            figure.Respirator(cloth, trim);
        // Rocket headgear already got its headset in the switch.
        if (tier.Rank >= 2 && tier.Type != WeaponType.RocketLauncher)
            figure.Headset(trim, light);
        // Even numbers get a crest before rank 3: number 2 has rank 0 and passes 1.5, while number
        // 7 has rank 3 and passes 7.5.
        if (tier.Rank >= 3 || tier.Number % 2 == 0)
            figure.Crest(trim, 1.5f + tier.Rank * 2f);
        if (tier.Rank == 4)
            figure.Horns(trim, 0.9f);
    }
}
