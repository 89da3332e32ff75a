/*
 * Presents an owned Armor to the roster. Display values are read live through the base classes,
 * while this class adds the typed name and sends each upgrade command to the hub under that name.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed class ArmorRosterItem(Armor entity) : RosterItem(entity), IArmyArmorItem
{
    /// <summary>
    /// The same object also goes to the base class, so the name here and the stats there describe
    /// one armor.
    /// </summary>
    public Armor Entity { get; } = entity;
    public ArmorName Name => Entity.Name;

    public override IUniqueContent ToContent() => new ArmorContent(isMain: false, Name, Grade, Prestige, Level, PrestigeLevel);

    public override Task LevelUpInstantRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpArmorInstant(Name);

    public override Task LevelUpWithUpgradePointsRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpArmorWithUpgradePoints(Name);

    public override Task LevelUpRegularRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpArmorRegular(Name);

    public override Task PrestigeUpInstantRequest(IGameHubClient gameHubClient) => gameHubClient.PrestigeUpArmorInstant(Name);

    public override Task InstantUpgradeRequest(IGameHubClient gameHubClient) => gameHubClient.InstantUpgradeArmor(Name);
}
