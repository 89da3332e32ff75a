/*
 * Keeps the Apple sign-in in the preferences under four keys: user id, token, user name and
 * failure count. Saving a token or an id also clears the failure count. A reset removes just the
 * token and the id, so the name and the count outlive it.
 */
namespace Corvane.FieldStrike.Client.SocialConnections.SocialNetworks;

public static class SignInWIthAppleStorage
{
    private const string UserIdKey = "SignInWithAppleUserId";
    private const string TokenKey = "SignInWithAppleToken";
    private const string UserNameKey = "SignInWithAppleUserName";
    private const string FailsKey = "SignInWithAppleFails";

    /// <summary>
    /// Both halves must be stored; an id without its token does not count as connected.
    /// </summary>
    public static bool IsConnected() => Preferences.HasKey(UserIdKey) && Preferences.HasKey(TokenKey);

    public static void SaveToken(string token) => SaveCredential(TokenKey, token);

    public static void SaveId(string userId) => SaveCredential(UserIdKey, userId);

    public static void SaveUserName(string name) => Preferences.SetString(UserNameKey, name);

    public static string LoadToken() => Preferences.GetString(TokenKey);

    public static string LoadUserId() => Preferences.GetString(UserIdKey);

    public static string LoadUserName() => Preferences.GetString(UserNameKey);

    public static void ResetServiceConnectedState()
    {
        Preferences.Delete(TokenKey);
        Preferences.Delete(UserIdKey);
    }

    public static int GetFailsAmount() => Preferences.GetInt(FailsKey);

    public static void AddFails() => Preferences.SetInt(FailsKey, GetFailsAmount() + 1);

    /// <summary>
    /// Deleting the count here means that failures are counted from the last stored credential
    /// onwards.
    /// </summary>
    private static void SaveCredential(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Delete(FailsKey);
    }
}
