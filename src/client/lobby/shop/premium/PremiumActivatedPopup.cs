/*
 * Tells the player that premium has been activated. The constructor builds the frame and ties its
 * ways of closing to Hide; Setup then fills in the picture and text for the given content and
 * plays the sound.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed class PremiumActivatedPopup : BaseScreen
{
    private const string PremiumIdParameter = "premiumId";
    private const string DescriptionKey = "PopUPs/PremiumActivated_Description";

    private readonly Showcase icon;
    private readonly UiText descriptionLabel;

    public PremiumActivatedPopup()
    {
        var frame = Popup("PopUPs/PremiumActivated_Title", 540f,
            icon = new Showcase(380f).Height(200f),
            descriptionLabel = Body().Font(19f).Centered(),
            ButtonRow(Button("Common/Ok", ButtonColors.Confirm).Named("OkButton").OnClick(Hide)));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    public void Setup(PremiumContent content)
    {
        // The product's name is localized first and then passed as a parameter into the localized
        // description.
        descriptionLabel.SetLocalizedText(DescriptionKey, new() { [PremiumIdParameter] = LocKeys.GetShopItemKey(content.Id).Localized() });
        icon.Show(ShopPremiumIconsFactory.Default.GetIcon(content.Id), Theme.Gold);
        AudioController.Instance.PostUIEvent("PlayPremiumAccount");
    }
}
