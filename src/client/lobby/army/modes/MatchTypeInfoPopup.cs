/*
 * Shows the icon, name and description of one mode in a popup. The constructor builds the frame
 * with empty contents, and ShowMatchTypeInfo fills them, so it has to be called for the popup to
 * say anything.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Explains a mode.</summary>
public sealed class MatchTypeInfoPopup : BaseScreen
{
    private readonly UiText popupHeader;
    private readonly UiText popupText;
    private readonly UiImage icon;

    public MatchTypeInfoPopup()
    {
        var frame = Popup(null, 580f,
            Row(icon = Icon(size: 84f).Tint(Theme.Gold), popupText = Body().Font(19f).Share()).Gap(22f).Pad(6, 4),
            ButtonRow(Button("Common/Ok", ButtonColors.Confirm).Named("OkButton").OnClick(Hide)));
        popupHeader = frame.Title;
        // The OK button, the close button and a click outside all end in the same Hide.
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    public void ShowMatchTypeInfo(MatchType matchType, ModesLocalizationConfig modesLocalizationConfig)
    {
        // The icon's path contains the enum member's name, so renaming a MatchType member changes
        // which icon is asked for.
        icon.Sprite = Icons.Get($"modes/{matchType}");
        popupHeader.SetLocalizedText(modesLocalizationConfig.GetLocalizationKeyForModeName(matchType));
        popupText.SetLocalizedText(modesLocalizationConfig.GetLocalizationKeyForDescription(matchType));
    }
}
