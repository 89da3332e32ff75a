/*
 * Holds the table that gives each trooper class its build, weapon and outfit, and sculpts a
 * trooper's mesh from its entry when first asked. The table stores the dressing methods without
 * running them, so loading it sculpts nothing. An entry reaches beyond looks: TrooperRig takes the
 * skeleton, scale and animation graph from it, and TrooperHitBoxes the width of the body that
 * shots can hit.
 */
using static Corvane.FieldStrike.Client.Art.Physique;
using static Corvane.FieldStrike.WeaponName;

namespace Corvane.FieldStrike.Client.Art;

/// <param name="Weapon">The one that the trooper is pictured with.</param>
/// <param name="IsMetal">Its steps clank.</param>
internal sealed record TrooperDesign(Physique Physique, WeaponName Weapon, Action<Figure> Dress, bool IsMetal = false)
{
    /// <summary>
    /// Sculpted on the first read and kept, so all rigs of a class share one mesh and none may
    /// alter it for itself. Copying a design with "with" after that read also copies the finished
    /// mesh, which would then ignore a changed Physique or Dress.
    /// </summary>
    public Mesh Mesh => field ??= Sculpting.Model(mesh => Dress(new Figure(mesh, Physique)));
}

/// <summary>
/// The weapon's type decides whether a rig gets an ammunition feed, so moving a trooper to or from
/// a machine gun here also adds or removes its pack and belt.
/// </summary>
internal static class TrooperDesigns
{
    /// <summary>
    /// A class without an entry makes the rig's lookup throw, while a repeated key silently
    /// replaces the earlier entry. "with" copies the shared build, so an adjustment stays with one
    /// trooper. A Width above 1 also widens the hit capsule: 1.24 gives a radius of 0.34 × 1.24,
    /// about 0.42 metres.
    /// </summary>
    public static IReadOnlyDictionary<TrooperClass, TrooperDesign> All { get; } = new Dictionary<TrooperClass, TrooperDesign>
    {
        [TrooperClass.Spy] = new(Slim, Melee_Baton, MeleeTroopers.Spy),
        [TrooperClass.Halvek] = new(Slim, Melee_Knife, MeleeTroopers.Halvek),
        [TrooperClass.Irokez] = new(Regular, Melee_TacticalAxe, MeleeTroopers.Irokez),
        [TrooperClass.Zenko] = new(Regular, Melee_Katana, MeleeTroopers.Zenko),
        [TrooperClass.Dracula] = new(Slim with { Stature = 1.03f }, Melee_Reaper, MeleeTroopers.Dracula),
        [TrooperClass.Demon] = new(Burly, Melee_MercAxe, MeleeTroopers.Demon),

        [TrooperClass.Scout] = new(Slim with { Stature = 0.96f }, Shotgun_SawedOff, ShotgunTroopers.Scout),
        [TrooperClass.Boltner] = new(Regular, Shotgun_MP133, ShotgunTroopers.Boltner),
        [TrooperClass.Kordal] = new(Burly, Shotgun_Moss500, ShotgunTroopers.Kordal),
        [TrooperClass.Scrapjaw] = new(Burly, Shotgun_A13, ShotgunTroopers.Scrapjaw),
        [TrooperClass.Jestra] = new(Lithe, Shotgun_UTS15, ShotgunTroopers.Jestra),
        [TrooperClass.Dustrun] = new(Slim, Shotgun_DoubleBarrel, ShotgunTroopers.Dustrun),

        [TrooperClass.Nameless] = new(Regular, AR_NP5, RifleTroopers.Nameless),
        [TrooperClass.Brakka] = new(Regular, AR_AH74U, RifleTroopers.Brakka),
        [TrooperClass.Clonar] = new(Regular, AR_AH74U, RifleTroopers.Clonar),
        [TrooperClass.Marrek] = new(Burly, AR_M16A4, RifleTroopers.Marrek),
        [TrooperClass.Dapperjack] = new(Slim, AR_B90, RifleTroopers.Dapperjack),
        [TrooperClass.Relicka] = new(Lithe, AR_M249, RifleTroopers.Relicka),
        [TrooperClass.Anime] = new(Lithe with { Head = 1.16f }, AR_FN2000, RifleTroopers.Anime),

        [TrooperClass.Ambal] = new(Huge, MG_Minimi, HeavyTroopers.Ambal),
        [TrooperClass.Rock] = new(Huge, MG_Duplet, HeavyTroopers.Rock),
        [TrooperClass.Torquer] = new(Huge with { Arms = 1.25f }, MG_Minigun, HeavyTroopers.Torquer, IsMetal: true),
        [TrooperClass.Dominator] = new(Huge, MG_BlackDeath, HeavyTroopers.Dominator, IsMetal: true),
        [TrooperClass.Sparkfuse] = new(Huge with { Width = 1.24f, Hips = 1.3f }, MG_TRex, HeavyTroopers.Sparkfuse),
        [TrooperClass.Mountain] = new(Huge with { Stature = 1.07f }, MG_GoldMinigun, HeavyTroopers.Mountain),

        [TrooperClass.Sniper] = new(Slim, Sniper_Nosin, SniperTroopers.Sniper),
        [TrooperClass.Quillan] = new(Regular, Sniper_Baikal, SniperTroopers.Quillan),
        [TrooperClass.Steadeye] = new(Slim, Sniper_SVD, SniperTroopers.Steadeye),
        [TrooperClass.Vexton] = new(Regular, Sniper_Barret, SniperTroopers.Vexton),
        [TrooperClass.Nightlace] = new(Lithe, Sniper_AVP, SniperTroopers.Nightlace),
        [TrooperClass.Visor_115] = new(Slim with { Stature = 1.03f }, Sniper_Remington, SniperTroopers.Visor115, IsMetal: true),

        [TrooperClass.Battler] = new(Burly, Rocket_RPG, RocketTroopers.Battler),
        [TrooperClass.Skittar] = new(Regular with { Stature = 0.96f }, Rocket_TwoTube, RocketTroopers.Skittar),
        [TrooperClass.Droplin] = new(Regular, Rocket_TripleStrike, RocketTroopers.Droplin),
        [TrooperClass.Cyberon] = new(Burly with { Stature = 1.04f }, Rocket_Sting, RocketTroopers.Cyberon, IsMetal: true),
        [TrooperClass.Surfer] = new(Regular, Rocket_Bumblebee, RocketTroopers.Surfer),
        [TrooperClass.Santa] = new(Burly with { Hips = 1.25f }, RocketLauncher_Santa, RocketTroopers.Santa),
    };
}
