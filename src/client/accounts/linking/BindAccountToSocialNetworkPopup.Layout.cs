/*
 * Builds the widgets of the link proposal and wires its buttons. The constructor composes them
 * once, and Setup later fills the labels and chooses between the reward plate and the blank space.
 * Clicks end in OnOkClick or OnCloseClick.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

public sealed partial class BindAccountToSocialNetworkPopup
{
    private readonly UiText descriptionLabel = Body().Centered();
    private readonly UiText socialNetworkLabel = Heading();
    private readonly UiText rewardAmountLabel = Number();
    private readonly UiImage rewardIcon = Icon("currency/gold", 36f);
    private readonly UiImage rewardItem;
    private readonly UiRect nonRewardSpace = Space(8f);

    public BindAccountToSocialNetworkPopup()
    {
        // Assigned here because a field initialiser cannot read other instance fields, and the
        // plate holds two of them.
        rewardItem = Plate(rewardIcon, rewardAmountLabel).Justify(Align.Center);
        var frame = Popup("PopUPs/BindAccountToSocialNetwork_Title", 600f,
            Row(Icon("ui/link", 72f).Tint(Theme.Friend), descriptionLabel.Share()).Gap(22f),
            rewardItem,
            nonRewardSpace,
            Note("PopUPs/BindAccountToSocialNetwork_StandIn").Centered(),
            ButtonRow(Clickable(Plate(Icon("ui/profile", 26f).Tint(Theme.Ink), socialNetworkLabel.Tint(Theme.Ink)).Tint(ButtonColors.Main).Gap(10f).Justify(Align.Center))
                .Height(58f).Named("OkButton").OnClick(OnOkClick)));
        frame.CloseButton.OnClick(OnCloseClick);
        // A click outside the popup counts as a refusal, like the close button.
        frame.Outside.OnClick(OnCloseClick);
        Compose(frame);
    }
}
