namespace Corvane.FieldStrike.Client.Accounts;

// PENDING: the rest of the rating prompt's stored state.
public static class RateUsSettings
{
    private const string LastShownDateKey = "LAST_SHOWN_DATE";

    /// <summary>The earliest date there is, until the prompt has been shown.</summary>
    public static DateTime LastDisplayDate
    {
        get => PlayerPrefsExtensions.GetPlayerPrefsDateTime(LastShownDateKey);
        set => PlayerPrefsExtensions.SetPlayerPrefsDateTime(LastShownDateKey, value);
    }
}
