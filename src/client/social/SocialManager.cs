namespace Corvane.FieldStrike.Client.Social;

// PENDING: friends and teams.
public sealed class SocialManager : Singleton<SocialManager>
{
    public bool IsInTeam => false;
    public bool IsTeamLeader => false;
    public string? TeamId => null;

    public Task InitializeAsync() => Task.CompletedTask;

    public void HandleBattleStart() { }

    public void HandleBattleFinish() { }
}
