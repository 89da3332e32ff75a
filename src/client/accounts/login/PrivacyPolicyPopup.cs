using Autofac;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>
/// The privacy policy as the game ships it, or the sentence that says why it cannot be read. A web address in the app
/// configuration is handed to the browser instead.
/// </summary>
public sealed class PrivacyPolicyPopup : BaseScreen
{
    public const string NotOpenedKey = "PopUPs/Privacy_NotOpened";
    public const string MissingKey = "PopUPs/Privacy_Missing";

    /// <summary>Paragraphs apart by a blank line; a line that starts with "# " is a heading.</summary>
    public static readonly string ShippedText = Path.Combine(AppContext.BaseDirectory, "assets", "legal", "privacy-policy.txt");

    private readonly UiRect page;

    public PrivacyPolicyPopup()
    {
        var frame = Popup("PopUPs/Privacy_Title", 760f,
            ScrollColumn(page = Column().Gap(12f).Named("Policy")).Height(400f),
            ButtonRow(Button("Common/Close").Named("ClosePolicy").OnClick(Hide)));
        frame.CloseButton.OnClick(Hide);
        frame.Outside.OnClick(Hide);
        Compose(frame);
    }

    /// <summary>What the terms popup's link leads to. Resolved when pressed, since that popup also comes before the game's services.</summary>
    public static void Open()
    {
        var address = Injector.Container?.ResolveOptional<IAppConfiguration>()?.PrivacyPolicyUrl;
        if (!string.IsNullOrWhiteSpace(address) && Host.Current.OpenAddress(address))
            return;

        var popup = ScreensController.Instance.ShowPopup<PrivacyPolicyPopup>();
        AboveBusyOverlay.Place(popup);
        if (!string.IsNullOrWhiteSpace(address))
            popup.Say(NotOpenedKey, address);
        else if (File.Exists(ShippedText))
            popup.Show(File.ReadAllText(ShippedText));
        else
            popup.Say(MissingKey, ShippedText);
    }

    private void Show(string policy)
    {
        foreach (var paragraph in policy.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            foreach (var line in paragraph.Split('\n'))
            {
                var isHeading = line.StartsWith("# ", StringComparison.Ordinal);
                var text = isHeading ? Heading().Literal(line[2..]) : Body().Literal(line);
                text.Verbatim().Object.SetParent(page);
            }
        }
    }

    private void Say(string key, string address)
    {
        var sentence = Body();
        sentence.SetLocalizedText(key, new() { ["address"] = address });
        sentence.Named("Sentence").Object.SetParent(page);
    }
}
