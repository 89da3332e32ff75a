/*
 * Pays prices, grants content and moves the level on for one account. Account data other than Id
 * is read through State, whose record UpdateState can replace. The CanPay methods only test, the
 * Pay methods test again and then deduct, and ApplyContent is where grants arrive:
 * ApplyMatchReward builds content objects and sends them there through ApplyEach. A subclass
 * observes changes by overriding the virtual properties and handlers, which is why the rules
 * assign to Gold or Level and not to State directly.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>The rules of the account that the client and the server share. They change the state record in place.</summary>
public abstract class PlayerBase(
    PlayerStateBase state,
    IDateTimeProvider dateTimeProvider,
    IPlayerConfigurationBase playerConfiguration,
    IConditionsConfiguration conditionsConfiguration,
    IBoostersConfiguration boostersConfiguration,
    ITutorialConfiguration tutorialConfiguration) : IHasRunnables
{
    private const string CannotPay = "Player can't pay provided price now.";

    /// <summary>
    /// Taken once at construction, so UpdateState leaves it as it was.
    /// </summary>
    public Guid Id { get; } = state.Id;
    public IDateTimeProvider DateTimeProvider => dateTimeProvider;
    public string DeviceId => State.DeviceId;
    public ABTestState? ABTests => State.ABTests;
    public DateTime RegisteredAt => State.RegisteredAt;
    public bool IsAnalyticsDisabled => State.IsAnalyticsDisabled;
    public string? Country { get => State.Country; set => State.Country = value; }

    public virtual string Nickname { get => State.Nickname; set => State.Nickname = value; }
    public virtual int Cash { get => State.Cash; protected set => State.Cash = value; }
    public virtual int Gold { get => State.Gold; protected set => State.Gold = value; }
    public virtual int Level { get => State.Level; protected set => State.Level = value; }
    public virtual int ExperienceInLevel { get => State.ExperienceInLevel; protected set => State.ExperienceInLevel = value; }
    public int BattleRewardMultipliers { get => State.BattleRewardMultipliers; protected set => State.BattleRewardMultipliers = value; }

    /// <summary>
    /// Asks with zero progress and so gives the full width of the level, where AddExperience first
    /// asks for what is still missing.
    /// </summary>
    public int MaxExperienceInLevel => playerConfiguration.GetExperienceForNextLevel(Level, 0);
    public bool HasMaxLevel => Level == playerConfiguration.GetMaxLevel();

    // Each read wraps the record of that moment, so a wrapper must not be kept across a push.
    public UpgradePoints UpgradePoints => new(State.UpgradePoints);
    public Tutorial Tutorial => new(State.TutorialState, tutorialConfiguration);
    public IAPStats IAPStats => new(State.IAPStats, dateTimeProvider);
    public MatchStats MatchStats => new(State.MatchStats, hasIAP: IAPStats.Count > 0);
    public CommonStats CommonStats => new(State.CommonStats ?? new());
    public SocialData SocialData => new(State.SocialData ?? new());
    public PremiumData PremiumData => new(State.PremiumData ?? new(), dateTimeProvider);
    public BoostersData BoostersData => new(State.BoostersData ?? new(), dateTimeProvider, boostersConfiguration);

    protected PlayerStateBase State { get; private set; } = state;
    protected IPlayerConfigurationBase PlayerConfiguration => playerConfiguration;

    public void UpdateState(PlayerStateBase playerState) => State = playerState.NotNull(nameof(UpdateState));

    public Ad GetAd() => new(State.Ad, playerConfiguration.GetAdTokensLimit(Level));

    public ICondition CreateCondition(string id) => conditionsConfiguration.GetCondition(id);

    public abstract IEnumerable<IRunnable> GetRunnables();

    /// <summary>
    /// Tests the balance without changing it; a balance equal to the price is enough. Real currency
    /// has no balance here and passes, yet PayPrice throws for it. A price in upgrade points throws
    /// here and belongs to CanPayUpgradePoints.
    /// </summary>
    public bool CanPayPrice(Price price) => price.NotNull(nameof(CanPayPrice)).Type switch
    {
        PriceType.Gold => Gold >= price.Amount,
        PriceType.Cash => Cash >= price.Amount,
        PriceType.AdToken => GetAd().CanConsumeTokens(price.Amount),
        PriceType.RealCurrency => true,
        _ => throw Unsupported(price),
    };

    public void PayPrice(Price price)
    {
        // Tested before anything is deducted, so a refused payment leaves the account unchanged.
        // With 50 gold, a price of 50 passes and leaves 0, while 51 throws.
        if (!CanPayPrice(price.NotNull(nameof(PayPrice)))) Throw.InvalidOperation(CannotPay);

        switch (price.Type)
        {
            case PriceType.Gold:
                Gold -= price.Amount;
                CommonStats.SpentGold += price.Amount;
                break;
            case PriceType.Cash:
                Cash -= price.Amount;
                CommonStats.SpentCash += price.Amount;
                break;
            case PriceType.AdToken:
                GetAd().ConsumeTokens(price.Amount);
                break;
            // Reached by real currency alone, because CanPayPrice has already thrown for types
            // outside its four.
            default:
                throw Except.InvalidOperation("The price in real currency can't be provided.");
        }
    }

    public bool CanPayUpgradePoints(Price price, UpgradePointsType type)
    {
        // A price equal to Price.Zero is refused before its type is looked at, so PayUpgradePoints
        // throws for it too.
        if (price.NotNull(nameof(CanPayUpgradePoints)) == Price.Zero) return false;
        return price.Type == PriceType.UpgradePoints ? UpgradePoints.HasPoints(type, price.Amount) : throw Unsupported(price);
    }

    public void PayUpgradePoints(Price price, UpgradePointsType type)
    {
        if (!CanPayUpgradePoints(price.NotNull(nameof(PayUpgradePoints)), type)) Throw.InvalidOperation(CannotPay);

        // The wrapper writes into the record without passing any virtual setter, so the handler is
        // what tells a subclass of the change and has to come after it.
        UpgradePoints.ChangePoints(type, -price.Amount);
        UpgradePointsChangedHandler();
    }

    /// <summary>Grants one content. Level-up rewards are not granted here but by <see cref="MetaGameBase"/>.</summary>
    public void ApplyContent(IPlayerContent content)
    {
        switch (content.NotNull(nameof(ApplyContent)))
        {
            case CashContent cash:
                Cash += cash.Value;
                CommonStats.EarnedCash += cash.Value;
                break;
            case GoldContent gold:
                Gold += gold.Value;
                CommonStats.EarnedGold += gold.Value;
                break;
            case ExperienceContent experience:
                AddExperience(experience.Value);
                break;
            case AdTokenContent tokens:
                GetAd().AddTokens(tokens.Value);
                break;
            case UpgradePointsContent points:
                UpgradePoints.ChangePoints(points.Type, points.Value);
                UpgradePointsChangedHandler();
                break;
            case BattleRewardMultiplierContent:
                // Grants the cash and experience amounts of the last match reward, but no gold or
                // tokens; without a last reward nothing happens.
                if (MatchStats.LastMatchReward is { } last) ApplyEach(new CashContent(last.Cash), new ExperienceContent(last.Experience));
                break;
            case PremiumContent premium:
                PremiumData.Activate(premium.Id, premium.Time);
                PremiumChangedHandler();
                break;
            case BoosterContent booster:
                BoostersData.Add(booster.Id, booster.Count);
                BoostersChangedHandler();
                break;
            default:
                throw Except.NotImplemented($"The type of content {content.GetType().Name} is not supported");
        }
    }

    public void ApplyMatchReward(
        MatchReward commonReward,
        MatchReward premiumReward,
        MatchTeamReward? teamReward,
        MatchBoostersReward? boostersReward,
        bool isPremium)
    {
        var (team, boosters) = (teamReward ?? new(), boostersReward ?? new());
        // Records the common reward even when the premium one is granted below.
        MatchStats.SetLastReward(commonReward, team, boosters, isPremium);

        // The premium reward replaces the common one, and the team and booster parts come on top.
        // With premium, 100 common, 150 premium, 20 team and 30 booster cash grant 150 + 20 + 30 =
        // 200.
        var own = isPremium ? premiumReward : commonReward;
        ApplyEach(
            new CashContent(own.Cash), new GoldContent(own.Gold), new ExperienceContent(own.Experience), new AdTokenContent(own.AdTokens));
        ApplyEach(new CashContent(team.Cash), new ExperienceContent(team.Experience));
        ApplyEach(new CashContent(boosters.Cash), new ExperienceContent(boosters.Experience), new GoldContent(boosters.Gold));
    }

    /// <summary>The seed that the server has given the next opening of a chest of this type; none once it has been spent.</summary>
    public int? ChestSeed(ChestType type) => State.ChestSeeds?.TryGetValue(type, out var seed) == true ? seed : null;

    /// <summary>The server gives the next seed with the state that it pushes.</summary>
    public void SpendChestSeed(ChestType type) => State.ChestSeeds?.Remove(type);

    /// <summary>
    /// Zero counts as ready: a reward due at 12:00 can be taken at exactly 12:00, and a due time in
    /// the past gives a negative remainder.
    /// </summary>
    public bool CanGetFreeReward() => FreeRewardRemainingTime() <= TimeSpan.Zero;
    public TimeSpan FreeRewardRemainingTime() => State.RewardProvider.NextRewardAvailableAt - dateTimeProvider.UtcNow;
    public void UpdateFreeRewardTime(TimeSpan addTime) => State.RewardProvider.NextRewardAvailableAt = dateTimeProvider.UtcNow + addTime;

    public override string ToString() => $"\"Id : {Id}, Nickname : {Nickname}\"";

    protected virtual void UpgradePointsChangedHandler() { }
    protected virtual void PremiumChangedHandler() { }
    protected virtual void BoostersChangedHandler() { }
    /// <summary>
    /// Receives the full amount offered, including any part dropped at the maximum level.
    /// </summary>
    protected virtual void OnExperienceChanged(int addValue) { }

    private static NotImplementedException Unsupported(Price price) =>
        Except.NotImplemented($"The price type {price.Type} is not supported.");

    private void ApplyEach(params ReadOnlySpan<IPlayerContent> contents)
    {
        foreach (var content in contents) ApplyContent(content);
    }

    /// <summary>
    /// Carries a surplus over as many levels as it fills. With 20 still missing, a gain of 150
    /// raises the level and leaves 130; if the next level takes 120, the level rises again and 10
    /// is left; if the one after takes more than 10, progress ends at 10.
    /// </summary>
    private void AddExperience(int addValue)
    {
        var needed = playerConfiguration.GetExperienceForNextLevel(Level, ExperienceInLevel);
        if (addValue < needed)
        {
            ExperienceInLevel += addValue;
        }
        else
        {
            var rest = addValue;
            while (!HasMaxLevel && rest >= needed)
            {
                rest -= needed;
                // Raised one step at a time, so an overriding setter sees each level that is
                // passed.
                Level++;
                // Has to be read after the rise, because it depends on Level.
                needed = MaxExperienceInLevel;
            }

            // At the maximum level the surplus is dropped.
            ExperienceInLevel = HasMaxLevel ? 0 : rest;
        }

        OnExperienceChanged(addValue);
    }
}
