namespace Corvane.FieldStrike.Modules.Analytics;

// PENDING: the events of the HUD and of the battle's screens.
public sealed partial class AnalyticsManager
{
    public void RegisterDevilTriggerRank(string rankName) { }

    public void RegisterBankMoneyCollected(int amount) { }

    public void RegisterBankMoneyBrought(int amount) { }

    public void SendSquadAction(string? teamId, SquadAction action, bool isBot = false) { }

    public void SendPlayerBattleFinish(MatchResultsData results) { }
}
