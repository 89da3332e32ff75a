/*
 * Assembles one account's model from a ClientGameState and keeps it current. The constructor
 * creates the entities in dependency order, links the shop with the offers, and hands the player,
 * army and offers to a Scheduler that finishes their expired timers. UpdateState passes a pushed
 * state into the same entity objects and then raises GameStateChanged, so references and
 * subscriptions to them outlast a push. The overrides forward level and reward events to analytics
 * and LevelRewardsToShow. StopTimers has to be called when the model is replaced.
 */
using Corvane.FieldStrike.Meta.Data;

namespace Corvane.FieldStrike.Client.MetaClient;

public enum GameStateChangeSource
{
    /// <summary>A pushed state has replaced the model's.</summary>
    StateUpdated,

    /// <summary>Contents have been granted locally.</summary>
    ContentAdded,
}

/// <summary>The client's root of the lobby game: one account's model, kept in step with the server's pushes.</summary>
public sealed class MetaGame : MetaGameBase
{
    private readonly Scheduler scheduler;

    public MetaGame(ClientGameState gameState, IConfigurationsProvider configProvider, IGameHubClient gameHubClient)
        : base(configProvider)
    {
        var (config, hub) = (configProvider, GameHubClient = gameHubClient);
        var clock = DateTimeProvider = new ServerTimeProvider(gameState.ServerTimeUtc, Clock.Provider);
        Player = new Player(
            gameState.Player, clock, config.PlayerConfiguration, config.AdConfiguration, config.ConditionsConfiguration,
            config.BoostersConfiguration, config.TutorialConfiguration, hub);
        Army = new Army(
            gameState.Army, clock, config.ArmyConfiguration, config.TrooperConfiguration, config.WeaponConfiguration,
            config.HelmetConfiguration, config.ArmorConfiguration, hub, config.BasicPricesConfiguration, config.PremiumConfiguration, Chance.Shared);
        AbGroup = new AbGroup(gameState.AbGroup);
        Offers = new OfferCollection(gameState.Player.Offers, config.OfferProductConfiguration, clock, Army, hub);
        // Passes this while Shop, Roster and the scheduler are still null, which works because the
        // DailyTasks constructor only stores the reference.
        DailyTasks = new DailyTasksCollection(
            gameState.Player.DailyTasks, this, config.DailyTasksConfiguration, clock, hub, config.TrooperConfiguration, config.ConditionsConfiguration);

        Shop = CreateShop();
        Shop.InitializeInAppPurchases();
        // The link runs both ways: changed offers have the shop update its products, and a
        // finished acquisition has the offers validated.
        Offers.Changed += Shop.UpdateProducts;
        Shop.ProductAcquiringFinished += Offers.ValidateOffers;
        Roster = new Roster(Shop, config.TrooperConfiguration, config.WeaponConfiguration, config.HelmetConfiguration, config.ArmorConfiguration);

        // DailyTasks is not registered here, since it keeps its own reset timer; StopTimers
        // therefore has two things to stop.
        scheduler = new Scheduler(Metronome.Instance);
        scheduler.Register(Player);
        scheduler.Register(Army);
        scheduler.Register(Offers);
    }

    public event Action<GameStateChangeSource>? GameStateChanged;

    /// <summary>The server's clock.</summary>
    public override IDateTimeProvider DateTimeProvider { get; }

    public IGameHubClient GameHubClient { get; }
    public override Player Player { get; }
    public override Army Army { get; }
    public AbGroup AbGroup { get; }
    public Roster Roster { get; }
    public Shop Shop { get; }
    public OfferCollection Offers { get; }
    public DailyTasksCollection DailyTasks { get; }

    /// <summary>Neither the clock nor the offers follow a push.</summary>
    public void UpdateState(ClientGameState gameState)
    {
        Player.UpdateState(gameState.Player);
        Army.UpdateState(gameState.Army);
        AbGroup.UpdateState(gameState.AbGroup);
        // The daily tasks go last of the four, because their update raises StateUpdated and adds
        // login progress at once, and whoever listens then should find the new player and army.
        // GameStateChanged follows when all four are done.
        DailyTasks.UpdateState(gameState.Player.DailyTasks);
        GameStateChanged?.Invoke(GameStateChangeSource.StateUpdated);
    }

    public void SetRewardedVideoController(RewardedVideoController controller) => DailyTasks.SetRewardedVideoController(controller);

    /// <summary>For a model that is being replaced, whose timers would otherwise send their commands as the next account.</summary>
    public void StopTimers()
    {
        scheduler.Clear();
        DailyTasks.StopTimer();
    }

    protected override void OnContentAdded() => GameStateChanged?.Invoke(GameStateChangeSource.ContentAdded);

    protected override void OnMatchRewardGranted(MatchReward reward) => AnalyticsManager.Instance.SendCurrencyIncomingForBattle(reward);

    protected override void OnLevelReached(int level) => AnalyticsManager.Instance.SendLevelUp(level);

    /// <summary>
    /// Only the two levels are recorded; the reward itself is not passed on.
    /// </summary>
    protected override void OnLevelUpRewardDue(int levelBefore, int level, IReadOnlyList<IContent> reward) => LevelRewardsToShow.Add(levelBefore, level);

    protected override void OnLevelUpRewardGranted(IReadOnlyList<IContent> reward)
    {
        AnalyticsManager.Instance.SendCurrencyIncomingForLevelUp(reward);
        AnalyticsManager.Instance.TrySendConsumablesIncomingForLevelUp(reward);
    }

    /// <summary>
    /// Reads GameHubClient, which the constructor must have set by now. Both managers receive this
    /// while Shop and Roster are still null.
    /// </summary>
    private Shop CreateShop() => new(
        new InAppPurchaseProductsManager(GameHubClient, ConfigProvider.ShopConfiguration, this),
        [new InGameProductsManager(GameHubClient, ConfigProvider.ShopConfiguration, this)]);
}
