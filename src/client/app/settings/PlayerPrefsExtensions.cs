/*
 * Packs richer values into the integers and strings of Preferences: a boolean as 0 or 1, a date as
 * its ticks, a record as the serializer's text. The list methods go through the object methods,
 * which log a SerializationException and do not pass it on, so a caller is not told that a write
 * failed.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Corvane.FieldStrike.Serialization;
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.App;

/// <summary>Booleans, dates and records in the <see cref="Preferences"/>.</summary>
public static class PlayerPrefsExtensions
{
    /// <summary>
    /// Any stored number other than 0 counts as true.
    /// </summary>
    public static bool GetPlayerPrefsBool(string key, bool defaultValue = false) => Preferences.GetInt(key, defaultValue ? 1 : 0) != 0;

    public static void SetPlayerPrefsBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);

    /// <summary>The date's kind is not stored: it comes back as UTC.</summary>
    public static void SetPlayerPrefsDateTime(string key, DateTime value) =>
        Preferences.SetString(key, value.Ticks.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The range is checked first because the DateTime constructor throws outside it: "-1" parses
    /// as a number but gives the default. The default is returned with its own kind, not turned
    /// into UTC.
    /// </summary>
    public static DateTime GetPlayerPrefsDateTime(string key, DateTime defaultValue = default) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : defaultValue;

    public static void SetPlayerPrefsObject<T>(string key, T value, IDataSerializer serializer)
    {
        try
        {
            // Serializing comes first, so when it fails the key keeps its earlier value.
            Preferences.SetString(key, serializer.Serialize(value));
        }
        catch (SerializationException exception)
        {
            GameLog.Log.LogError("Exception while serializing the list to the player prefs key {key}: {message}", key, exception.Message);
        }
    }

    /// <summary>A record that cannot be read counts as missing.</summary>
    public static T? GetPlayerPrefsObject<T>(string key, IDataSerializer serializer)
    {
        try
        {
            // Empty text skips the serializer, so a record never stored gives the default without
            // an error in the log.
            return Preferences.GetString(key) is { Length: > 0 } text ? serializer.Deserialize<T>(text) : default;
        }
        catch (SerializationException exception)
        {
            GameLog.Log.LogError("Exception while deserializing the player prefs key {key}: {message}", key, exception.Message);
            return default;
        }
    }

    public static void SetPlayerPrefsList<T>(string key, List<T> list, IDataSerializer serializer) => SetPlayerPrefsObject(key, list, serializer);

    /// <summary>
    /// Never null. Adding to the returned list stores nothing until SetPlayerPrefsList is called
    /// with it.
    /// </summary>
    public static List<T> GetPlayerPrefsList<T>(string key, IDataSerializer serializer) => GetPlayerPrefsObject<List<T>>(key, serializer) ?? [];

    /// <summary>
    /// The identity must be read before DeleteAll wipes it, and written back before Save.
    /// </summary>
    public static void DeleteAllExceptDeviceId()
    {
        var deviceId = Preferences.GetString(DeviceIdentity.PrefsDeviceIdentityKey);
        Preferences.DeleteAll();
        Preferences.SetString(DeviceIdentity.PrefsDeviceIdentityKey, deviceId);
        Preferences.Save();
    }
}
