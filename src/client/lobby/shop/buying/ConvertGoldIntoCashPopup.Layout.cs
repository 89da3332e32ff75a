/*
 * Builds the widget tree of the gold-for-cash popup once, in the constructor, and keeps the
 * widgets that SetupPopUpState later fills and toggles. The buy button and the go-to-shop button
 * share a row, and SetupPopUpState leaves just one of them active. Cancel, the close button and a
 * click outside the frame all end in Hide.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class ConvertGoldIntoCashPopup
{
    private readonly UiText titleLabel;
    private readonly UiText descriptionLabel;
    private readonly Showcase showcase;
    private readonly UiRect silverAmount;
    private readonly UiText cashAmountText;
    private readonly UiText goldAmountText;
    private readonly TextButton buyButton;
    private readonly TextButton goToShopButton;

    public ConvertGoldIntoCashPopup()
    {
        var frame = Popup(null, 560f,
            showcase = new Showcase(300f).Height(150f),
            silverAmount = Amount("currency/cash", out _, out cashAmountText, 34f).Justify(Align.Center),
            descriptionLabel = Body().Centered(),
            ButtonRow(
                Button("Common/Cancel", height: 52f).Named("ExitButton").OnClick(Hide),
                buyButton = Button(LocKeys.ItemInfo.Buy, ButtonColors.Confirm, height: 52f).Named("BuyButton")
                    .Beside(Amount("currency/gold", out _, out goldAmountText, 21f)).OnClick(() => BuyButtonClick?.Invoke()),
                goToShopButton = Button("PopUPs/Convert_GoToShop", ButtonColors.Main, "ui/shop", 52f).Named("GoToShopButton").OnClick(GoToShop)));
        // The frame builds the title itself, so it is taken from there for SetupPopUpState to
        // write.
        titleLabel = frame.Title;
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }
}
