/*
 * Buys the selected item through its Product or its RealProduct. Both routes meet in Purchase,
 * which checks the balance, subscribes to the product's outcome events and starts the acquisition.
 * One of two handlers then reports the result and unsubscribes both.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public abstract partial class UpgradeButtonsPresenter
{
    public void BuyButton_OnClick() => PurchaseRegular();

    public void BuyByRealButton_OnClick() => Purchase(SelectedItem?.RealProduct);

    public void PurchaseRegular() => Purchase(SelectedItem?.Product);

    private void Purchase(RosterProduct? product)
    {
        if (product is null)
            throw new InvalidOperationException($"Can't buy {SelectedItem?.ItemName ?? "no"} item. There is no product assigned with the item.");

        // Real-currency prices are not paid from the player's balance, so they skip the check and
        // the conversion.
        if (product.Price.Type != PriceType.RealCurrency && !CanPayPrice(product.Price))
        {
            ShowConvertionPopup(product.Price, () => Purchase(product));
            return;
        }

        // Subscribed before Acquire, so an outcome that comes at once is not missed.
        product.AcquireFailed += ProductAcquiring_AcquireFailed;
        product.AcquireSucceeded += ProductAcquiring_AcquireSucceeded;
        product.Acquire();
    }

    private void ProductAcquiring_AcquireFailed(IProductAcquiring product)
    {
        Screens.ShowMessageBox(
            "PopUPs/PurchaseFailed_Title", "PopUPs/PurchaseFailed_Description", new PopupOptionInfo("PopUPs/PurchaseFailed_Button"));
        Unsubscribe(product);
    }

    private void ProductAcquiring_AcquireSucceeded(IProductAcquiring product)
    {
        Unsubscribe(product);
        // The cast relies on Purchase, which subscribes only to a RosterProduct.
        var content = ((RosterProduct)product).Content;
        Screens.PostPopup(() => Screens.ShowPopup<ProductInfoPopup>().Setup([content], "PlayBuyAll"));
    }

    private void Unsubscribe(IProductAcquiring product)
    {
        product.AcquireFailed -= ProductAcquiring_AcquireFailed;
        product.AcquireSucceeded -= ProductAcquiring_AcquireSucceeded;
    }
}
