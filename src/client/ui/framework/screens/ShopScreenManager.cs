namespace Corvane.FieldStrike.UI.Core;

/// <summary>Lets any screen open the shop on a category.</summary>
public sealed class ShopScreenManager
{
    private Main? main;

    public void SetMainController(Main mainController) => main = mainController;

    /// <summary>Does nothing before the game has started up.</summary>
    public void TryShowShop(ShopCategory shopCategory, string? customAnalyticKey = null)
    {
        if (main is not null)
            ScreensController.Instance.ShowStoreWhenReadyAsync(main.MetaGame, shopCategory, customAnalyticKey);
    }
}
