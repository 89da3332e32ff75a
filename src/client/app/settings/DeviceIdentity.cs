using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.App;

/// <summary>The id of this installation. It is the only credential of an account that is not linked to a sign-in.</summary>
public sealed class DeviceIdentity(IAppConfiguration appConfiguration)
{
    public const string PrefsDeviceIdentityKey = "DeviceIdentity";

    private const int ShownCharacters = 4;

    private string? deviceId;

    /// <summary>The form in which an id may be logged.</summary>
    public static string Mask(string id) => id.Length <= ShownCharacters ? id : id[^ShownCharacters..].PadLeft(id.Length, '*');

    /// <summary>
    /// A new id was made although this computer had one: the preferences were damaged, and no copy of them held it any more. The account
    /// of the old id cannot be reached from here, which the player is told before a new one is registered.
    /// </summary>
    public bool HasLostItsAccount { get; private set; }

    public string GetDeviceId() => (deviceId ??= LoadOrCreate()) + appConfiguration.DeviceIdPostfix;

    public ApplicationStoreName GetApplicationStoreName() => OperatingSystem.IsIOS() ? ApplicationStoreName.Apple : ApplicationStoreName.Google;

    private string LoadOrCreate()
    {
        if (Preferences.GetString(PrefsDeviceIdentityKey) is { Length: > 0 } stored)
            return stored;

        if (Preferences.GetKeptString(PrefsDeviceIdentityKey) is { Length: > 0 } kept)
        {
            AuthLog.Log.LogWarning("The device id in the preferences was damaged; it has been taken back from their last good copy.");
            return Keep(kept);
        }

        HasLostItsAccount = Preferences.WasDamaged || Preferences.HasKey(PrefsDeviceIdentityKey);
        if (HasLostItsAccount)
            AuthLog.Log.LogWarning("The preferences were damaged and no copy of them holds the device id, so this computer gets a new one.");
        return Keep(Guid.NewGuid().ToString());
    }

    private static string Keep(string id)
    {
        Preferences.SetString(PrefsDeviceIdentityKey, id);

        // On disk before an account is registered under it.
        Preferences.Save();
        return id;
    }
}
