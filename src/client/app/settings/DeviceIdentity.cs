namespace Corvane.FieldStrike.Client.App;

/// <summary>The id of this installation. It is the only credential of an account that is not linked to a sign-in.</summary>
public sealed class DeviceIdentity(IAppConfiguration appConfiguration)
{
    public const string PrefsDeviceIdentityKey = "DeviceIdentity";

    private const int ShownCharacters = 4;

    private string? deviceId;

    /// <summary>The form in which an id may be logged.</summary>
    public static string Mask(string id) => id.Length <= ShownCharacters ? id : id[^ShownCharacters..].PadLeft(id.Length, '*');

    public string GetDeviceId() => (deviceId ??= LoadOrCreate()) + appConfiguration.DeviceIdPostfix;

    public ApplicationStoreName GetApplicationStoreName() => OperatingSystem.IsIOS() ? ApplicationStoreName.Apple : ApplicationStoreName.Google;

    private static string LoadOrCreate()
    {
        if (Preferences.GetString(PrefsDeviceIdentityKey) is { Length: > 0 } stored)
            return stored;

        var created = Guid.NewGuid().ToString();
        Preferences.SetString(PrefsDeviceIdentityKey, created);

        // On disk before an account is registered under it.
        Preferences.Save();
        return created;
    }
}
