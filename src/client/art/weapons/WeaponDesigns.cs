/*
 * Lists the weapons with their type, drawing method, finish and pitch, and turns a design into a
 * mesh when its model is first asked for. WeaponRig looks a weapon up in All and reads Model,
 * which runs the drawing method through a new Gunsmith and keeps the result in the design. Gold
 * variants reuse the drawing method of a plain design, so a change to a shape reaches both, but
 * they build a mesh of their own. Creating the table draws nothing.
 */
using static Corvane.FieldStrike.Client.Art.Paints;
using static Corvane.FieldStrike.Client.Art.WeaponFinish;
using static Corvane.FieldStrike.WeaponName;
using static Corvane.FieldStrike.WeaponType;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>A drawn weapon; its points are in metres.</summary>
internal sealed record WeaponModel(Mesh Mesh, Vector3 Muzzle, Vector3? ForeGrip, IReadOnlyList<Vector3> Rounds);

/// <param name="Pitch">Of its shot, against the usual one of its type.</param>
internal sealed record WeaponDesign(WeaponType Type, Action<Gunsmith> Draw, WeaponFinish Finish, float Pitch)
{
    /// <summary>
    /// Built on first read and then shared by rigs of this weapon, so a change to the returned mesh
    /// would show on all of them. Reading only Type or Pitch does not build it.
    /// </summary>
    public WeaponModel Model => field ??= Build();

    /// <summary>
    /// Calls the constructor instead of using a with expression, which would copy the cached model
    /// too and could leave the gold design showing the plain mesh. The pitch rises by 6 per cent:
    /// the katana's 1.25 becomes 1.325.
    /// </summary>
    public WeaponDesign InGold() => new(Type, Draw, Golden, Pitch * 1.06f);

    private WeaponModel Build()
    {
        // Assigned inside the callback and read after it, so Model and Shaded must have run their
        // callbacks by the time Model returns.
        Gunsmith smith = null!;
        var mesh = Sculpting.Model(builder =>
        {
            // Set before any shape is drawn, so that the whole weapon is drawn under the finish's
            // gloss.
            builder.Gloss = Finish.Gloss;
            // The assignment happens before Draw is called, and the same Gunsmith then collects
            // the points that are read below.
            builder.Shaded(() => Draw(smith = new Gunsmith(builder, Finish)));
        });
        // Points are noted in centimetres and divided here: a muzzle at (0, 17, 52) becomes (0,
        // 0.17, 0.52). A null ForeGrip stays null through the division. Rounds keep the order in
        // which they were drawn, and WeaponRig makes its objects in that order.
        return new WeaponModel(mesh, smith.Muzzle / 100f, smith.ForeGrip / 100f, [.. smith.Rounds.Select(round => round / 100f)]);
    }
}

