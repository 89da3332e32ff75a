using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>The lobby's rules over one loaded account, for the length of one command.</summary>
public sealed class AccountGame : MetaGameBase
{
    /// <summary>How early a client may report that a timer has run out; its timers restart a little before the server's.</summary>
    public static readonly TimeSpan TimerTolerance = TimeSpan.FromSeconds(2);

    public AccountGame(Account account, IGameContent content, IDateTimeProvider clock, Random random)
        : base(ConfigurationsProvider.Over(content.Config))
    {
        Account = account;
        Content = content;
        DateTimeProvider = new Moment(clock.UtcNow);
        Random = random;
        Player = new ServerPlayer(account.State.Player, DateTimeProvider, ConfigProvider);
        Army = new ServerArmy(account.State.Army, DateTimeProvider, ConfigProvider, random);
    }

    public Account Account { get; }
    public IGameContent Content { get; }
    public Random Random { get; }

    /// <summary>Draws the seeds of chest openings.</summary>
    public Random ChestSeeds { get; init; } = new();
    public override PlayerBase Player { get; }
    public override ServerArmy Army { get; }
    public override IDateTimeProvider DateTimeProvider { get; }

    public GameConfig Config => Content.Config;
    public DateTime Now => DateTimeProvider.UtcNow;
    public ClientPlayerState PlayerState => Account.State.Player;

    public UpgradeCommands Upgrades => new(this);
    public ShopCommands Shop => new(this);
    public OfferRoller Offers => new(this);
    public AdCommands Ads => new(this);
    public DailyTaskCommands DailyTasks => new(this);
    public CalendarCommands Calendar => new(this);
    public ProfileCommands Profile => new(this);
    public MatchCommands Matches => new(this);
    public CheatCommands Cheats => new(this);

    public void RequireAffordable(Price price)
    {
        Refusal.Unless(price is { Type: not PriceType.RealCurrency, Amount: >= 0 }, "That price cannot be paid in the game.");
        Refusal.Unless(Player.CanPayPrice(price), "The player cannot afford that.");
    }

    public void Pay(Price price)
    {
        RequireAffordable(price);
        Player.PayPrice(price);
    }

    // A command happens at one instant, so that a price cannot change between its check and its payment.
    private sealed record Moment(DateTime UtcNow) : IDateTimeProvider;

    // Nothing runs out by itself on the server: the client reports each timer, and shows the player its result.
    private sealed class ServerPlayer(PlayerStateBase state, IDateTimeProvider clock, IConfigurationsProvider config)
        : PlayerBase(
            state,
            clock,
            config.PlayerConfiguration,
            config.ConditionsConfiguration,
            config.BoostersConfiguration,
            config.TutorialConfiguration)
    {
        public override IEnumerable<IRunnable> GetRunnables() => [];
    }
}
