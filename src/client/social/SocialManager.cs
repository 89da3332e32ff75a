namespace Corvane.FieldStrike.Client.Social;

// PENDING: friends and teams.
public sealed class SocialManager : Singleton<SocialManager>
{
    public event Action? TeamUpdated { add { } remove { } }
    public event Action<ChatUpdateReason>? ChatUpdated { add { } remove { } }

    public bool CanStartFight => true;
    public bool IsInTeam => false;
    public bool IsTeamLeader => false;
    public string? TeamId => null;

    public Task InitializeAsync() => Task.CompletedTask;

    public bool HaveUnreadMessages() => false;

    public void HandleBattleStart() { }

    public void HandleBattleFinish() { }
}
