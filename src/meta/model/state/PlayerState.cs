/*
 * Gathers a player's account into one record: identity, currencies, level and a nested record for
 * each further area. PlayerStateBase has the bulk of it, and ClientPlayerState adds the offers.
 * Both can be made empty or from the four identity values, and the nested records start as new
 * objects rather than null.
 */
namespace Corvane.FieldStrike.Meta.Data;

public class PlayerStateBase
{
    /// <summary>
    /// Levels count from 1, so a new player is at level 1 with 0 experience in it.
    /// </summary>
    private const int MinLevel = 1;

    /// <summary>
    /// Leaves Nickname and DeviceId null, so the caller has to set them afterwards.
    /// </summary>
    public PlayerStateBase()
    {
    }

    /// <summary>
    /// Sets these four values only. The rest keep their initial values, so RegisteredAt is
    /// DateTime.MinValue until the caller sets it.
    /// </summary>
    public PlayerStateBase(Guid id, string nickname, string deviceId, ABTestState? abTests)
    {
        Id = id;
        Nickname = nickname;
        DeviceId = deviceId;
        ABTests = abTests;
    }

    public Guid Id { get; set; }
    public string Nickname { get; set; } = null!;
    public string DeviceId { get; set; } = null!;
    public ABTestState? ABTests { get; set; }
    public string? Country { get; set; }

    /// <summary>The soft currency.</summary>
    public int Cash { get; set; }

    /// <summary>The hard currency.</summary>
    public int Gold { get; set; }

    public int Level { get; set; } = MinLevel;
    public int ExperienceInLevel { get; set; }
    public DateTime RegisteredAt { get; set; }
    public bool IsAnalyticsDisabled { get; set; }
    public IAPStatsState IAPStats { get; set; } = new();
    public MatchStatsState MatchStats { get; set; } = new();
    public RewardProviderState RewardProvider { get; set; } = new();
    public AdState Ad { get; set; } = new();
    public AdTokensProviderState AdTokensProvider { get; set; } = new();
    public UpgradePointsState UpgradePoints { get; set; } = new();
    public TutorialState TutorialState { get; set; } = new();
    public CommonStatsState CommonStats { get; set; } = new();
    public int BattleRewardMultipliers { get; set; }
    public DailyTasksState DailyTasks { get; set; } = new();
    public DailyRewardsState DailyRewards { get; set; } = new();
    public SocialDataState SocialData { get; set; } = new();
    public PremiumDataState PremiumData { get; set; } = new();
    public BoostersDataState BoostersData { get; set; } = new();

    /// <summary>The seed that the server will draw the next opening of each type of chest with.</summary>
    public Dictionary<ChestType, int> ChestSeeds { get; set; } = [];
}

public sealed class ClientPlayerState : PlayerStateBase
{
    public ClientPlayerState()
    {
    }

    public ClientPlayerState(Guid id, string nickname, string deviceId, ABTestState? abTests) : base(id, nickname, deviceId, abTests)
    {
    }

    public ClientOffersState Offers { get; set; } = new();
}
