/*
 * Presents an owned Weapon to the roster. Stats, prices and local upgrades come from the base
 * classes, while this class adds the typed name that each hub command carries.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed class WeaponRosterItem(Weapon entity) : RosterItem(entity), IArmyWeaponItem
{
    public Weapon Entity { get; } = entity;
    public WeaponName Name => Entity.Name;
    /// <summary>
    /// IWeaponItem asks for the type under this name and IArmyItem under WeaponType; both give the
    /// same value.
    /// </summary>
    public WeaponType Type => WeaponType;

    public override IUniqueContent ToContent() => new WeaponContent(isMain: false, Name, Grade, Prestige, Level, PrestigeLevel);

    public override Task LevelUpInstantRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpWeaponInstant(Name);

    public override Task LevelUpWithUpgradePointsRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpWeaponWithUpgradePoints(Name);

    public override Task LevelUpRegularRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpWeaponRegular(Name);

    public override Task PrestigeUpInstantRequest(IGameHubClient gameHubClient) => gameHubClient.PrestigeUpWeaponInstant(Name);

    public override Task InstantUpgradeRequest(IGameHubClient gameHubClient) => gameHubClient.InstantUpgradeWeapon(Name);
}