/// <summary>
/// Static fields are set in the order they are written, so All has to stay below Plain and
/// GoldVariants, which it reads.
/// </summary>
internal static class WeaponDesigns
{
    /// <summary>
    /// The type also picks the animations: WeaponRig gives Melee no animator and the others the
    /// graph of their type, so the grenade launchers move like rocket launchers. A key entered
    /// twice here silently keeps the later design. Arguments to Of run stock, trim, metal.
    /// </summary>
    private static readonly Dictionary<WeaponName, WeaponDesign> Plain = new()
    {
        [Melee_Knife] = new(Melee, Blades.Knife, Of(Leather, Brass, Steel), 1.4f),
        [Melee_Machete] = new(Melee, Blades.Machete, Of(Ember, Ivory, Steel), 1.1f),
        [Melee_Katana] = new(Melee, Blades.Katana, Of(Charcoal, Crimson, Steel), 1.25f),
        [Melee_TacticalAxe] = new(Melee, Blades.TacticalAxe, Of(Crimson, Crimson, Steel), 0.9f),
        [Melee_MercAxe] = new(Melee, Blades.MercAxe, Of(Leather, Brass) with { Light = Ember }, 0.65f),
        [Melee_Baton] = new(Melee, Blades.Baton, Of(Gunmetal, Amber, Chrome), 1f),
        [Melee_Lucy] = new(Melee, Blades.Bat, Of(Hex(0xD9A566), Crimson, Chrome), 0.8f),
        [Melee_Reaper] = new(Melee, Blades.Reaper, Of(Hex(0x4A3A5E), Crimson, Steel) with { Light = Scarlet }, 0.7f),

        [Shotgun_SawedOff] = new(Shotgun, Shotguns.SawedOff, Of(Wood, Brass), 0.85f),
        [Shotgun_DoubleBarrel] = new(Shotgun, Shotguns.DoubleBarrel, Of(Hex(0x8A4426), Chrome), 0.78f),
        [Shotgun_MP133] = new(Shotgun, Shotguns.MP133, Of(Hex(0xC98744), Brass), 1f),
        [Shotgun_Moss500] = new(Shotgun, Shotguns.Moss500, Of(Hex(0x3B68B8), Steel), 1.08f),
        [Shotgun_A13] = new(Shotgun, Shotguns.A13, Of(Hex(0xB8602E), Amber), 1.16f),
        [Shotgun_UTS15] = new(Shotgun, Shotguns.UTS15, Of(Hex(0x7A4CC0), Acid) with { Light = Acid }, 1.26f),

        [AR_NP5] = new(AR, Rifles.NP5, Of(Gunmetal, Amber, Hex(0x7C889C)), 1.25f),
        [AR_AH74U] = new(AR, Rifles.AH74U, Of(Wood, Hex(0xD9652A)), 0.9f),
        [AR_M16A4] = new(AR, Rifles.M16A4, Of(Olive, Khaki), 1.05f),
        [AR_B90] = new(AR, Rifles.B90, Of(Hex(0x4F6A94), Amber), 1.38f),
        [AR_FN2000] = new(AR, Rifles.FN2000, Of(Snow, Hex(0xFF7DB8)), 1.16f),
        [AR_M249] = new(AR, Rifles.M249, Of(Khaki, Olive), 0.8f),

        [MG_Minimi] = new(MG, MachineGuns.Minimi, Of(Olive, Khaki), 1.1f),
        [MG_Duplet] = new(MG, MachineGuns.Duplet, Of(Hex(0xC9A23A), Ink), 0.9f),
        [MG_Minigun] = new(MG, MachineGuns.Minigun, Of(Hex(0x4F6A94), Ember, Steel), 1.25f),
        [MG_BlackDeath] = new(MG, MachineGuns.BlackDeath, Of(Hex(0x3A3648), Chrome) with { Light = Scarlet }, 0.75f),
        [MG_TRex] = new(MG, MachineGuns.TRex, Of(Hex(0x46A04A), Ember) with { Light = Amber }, 0.82f),

        [Sniper_Nosin] = new(Sniper, SniperRifles.Nosin, Of(Wood, Brass), 1f),
        [Sniper_Baikal] = new(Sniper, SniperRifles.Baikal, Of(Hex(0xDCE8F2), Hex(0x5BA8DC)), 1.35f),
        [Sniper_SVD] = new(Sniper, SniperRifles.Svd, Of(Hex(0xB5542C), Brass) with { Light = Amber }, 1.12f),
        [Sniper_Remington] = new(Sniper, SniperRifles.Remington, Of(Khaki, Crimson) with { Light = Scarlet }, 1.2f),
        [Sniper_Barret] = new(Sniper, SniperRifles.Barret, Of(Olive, Steel) with { Light = Acid }, 0.7f),
        [Sniper_AVP] = new(Sniper, SniperRifles.Avp, Of(Hex(0x5A4AA8), Chrome) with { Light = Violet }, 0.84f),

        [Rocket_RPG] = new(RocketLauncher, Launchers.Rpg, Of(Wood, Brass), 1f),
        [Rocket_TwoTube] = new(RocketLauncher, Launchers.TwoTube, Of(Hex(0x4E7F78), Amber), 1.1f),
        [Rocket_TripleStrike] = new(RocketLauncher, Launchers.TripleStrike, Of(Chrome, Crimson), 1.2f),
        [Rocket_Strike3000] = new(RocketLauncher, Launchers.Strike3000, Of(Snow, Hex(0x2A5FD0)), 1.4f),
        [Rocket_Commando] = new(RocketLauncher, Launchers.Commando, Of(Olive, Amber), 0.9f),
        [Rocket_Bumblebee] = new(RocketLauncher, Launchers.Bumblebee, Of(Hex(0xFFD426), Hex(0xBFE8FF)), 0.8f),
        [Rocket_Sting] = new(RocketLauncher, Launchers.Sting, Of(Hex(0x56709A), Scarlet, Steel), 1.3f),
        [RocketLauncher_Santa] = new(RocketLauncher, Launchers.Santa, Of(Hex(0xDB2A32), Gold), 0.7f),
        [Bazooka] = new(RocketLauncher, Launchers.Bazooka, Of(Hex(0x5C7A3A), Amber), 0.75f),
        [GrenadeLauncherN79] = new(RocketLauncher, Launchers.N79, Of(Wood, Amber), 1.6f),
        [GrenadeLauncherNGL] = new(RocketLauncher, Launchers.Ngl, Of(Khaki, Gunmetal), 1.75f),
    };

    /// <summary>
    /// Gold name first, then the plain one it copies. Both are of the same enum, so a swapped pair
    /// compiles. A plain weapon without a pair, such as Melee_Knife, simply has no gold form.
    /// </summary>
    private static readonly (WeaponName Gold, WeaponName Plain)[] GoldVariants =
    [
        (Melee_GoldKatana, Melee_Katana), (Melee_GoldReaper, Melee_Reaper),
        (Shotgun_GoldMP133, Shotgun_MP133), (Shotgun_GoldMoss500, Shotgun_Moss500),
        (Shotgun_GoldA13, Shotgun_A13), (Shotgun_GoldUTS15, Shotgun_UTS15),
        (AR_AH74UGold, AR_AH74U), (AR_GoldNP5, AR_NP5), (AR_GoldM16A4, AR_M16A4), (AR_GoldM249, AR_M249),
        (MG_GoldMinimi, MG_Minimi), (MG_GoldDuplet, MG_Duplet), (MG_GoldMinigun, MG_Minigun),
        (MG_GoldDeath, MG_BlackDeath), (MG_GoldTRex, MG_TRex),
        (Sniper_GoldNosin, Sniper_Nosin), (Sniper_GoldBaikal, Sniper_Baikal), (Sniper_GoldSVD, Sniper_SVD),
        (Sniper_GoldBarret, Sniper_Barret), (Sniper_GoldAVP, Sniper_AVP),
        (Rocket_GoldRPG, Rocket_RPG), (Rocket_GoldenTubes, Rocket_TwoTube), (Rocket_GoldenSting, Rocket_Sting),
    ];

    /// <summary>
    /// A pair whose plain name is missing from Plain, or a gold name that is already a key, throws
    /// here while the class is being initialised, which makes every weapon lookup fail and not just
    /// that one.
    /// </summary>
    public static IReadOnlyDictionary<WeaponName, WeaponDesign> All { get; } =
        Plain.Concat(GoldVariants.Select(variant => KeyValuePair.Create(variant.Gold, Plain[variant.Plain].InGold()))).ToDictionary();
}
