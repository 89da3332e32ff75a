/*
 * Draws the pictures of what a player can earn or buy, each as a short recipe on a MeshBuilder.
 * Nearly all of them pass a name, angles and a drawing to Still, which adds a prefix and goes on
 * to ItemPictures.Still, where the sprite is kept. The exception is the grenade launcher, which
 * borrows its weapon picture. The shapes come from TreasureModels, GearModels and BankModels, and
 * the emblems are passed as callbacks that draw on the same builder.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;
using static Corvane.FieldStrike.Client.Art.Paints;
using static Corvane.FieldStrike.Client.Art.TreasureModels;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>Square pictures of currencies, chests, boosters and supplies, rendered from models.</summary>
public static class RewardPictures
{
    /// <summary>Piles come in sizes from 0 to this.</summary>
    public const int LargestPile = 5;

    /// <summary>
    /// The first angle is how far the model is seen from above: 24 shows the tops of piles, while
    /// the 8 of Frontal keeps the face of a token nearly upright.
    /// </summary>
    private static readonly Vector3 FromAbove = new(24f, -22f, 0f);
    private static readonly Vector3 Frontal = new(8f, -20f, 0f);

    public static Sprite Experience =>
        Still("experience", Frontal, m => Token(m, Chrome, Hex(0x2A86D1), () => m.Glowing(() => m.Star(default, 16, 3, Snow))));

    public static Sprite AdToken =>
        Still("ad-token", Frontal, m => Token(m, Chrome, Hex(0x8A4FE0), () => m.Placed(default, default, () => Play(m, Snow), 1.9f)));

    /// <summary>
    /// A size outside the range is drawn as the nearest end, so -1 looks like 0 and 9 like 5.
    /// </summary>
    public static Sprite GoldPile(int size) => Still($"gold{size}", FromAbove, m => TreasureModels.GoldPile(m, Math.Clamp(size, 0, LargestPile)));

    public static Sprite CashPile(int size) => Still($"cash{size}", FromAbove, m => TreasureModels.CashPile(m, Math.Clamp(size, 0, LargestPile)));

    /// <param name="count">How many are shown, 1 to 5.</param>
    public static Sprite Offensive(OffensiveName name, int count = 1) => name == OffensiveName.GLauncher
        ? ItemPictures.Weapon(WeaponName.GrenadeLauncherN79)
        : Still($"{name}{count}", new(14f, -10f, 0f), m =>
            Group(m, Math.Clamp(count, 1, 5), 10f,
                name == OffensiveName.Grenade ? GearModels.Grenade : canister => GearModels.Canister(canister, Cyan)));

    /// <inheritdoc cref="Offensive"/>
    public static Sprite Support(SupportName name, int count = 1) =>
        Still($"{name}{count}", new(16f, -22f, name == SupportName.StimGun ? -35f : 0f), m =>
        Group(m, Math.Clamp(count, 1, 5), 20f, name switch
        {
            SupportName.MedKit => GearModels.Medkit,
            SupportName.StimGun => GearModels.Syringe,
            _ => GearModels.Toolbox,
        }));

    /// <summary>
    /// The type's own name is the key, so the other families here carry a prefix such as "booster"
    /// or "points" to stay apart from it.
    /// </summary>
    public static Sprite Chest(ChestType type) => Still(type.ToString(), new(16f, -24f, 0f), m =>
    {
        switch (type)
        {
            case ChestType.AdsChest:
                TreasureModels.Chest(m, Hex(0x2F7FD9), Chrome, () => Play(m, Snow));
                break;
            case ChestType.CashChest:
                // A wad is modelled lying down, so a quarter turn stands it up to show its broad
                // face. At 0.52 its 32 by 16 becomes about 16.6 by 8.3.
                TreasureModels.Chest(m, Hex(0x3A9A48), Chrome, () => m.Placed(new(0, 0, -3), new(90, 0, 0), () => BankModels.Wad(m), 0.52f));
                break;
            case ChestType.GoldChest:
                TreasureModels.Chest(m, Hex(0x7440C8), Gold, () => m.Glowing(() => m.Star(default, 9, 3, Gold, 2, 0.75f)));
                break;
            // Takes every chest type not named above, so a new type is shown as the wooden one
            // until it gets a case.
            default:
                TreasureModels.Chest(m, Wood, Steel, () => m.Star(default, 8, 2, Ivory));
                break;
        }
    });

    public static Sprite Booster(BoosterType type) => Still($"booster{type}", Frontal, m =>
    {
        // Wad and coin both lie flat in BankModels and are tipped up here, by 60 and 80 degrees,
        // to turn their faces to the front; the star needs no turn. Any type other than cash and
        // gold gets the star.
        if (type == BoosterType.Cash)
            TreasureModels.Booster(m, Banknote, () => m.Placed(default, new(60, 0, 12), () => BankModels.Wad(m), 0.9f));
        else if (type == BoosterType.Gold)
            TreasureModels.Booster(m, Amber, () => m.Placed(default, new(80, 0, 0), () => BankModels.Coin(m), 1.35f));
        else
            TreasureModels.Booster(m, Theme.Friend, () => m.Star(default, 15, 4, Snow));
    });

    /// <param name="tier">0 bronze, 1 silver, 2 and more gold.</param>
    public static Sprite Premium(int tier = 2) => Still($"premium{tier}", new(14f, 0f, 8f), m =>
        Crown(m, tier switch { 0 => Hex(0xD98A4E), 1 => Chrome, _ => Gold }, tier switch { 0 => Acid, 1 => Cyan, _ => Scarlet }));

    public static Sprite UpgradePoints(UpgradePointsType type) => Still($"points{type}", Frontal, m =>
        Token(m, Gold, type switch { UpgradePointsType.Trooper => Hex(0x3A9A48), UpgradePointsType.Weapon => Crimson, _ => Hex(0x2F7FD9) }, () =>
        {
            // The switch is used for its drawing: each arm adds to the builder and returns it, and
            // the discard only makes the expression a statement. A trooper is a round head over
            // shoulders, a weapon is three cartridges at x -9, 0 and 9, and anything else is a
            // shield of six corners.
            _ = type switch
            {
                UpgradePointsType.Trooper => m.Puck(new(0, 7, 0), 6.5f, 3, Snow, 10)
                    .Plate(Snow, default, 3, (-12, -12), (-10, -3), (-4, -1), (4, -1), (10, -3), (12, -12)),
                UpgradePointsType.Weapon =>
                    m.Row(3, new(9, 0, 0), _ => m.Plate(Snow, new(-9, 0, 0), 3, (-3.2f, -11), (3.2f, -11), (3.2f, 5), (0, 13), (-3.2f, 5))),
                _ => m.Plate(Snow, default, 3, (0, 14), (11, 10), (11, -3), (0, -15), (-11, -3), (-11, 10)),
            };
            Chevrons(m, new(-18, -17, 3), ParticleKit.Health);
        }));

    /// <summary>
    /// The model is built inside the callback, so a picture found on disk costs no modelling. The
    /// name must be unique among rewards, since it finds the picture both in memory and on disk;
    /// the angles are not part of it.
    /// </summary>
    private static Sprite Still(string name, Vector3 angles, Action<MeshBuilder> draw) =>
        ItemPictures.Still($"reward/{name}", () => Sculpting.Model(draw), angles);
}
