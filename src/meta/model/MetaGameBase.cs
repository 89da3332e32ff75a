namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>What a condition reads.</summary>
public interface IGameHolder
{
    PlayerBase Player { get; }
    ArmyBase Army { get; }
    IDateTimeProvider DateTimeProvider { get; }
}

/// <summary>How the client and the server both grant content: in order, followed by the rewards of any levels gained.</summary>
public abstract class MetaGameBase(IConfigurationsProvider configProvider) : IGameHolder
{
    public IConfigurationsProvider ConfigProvider => configProvider;

    public abstract PlayerBase Player { get; }
    public abstract ArmyBase Army { get; }
    public abstract IDateTimeProvider DateTimeProvider { get; }

    public void ApplyContent(params IEnumerable<IContent> contents)
    {
        var levelBefore = Player.Level;
        foreach (var content in contents)
        {
            if (content is IPlayerContent playerContent) Player.ApplyContent(playerContent);
            if (content is IArmyContent armyContent) Army.ApplyContent(armyContent, increaseGradeForSecond: false);
        }

        CheckIfLevelChanged(levelBefore);
        OnContentAdded();
    }

    public void ApplyMatchReward(
        MatchReward commonReward, MatchReward premiumReward, MatchTeamReward? teamReward, MatchBoostersReward? boostersReward)
    {
        var levelBefore = Player.Level;
        var isPremium = Player.PremiumData.IsActive;
        Player.ApplyMatchReward(commonReward, premiumReward, teamReward, boostersReward, isPremium);
        OnMatchRewardGranted(isPremium ? premiumReward : commonReward);
        CheckIfLevelChanged(levelBefore);
    }

    protected virtual void OnContentAdded()
    {
    }

    protected virtual void OnMatchRewardGranted(MatchReward reward)
    {
    }

    /// <summary>Called once for a rise of any number of levels, before their rewards are granted.</summary>
    protected virtual void OnLevelReached(int level)
    {
    }

    /// <summary>
    /// Called with the levels gained, above <paramref name="levelBefore"/> up to <paramref name="level"/>, and their rewards just before
    /// they are granted, so that what the grant sets off knows them.
    /// </summary>
    protected virtual void OnLevelUpRewardDue(int levelBefore, int level, IReadOnlyList<IContent> reward)
    {
    }

    protected virtual void OnLevelUpRewardGranted(IReadOnlyList<IContent> reward)
    {
    }

    private void CheckIfLevelChanged(int levelBefore)
    {
        var level = Player.Level;
        if (level <= levelBefore) return;

        OnLevelReached(level);
        var reward = ConfigProvider.PlayerConfiguration.GetLevelUpReward(levelBefore, level);
        OnLevelUpRewardDue(levelBefore, level, reward);
        ApplyContent(reward);
        OnLevelUpRewardGranted(reward);
    }
}
