/*
 * Runs one chest popup at a time: Setup shows and fills it and listens to its two events, Open
 * buys or offers a currency exchange, and Close lets go of it. Open calls Close first, so the
 * chest window is gone before a purchase or another popup starts.
 */
namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Opens the chest popup, and on its button closes it and buys the chest, or offers the missing cash.</summary>
public sealed class ChestPopupPresenter(MetaGame metaGame, RewardedVideoController rewardedVideoController) : IDisposablePresenter
{
    private ChestPopup? chestPopup;
    /// <summary>
    /// Kept when Close clears chestPopup, because Open reads it after closing.
    /// </summary>
    private InGameChestShopProduct? product;

    public void Setup(InGameChestShopProduct product)
    {
        var screens = ScreensController.Instance;
        if (screens.CurrentView is ChestPopup)
            return;

        this.product = product;
        chestPopup = screens.ShowPopup<ChestPopup>();
        chestPopup.Setup(product, metaGame);
        chestPopup.TitleLabel.SetLocalizedText(LocKeys.Chests.GetChestTitleKey(product.Chest.Type));
        chestPopup.OpenButtonOnClick += Open;
        chestPopup.CloseButtonOnClick += Close;
    }

    public void Dispose() { }

    private void Open()
    {
        Close();
        if (product is null)
            return;

        if (metaGame.Player.CanPayPrice(product.Price))
            new ProductAcquiringControllerFactory(rewardedVideoController).Create(product).Acquire();
        else
            ScreensController.Instance.ShowPopup<ConvertGoldIntoCashPopup>().Setup(product.Price, metaGame);
    }

    private void Close()
    {
        // A second call finds null and does nothing. Handlers come off before Hide, so the hidden
        // popup can no longer reach this presenter.
        if (chestPopup is not { } popup)
            return;

        popup.OpenButtonOnClick -= Open;
        popup.CloseButtonOnClick -= Close;
        popup.Hide();
        chestPopup = null;
    }
}
