using System.Globalization;
using System.Text;
using System.Web;

namespace Corvane.FieldStrike.Client.Accounts;

public enum SupportRequestType
{
    None = 0,
    Errors = 1,
    Purchases = 2,
    ConnectionProblems = 3,
    ProfileLost = 4,
    UserComplain = 5,
    Suggestion = 6,
}

/// <summary>Lets the player write to support: it opens the mail program with the message and what support needs to know.</summary>
public sealed partial class SupportPopup : BaseScreen
{
    public const string NotOpenedKey = "PopUPs/Support_NotOpened";

    [Inject] private Main main { get; set; } = null!;
    [Inject] private IAppConfiguration appConfiguration { get; set; } = null!;
    [Inject] private AnalyticsManager AnalyticsManager { get; set; } = null!;

    /// <summary>Escapes for a mail address: a space travels as "%20", not "+".</summary>
    public static string EscapeStr(string text) => HttpUtility.UrlEncode(text, Encoding.UTF8).Replace("+", "%20", StringComparison.Ordinal);

    public void Send(string theme, string content)
    {
        var subject = $"[{theme}]";
        var body = new StringBuilder(content.Replace('&', ' '));
        body.Append("\n__DO NOT REMOVE__").Append('\n');
        if (main.MetaGame?.Player is { } player)
        {
            body.Append(CultureInfo.InvariantCulture, $"\nUnique Id: {player.Id:D}").Append('\n');
            body.Append("\nNickname: ").Append(player.Nickname).Append('\n');
        }
        else
        {
            body.Append("\nPlayerData not available!");
        }

        var device = Host.Current.Device;
        body.Append("\nOperating System: ").Append(device.OperatingSystem).Append('\n');
        body.Append("\nDevice Model: ").Append(device.Model).Append('\n');
        body.Append(CultureInfo.InvariantCulture, $"\nSystem Language: {device.Culture.EnglishName}").Append('\n');
        body.Append("\nApplication Version: ").Append(appConfiguration.Version).Append('(').Append(appConfiguration.VersionCode).Append(')').Append('\n');
        // Without a mail program the message goes nowhere: the player is told where to write instead.
        var opened = Host.Current.OpenAddress(
            $"mailto:{appConfiguration.SupportEmail}?subject={EscapeStr(subject)}&body={EscapeStr(body.ToString())}");
        notOpened.SetActive(!opened);
        if (!opened)
            notOpened.SetLocalizedText(NotOpenedKey, new() { ["address"] = appConfiguration.SupportEmail });
    }

    /// <summary>Shown when no mail program took the message.</summary>
    public UiText NotOpened => notOpened;

    private void OnCloseClick()
    {
        AudioController.Instance.PostUIEvent("PlayButtonClick");
        Hide();
    }

    private void SendOnClick()
    {
        var kind = toggles.Find(view => view.Toggle.IsOn)?.Type ?? SupportRequestType.None;
        AnalyticsManager.SendMessageToSupport(kind.ToString());
        Send(kind.ToString(), textField.Text);
    }
}
