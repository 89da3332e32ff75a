namespace Corvane.FieldStrike.Client.Social;

// PENDING: friends and teams.
public sealed class SocialManager : Singleton<SocialManager>
{
    public event Action? TeamUpdated { add { } remove { } }
    public event Action<ChatUpdateReason>? ChatUpdated { add { } remove { } }

    public bool CanStartFight => true;
    public bool IsInTeam => false;
    public bool IsTeamLeader => false;
    public bool CanAddToTeam => true;
    public string? TeamId => null;

    public Task<(bool Found, PlayerData? Data)> FindPlayer(string profileId) => Task.FromResult<(bool, PlayerData?)>(default);

    public object? GetFriend(string profileId) => null;

    public object? GetTeamMember(string profileId, bool withInvites) => null;

    public void AddToFriends(string profileId) { }

    public Task<string?> SendTeamInvite(PlayerData data) => Task.FromResult<string?>(null);

    public Task InitializeAsync() => Task.CompletedTask;

    public bool HaveUnreadMessages() => false;

    public void HandleBattleStart() { }

    public void HandleBattleFinish() { }
}
