/*
 * Joins what an upgrade of an owned item needs: prices, a preview of the next stats, the local
 * change and the command to the server. A caller checks CanLevelUp or CanPrestigeUp, changes the
 * model, then sends the request that matches the price paid.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>An owned item. Its requests only send their command: the caller has changed the local model before.</summary>
public interface IArmyItem : ILobbyRosterItem
{
    /// <summary>
    /// The three level-up prices pair with the three level-up requests below; the regular one also
    /// has a duration.
    /// </summary>
    Price InstantLevelUpPrice { get; }
    Price UpgradePointsLevelUpPrice { get; }
    Price RegularLevelUpPrice { get; }
    Price InstantPrestigeUpPrice { get; }
    TimeSpan RegularLevelUpDuration { get; }
    bool IsMaxLevel { get; }
    bool IsMaxGrade { get; }
    ItemStats Stats { get; }
    ItemStats NextLevelStats { get; }
    ItemStats PrestigeMaxStats { get; }
    ItemStats NextPrestigeInitialStats { get; }
    ItemStats NextPrestigeMaxStats { get; }
    int NextPrestigeMaxPrestigeLevel { get; }
    int NextPrestigeMaxLevel { get; }
    int MaxPrestigeMaxLevel { get; }
    int NextPrestigeLevel { get; }
    int MaxPrestigeLevel { get; }
    Prestige MaxPrestige { get; }
    ItemStats MaxStats { get; }
    WeaponType WeaponType { get; }
    bool CanLevelUp { get; }
    bool CanPrestigeUp { get; }

    /// <summary>
    /// Changes the local model and sends nothing.
    /// </summary>
    void LevelUp();

    void PrestigeUp();

    IUniqueContent ToContent();

    Task LevelUpInstantRequest(IGameHubClient gameHubClient);

    Task LevelUpWithUpgradePointsRequest(IGameHubClient gameHubClient);

    Task LevelUpRegularRequest(IGameHubClient gameHubClient);

    Task PrestigeUpInstantRequest(IGameHubClient gameHubClient);

    Task InstantUpgradeRequest(IGameHubClient gameHubClient);
}
