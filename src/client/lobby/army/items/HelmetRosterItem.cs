/*
 * Presents an owned Helmet to the roster. Stats and prices are read live through the base classes,
 * while this class adds the typed name and addresses each upgrade command to the hub by that name.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public sealed class HelmetRosterItem(Helmet entity) : RosterItem(entity), IArmyHelmetItem
{
    /// <summary>
    /// The base class holds the same object, so a local level-up through LevelUp shows in Entity as
    /// well.
    /// </summary>
    public Helmet Entity { get; } = entity;
    public HelmetName Name => Entity.Name;

    public override IUniqueContent ToContent() => new HelmetContent(isMain: false, Name, Grade, Prestige, Level, PrestigeLevel);

    public override Task LevelUpInstantRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpHelmetInstant(Name);

    public override Task LevelUpWithUpgradePointsRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpHelmetWithUpgradePoints(Name);

    public override Task LevelUpRegularRequest(IGameHubClient gameHubClient) => gameHubClient.LevelUpHelmetRegular(Name);

    public override Task PrestigeUpInstantRequest(IGameHubClient gameHubClient) => gameHubClient.PrestigeUpHelmetInstant(Name);

    public override Task InstantUpgradeRequest(IGameHubClient gameHubClient) => gameHubClient.InstantUpgradeHelmet(Name);
}
