/*
 * Asks the player to confirm a purchase and turns the way the popup ends into a yes or no.
 * LocalStore shows it and awaits Ask, which fills in the labels and waits until the popup is
 * doomed. Cancel and the close button merely hide it, while Confirm notes the consent first.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Stands in for the payment sheet of a platform's store.</summary>
public sealed class StorePromptPopup : BaseScreen
{
    private readonly UiText productLabel;
    private readonly UiText priceLabel;
    /// <summary>
    /// Not reset anywhere, so a popup serves a single question.
    /// </summary>
    private bool isConfirmed;

    public StorePromptPopup()
    {
        var frame = Popup("Store/Title", 540f,
            Strip(
                Icon("ui/shop", 34f).Tint(Theme.Friend),
                productLabel = Label().Font(21f).GrowX(),
                priceLabel = Number().Font(24f).Tint(Theme.Gain)).Pad(18, 18),
            Row(Icon("ui/info", 22f).Tint(Theme.Gold), Body("Store/StandIn").Font(17f).Share()).Gap(12f),
            ButtonRow(
                Button("Common/Cancel").Named("CancelButton").OnClick(Hide),
                Button(LocKeys.ItemInfo.Buy, ButtonColors.Confirm).Named("ConfirmButton").OnClick(Confirm)));
        frame.CloseButton.Clicked += Hide;
        Compose(frame);
    }

    /// <summary>False when the prompt goes in any other way than by its buy button.</summary>
    public async Task<bool> Ask(PurchaseRepresentationData purchase)
    {
        (productLabel.Text, priceLabel.Text) = (purchase.Title ?? purchase.Id, purchase.FormattedPrice);
        // Waits for the popup's end and not for a button, so any way of closing it releases the
        // caller.
        await Frames.Until(() => Object.IsDoomed);
        return isConfirmed;
    }

    private void Confirm()
    {
        // Set before Hide, since Ask reads it once the popup is doomed.
        isConfirmed = true;
        Hide();
    }
}
