/*
 * Adds to the shared getters what an owned item needs for upgrades. Prices, previews and checks
 * are read from the ArmyItem at each call, and LevelUp and PrestigeUp change that same object.
 * Subclasses supply the content and the requests, as the hub has separate methods for each kind of
 * item.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>An owned item.</summary>
public abstract class RosterItem : EntityRosterItem, IArmyItem
{
    /// <summary>
    /// The base keeps its constructor parameter to itself, so the reference is held here again.
    /// Both must be the same object, or the stats and prices would drift apart.
    /// </summary>
    private readonly ArmyItem data;

    protected RosterItem(ArmyItem data)
        : base(data) => this.data = data;

    public override int Id => data.Id;
    public Price InstantLevelUpPrice => data.InstantLevelUpPrice;
    public Price UpgradePointsLevelUpPrice => data.UpgradePointsLevelUpPrice;
    public Price RegularLevelUpPrice => data.RegularLevelUpPrice;
    public Price InstantPrestigeUpPrice => data.InstantPrestigeUpPrice;
    public TimeSpan RegularLevelUpDuration => data.RegularLevelUpDuration;
    public bool IsMaxLevel => data.IsMaxLevel;
    /// <summary>
    /// Derived from the current grade, whereas IsMaxLevel is asked of the item.
    /// </summary>
    public bool IsMaxGrade => Grade.IsMax();
    public ItemStats NextLevelStats => data.NextLevelStats;
    public ItemStats NextPrestigeStats => data.NextPrestigeStats;
    public ItemStats NextPrestigeInitialStats => data.NextPrestigeInitialStats;
    public ItemStats NextPrestigeMaxStats => data.NextPrestigeMaxStats;
    public int NextPrestigeMaxPrestigeLevel => data.NextPrestigeMaxPrestigeLevel;
    public int NextPrestigeMaxLevel => data.NextPrestigeMaxLevel;
    public int NextPrestigeLevel => data.NextPrestigeLevel;
    public bool CanLevelUp => data.CanLevelUp();
    public bool CanPrestigeUp => data.CanPrestigeUp();

    /// <summary>
    /// After this the getters, Level and the prices included, describe the item as levelled; read a
    /// price to be shown or charged beforehand.
    /// </summary>
    public void LevelUp() => data.LevelUp();

    public void PrestigeUp() => data.PrestigeUp();

    public abstract IUniqueContent ToContent();

    public abstract Task LevelUpInstantRequest(IGameHubClient gameHubClient);

    public abstract Task LevelUpWithUpgradePointsRequest(IGameHubClient gameHubClient);

    public abstract Task LevelUpRegularRequest(IGameHubClient gameHubClient);

    public abstract Task PrestigeUpInstantRequest(IGameHubClient gameHubClient);

    public abstract Task InstantUpgradeRequest(IGameHubClient gameHubClient);
}
