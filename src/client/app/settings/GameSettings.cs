/*
 * Keeps the player's options in Preferences and carries them to where they take effect. The volume
 * and language setters store the value, then call the matching Set method, which changes only the
 * running game and stores nothing. The auto-aim and auto-fire setters refresh a copy in memory as
 * well. Those copies start as false, so Apply has to run before anything relies on them.
 */
using Corvane.FieldStrike.Engine.Localisation;
using static Corvane.FieldStrike.Client.App.PlayerPrefsExtensions;

namespace Corvane.FieldStrike.Client.App;

/// <summary>The settings of this device. Battle code reads only the copies in memory.</summary>
public static class GameSettings
{
    public const int DefaultSensitivity = 50;

    private const string LanguageKey = "Language";
    private const string AutoAimKey = "AutoAim";
    private const string AutoFireKey = "AutoFire";

    /// <summary>0 to 100.</summary>
    public static int SoundValue
    {
        get => Preferences.GetInt(nameof(SoundValue), 100);
        set
        {
            Preferences.SetInt(nameof(SoundValue), value);
            SetSoundValue(value);
        }
    }

    /// <summary>0 to 100.</summary>
    public static int MusicValue
    {
        get => Preferences.GetInt(nameof(MusicValue), 75);
        set
        {
            Preferences.SetInt(nameof(MusicValue), value);
            SetMusicValue(value);
        }
    }

    public static string CurrentLanguage
    {
        // Until a language is stored, this returns the one that Translations already uses, so
        // Apply then changes nothing.
        get => Preferences.GetString(LanguageKey, Translations.Language);
        set
        {
            Preferences.SetString(LanguageKey, value);
            SetLanguage(value);
        }
    }

    public static bool AutoAimState
    {
        get => GetPlayerPrefsBool(AutoAimKey, true);
        // The argument is evaluated before the call, so the copy in memory changes before the
        // preference is written.
        set => SetPlayerPrefsBool(AutoAimKey, CashedAutoAimState = value);
    }

    public static bool AutoFireState
    {
        get => GetPlayerPrefsBool(AutoFireKey, true);
        set => SetPlayerPrefsBool(AutoFireKey, CashedAutoFireState = value);
    }

    public static bool ShowPrestigeUpPopup
    {
        get => GetPlayerPrefsBool(nameof(ShowPrestigeUpPopup), true);
        set => SetPlayerPrefsBool(nameof(ShowPrestigeUpPopup), value);
    }

    public static bool IsPrestigeUpPopupShown
    {
        get => GetPlayerPrefsBool(nameof(IsPrestigeUpPopupShown), false);
        set => SetPlayerPrefsBool(nameof(IsPrestigeUpPopupShown), value);
    }

    /// <summary>
    /// Setting this changes memory only; the next SetCashedSensativity replaces it with the stored
    /// value.
    /// </summary>
    public static int CashedSensativity { get; set; } = DefaultSensitivity;
    public static bool CashedAutoAimState { get; private set; }
    public static bool CashedAutoFireState { get; private set; }

    /// <summary>
    /// Goes through the Set methods and not the volume and language properties, so that loading
    /// does not write the same values back.
    /// </summary>
    public static void Apply()
    {
        SetSoundValue(SoundValue);
        SetMusicValue(MusicValue);
        SetLanguage(CurrentLanguage);
        SetCashedSensativity();
        (CashedAutoAimState, CashedAutoFireState) = (AutoAimState, AutoFireState);
    }

    public static void SetSoundValue(int value) => SoundEngine.Current.SetParameter("sfx_volume_control", value);

    public static void SetMusicValue(int value) => SoundEngine.Current.SetParameter("music_volume_control", value);

    /// <summary>A language that is not on offer changes nothing.</summary>
    public static void SetLanguage(string language) => Translations.Language = language;

    /// <summary>
    /// Reads the key that belongs to InputController, so a new sensitivity must be stored there
    /// before this call can pick it up.
    /// </summary>
    public static void SetCashedSensativity() => CashedSensativity = Preferences.GetInt(InputController.SensitivityKey, DefaultSensitivity);
}
