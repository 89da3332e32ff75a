/*
 * Presents an owned trooper together with its equipment. The equipment getters look up the current
 * weapon, helmet and armor at each read, so a change of equipment shows at once. ItemsTotalPower
 * combines the powers for display and for the roster sort, and the requests name the trooper by
 * its class.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed class TrooperRosterItem(Trooper entity) : RosterItem(entity), IArmyTrooperItem
{
    public Trooper Entity { get; } = entity;
    public TrooperClass Class => Entity.Class;
    /// <summary>
    /// The trooper must have at least three skills, or reading these throws.
    /// </summary>
    public SkillName Skill1 => Entity.Skills[0].Name;
    public SkillName Skill2 => Entity.Skills[1].Name;
    public SkillName Skill3 => Entity.Skills[2].Name;
    public WeaponName? WeaponName => Entity.CurrentWeapon?.Name;
    public int WeaponPower => Entity.CurrentWeapon?.Stats.Power ?? 0;
    /// <summary>
    /// 0 means no weapon, so test for 0 before looking the item up by id.
    /// </summary>
    public int WeaponId => Entity.CurrentWeapon?.Id ?? 0;
    public HelmetName? HelmetName => Entity.CurrentHelmet?.Name;
    public int HelmetPower => Entity.CurrentHelmet?.Stats.Power ?? 0;
    public int HelmetId => Entity.CurrentHelmet?.Id ?? 0;
    public ArmorName? ArmorName => Entity.CurrentArmor?.Name;
    public int ArmorPower => Entity.CurrentArmor?.Stats.Power ?? 0;
    public int ArmorId => Entity.CurrentArmor?.Id ?? 0;
    public int ResetCooldown => 0;
    /// <summary>
    /// The helmet has no part in it. With trooper 200, armor 50 and weapon 40 it is 250 * 40 / 100
    /// = 100. Multiplying first matters in whole numbers, as 250 / 100 would already be cut to 2.
    /// </summary>
    public int ItemsTotalPower => TotalPower(Power, ArmorPower, WeaponPower);

    /// <summary>A weapon's power is a percentage of what its bearer and the armor bring.</summary>
    public static int TotalPower(int trooper, int armor, int weapon) => (trooper + armor) * weapon / 100;

    public override IUniqueContent ToContent() => new TrooperContent(isMain: false, Class, Grade, Prestige, Level, PrestigeLevel);

    public override Task LevelUpInstantRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpTrooperInstant(Class);

    public override Task LevelUpWithUpgradePointsRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpTrooperWithUpgradePoints(Class);

    public override Task LevelUpRegularRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpTrooperRegular(Class);

    public override Task PrestigeUpInstantRequest(IGameHubClient gameHubClient) => gameHubClient.PrestigeUpTrooperInstant(Class);

    public override Task InstantUpgradeRequest(IGameHubClient gameHubClient) => gameHubClient.InstantUpgradeTrooper(Class);
}
