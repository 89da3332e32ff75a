/*
 * Fills a popup with the figures of two saves, the server's and the local one, and passes on the
 * player's choice between them. Setup has to run before a choice counts, since it stores the
 * callbacks and writes both sets of figures through SetSaveInfo. Choose then closes the popup and
 * runs the callback it is given.
 */
using System.Globalization;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>Lets the player choose between two accounts, when the identity that is being linked belongs to another.</summary>
public sealed partial class SaveConflictPopup : BaseScreen
{
    /// <summary>
    /// Month first. Formatted with the invariant culture, so the fifth of March starts with 03.05
    /// whatever the device's culture.
    /// </summary>
    private const string DateFormat = "MM.dd.yyyy";

    private Action? useServerSaveCallback;
    private Action? useLocalSaveCallback;
    private Action? hideCallback;

    public void Setup(
        PlayerProfileStatsData serverSave, PlayerProfileStatsData localSave, Action? useServerSave, Action? useLocalSave, Action? hide)
    {
        (useServerSaveCallback, useLocalSaveCallback, hideCallback) = (useServerSave, useLocalSave, hide);
        SetSaveInfo(serverSaveInfo, serverSave);
        SetSaveInfo(localSaveInfo, localSave);
    }

    private static void SetSaveInfo(SaveInfo info, PlayerProfileStatsData data)
    {
        info.Level.Text = $"{data.Level}";
        info.Created.Text = data.Created.ToString(DateFormat, CultureInfo.InvariantCulture);
        info.TimeSpent.SetLocalizedText(new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed).Convert(data.TimeSpent));
        info.LastLogin.Text = data.LastLogin.ToString(DateFormat, CultureInfo.InvariantCulture);
        info.ResourcesSpentReal.Text = data.ResourcesSpentReal.ToFormattedString(1);
        info.ResourcesSpentGold.Text = data.ResourcesSpentGold.ToFormattedString();
        info.ResourcesSpentCash.Text = data.ResourcesSpentCash.ToFormattedString();
    }

    private void Choose(Action? callback)
    {
        Hide();
        // A null callback is allowed: the popup then just closes.
        callback?.Invoke();
    }
}
