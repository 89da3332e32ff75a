/*
 * Keeps the Google Play sign-in state in Preferences between runs: a token for each user, a
 * connected flag and a count of failures.
 */
namespace Corvane.FieldStrike.SocialConnections.SocialNetworks;

public static class GooglePlayGamesStorage
{
    private const string ConnectedKey = "GPGConnected";
    private const string FailsKey = "GPGFails";

    public static bool IsTokenExist(string userId) => Preferences.HasKey(TokenKey(userId));

    public static void SaveToken(string userId, string token) => Preferences.SetString(TokenKey(userId), token);

    public static string LoadToken(string userId) => Preferences.GetString(TokenKey(userId));

    /// <summary>
    /// The key's presence is the flag; its value is not read.
    /// </summary>
    public static bool IsServiceConnected() => Preferences.HasKey(ConnectedKey);

    public static void SetServiceConnectedState()
    {
        Preferences.SetInt(ConnectedKey, 1);
        // A successful link clears the failures, which lets later logins try again.
        Preferences.Delete(FailsKey);
    }

    /// <summary>
    /// Leaves the tokens and the failure count in place.
    /// </summary>
    public static void ResetServiceConnectedState() => Preferences.Delete(ConnectedKey);

    public static int GetFailsAmount() => Preferences.GetInt(FailsKey);

    public static void AddFail() => Preferences.SetInt(FailsKey, GetFailsAmount() + 1);

    private static string TokenKey(string userId) => $"GPGToken_{userId}";
}
