/*
 * Works out how much cash a purchase lacks, prices that cash in gold and, on a click, makes the
 * exchange through the game hub before changing the local player. Init comes first: it picks the
 * popup's state and subscribes to its clicks, which Dispose undoes. PurchaseSuccess is raised
 * last, when the player already holds the cash.
 */
using Corvane.FieldStrike.Meta.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed class ConvertGoldIntoCashPresenter(MetaGame metaGame, ConvertGoldIntoCashPopup popup) : IDisposablePresenter
{
    private ShopCategory shopCategory;
    private int goldPrice;
    private int remainingCash;
    /// <summary>
    /// Stays set after a success, so further clicks cannot buy the same cash twice; only a failed
    /// call clears it.
    /// </summary>
    private bool isConverting;

    public event Action? PurchaseSuccess;

    private Player Player => metaGame.Player;

    public void Init(Price price)
    {
        popup.GoToShopClick += OpenShop;
        if (price.Type != PriceType.Cash)
        {
            // This state hides the buy button, so its click is not subscribed.
            shopCategory = ShopCategory.Hard;
            popup.SetupPopUpState(0, 0, ConvertionPopupState.NotEnoughGold);
            return;
        }

        var exchange = metaGame.ConfigProvider.ConvertGoldIntoCashConfiguration.GetConvertGoldIntoCashConfig();
        shopCategory = ShopCategory.Soft;
        // A price of 500 with 380 in hand leaves 120 to buy. The result is positive only while the
        // player holds less than the price.
        remainingCash = price.Amount - Player.Cash;
        goldPrice = new RangeValuesHelper(exchange.ConvertGoldIntoCashRange).ConvertSoftValueToHardValue(remainingCash);
        var canConvert = Player.CanPayPrice(Price.CreateGold(goldPrice));
        popup.SetupPopUpState(
            remainingCash, goldPrice, canConvert ? ConvertionPopupState.ConvertGoldIntoCash : ConvertionPopupState.ConvertButNotEnoughGold);
        popup.BuyButtonClick += OnBuyClick;
    }

    public void Dispose()
    {
        popup.GoToShopClick -= OpenShop;
        // Removing a handler that was never added does nothing, so this also suits the early
        // return in Init.
        popup.BuyButtonClick -= OnBuyClick;
    }

    private void OpenShop() =>
        ScreensController.Instance.ShowScreen<ShopScreen>(new ShopScreenParams { CategoryType = shopCategory, Source = "insufficient_funds" });

    private void OnBuyClick()
    {
        if (!isConverting)
            BuyCashForGold().Forget();
    }

    private async Task BuyCashForGold()
    {
        isConverting = true;
        try
        {
            await metaGame.GameHubClient.ConvertGoldIntoCash(goldPrice, remainingCash);
        }
        catch
        {
            isConverting = false;
            throw;
        }

        // Runs only after the hub call has returned, so a failed call leaves the local balance as
        // it was.
        Player.PayPrice(Price.CreateGold(goldPrice));
        Player.ApplyContent(new CashContent(remainingCash));
        PurchaseSuccess?.Invoke();
    }
}
