/*
 * Turns changes of the account into R3 observables, on top of the rules in PlayerBase. Those rules
 * assign to virtual properties and call virtual handlers, both overridden here, so a payment or
 * grant made in the base class reaches the subscribers without the base knowing of them.
 * UpdateState swaps the whole record and passes through none of these setters, so a pushed state
 * publishes nothing by itself.
 */
using R3;

namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>The client's player: it tells the lobby about its changes, and the server about renewed ad tokens.</summary>
public sealed class Player(
    ClientPlayerState playerState,
    IDateTimeProvider dateTimeProvider,
    IPlayerConfigurationBase playerConfiguration,
    IAdConfigurationBase adConfiguration,
    IConditionsConfiguration conditionsConfiguration,
    IBoostersConfiguration boostersConfiguration,
    ITutorialConfiguration tutorialConfiguration,
    IGameHubClient gameHubClient)
    : PlayerBase(playerState, dateTimeProvider, playerConfiguration, conditionsConfiguration, boostersConfiguration, tutorialConfiguration)
{
    private readonly Subject<string> _nicknameChanged = new();
    private readonly Subject<int> _cashChanged = new();
    private readonly Subject<int> _goldChanged = new();
    private readonly Subject<int> _levelChanged = new();
    private readonly Subject<int> _experienceInLevelChanged = new();
    private readonly Subject<UpgradePoints> _upgradePointsChanged = new();
    private readonly Subject<bool> _premiumChanged = new();
    private readonly Subject<bool> _boostersChanged = new();

    public Observable<string> NicknameChanged => _nicknameChanged;
    public Observable<int> CashChanged => _cashChanged;
    public Observable<int> GoldChanged => _goldChanged;
    public Observable<int> LevelChanged => _levelChanged;
    public Observable<int> ExperienceInLevelChanged => _experienceInLevelChanged;
    public Observable<UpgradePoints> UpgradePointsChanged => _upgradePointsChanged;
    public Observable<bool> PremiumChanged => _premiumChanged;
    public Observable<bool> BoostersChanged => _boostersChanged;

    public override string Nickname
    {
        get => base.Nickname;
        // Publishes even when the name is the same, unlike the numeric setters. The assignment
        // inside the call is evaluated first, so a subscriber that reads Nickname already sees the
        // new value.
        set => _nicknameChanged.OnNext(base.Nickname = value);
    }

    public override int Cash
    {
        get => base.Cash;
        protected set
        {
            // An equal value is dropped: at 100 cash, a grant of 0 neither stores nor publishes
            // anything.
            if (value != Cash) _cashChanged.OnNext(base.Cash = value);
        }
    }

    public override int Gold
    {
        get => base.Gold;
        protected set
        {
            if (value != Gold) _goldChanged.OnNext(base.Gold = value);
        }
    }

    public override int Level
    {
        get => base.Level;
        protected set
        {
            if (value != Level) _levelChanged.OnNext(base.Level = value);
        }
    }

    public override int ExperienceInLevel
    {
        get => base.ExperienceInLevel;
        protected set
        {
            if (value != ExperienceInLevel) _experienceInLevelChanged.OnNext(base.ExperienceInLevel = value);
        }
    }

    /// <summary>
    /// Sends the current level again without a change, which the Level setter would suppress.
    /// </summary>
    public void NotifyLevelChanged() => _levelChanged.OnNext(Level);

    public override IEnumerable<IRunnable> GetRunnables()
    {
        var refill = State.AdTokensProvider.Timer;
        // A start time of DateTime.MinValue means that no refill is under way, so there is nothing
        // to run.
        if (refill.StartTime == DateTime.MinValue) yield break;

        yield return new AdTokensProvider(
            GetAd(), new SimpleTimer(refill, DateTimeProvider), PlayerConfiguration, adConfiguration, gameHubClient);
    }

    protected override void UpgradePointsChangedHandler() => _upgradePointsChanged.OnNext(UpgradePoints);
    /// <summary>
    /// The value is true on each call and serves as a bare signal; subscribers read the details
    /// from PremiumData.
    /// </summary>
    protected override void PremiumChangedHandler() => _premiumChanged.OnNext(true);
    protected override void BoostersChangedHandler() => _boostersChanged.OnNext(true);
}
