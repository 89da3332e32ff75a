namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Changes the nickname on the server, and then in the local model.</summary>
public static class NicknameChange
{
    private const string CustomPlayerNameApplied = "CustomPlayerNameApplied";

    /// <summary>Whether the player has ever chosen a name on this machine.</summary>
    public static bool WasEverApplied => Preferences.GetInt(CustomPlayerNameApplied) == 1;

    public static async Task<bool> TryApply(MetaGame game, string nickname)
    {
        if (!(await game.GameHubClient.ChangeNickname(nickname)).IsOk)
            return false;

        game.Player.Nickname = nickname;
        Preferences.SetInt(CustomPlayerNameApplied, 1);
        return true;
    }
}
