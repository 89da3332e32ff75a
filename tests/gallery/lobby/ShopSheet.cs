using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Gallery.Lobby;

/// <summary>The shop, one picture for each category, and its popups, each reached by clicks.</summary>
public sealed class ShopSheet : Sheet
{
    private static readonly GameSetup Rich = new(TestAccount.Rich) { Prepare = game => game.PlayerState.Ad.Tokens = 3 };

    public override IEnumerable<(string Name, Action Stage)> Generated =>
        ShopScreen.Categories.Select(category => ($"Shop{category}", (Action)(() => Visit(Rich, "ShopTab", $"Category{category}"))));

    public void ShopChestInfo() => Visit(Rich, "ShopTab", "CategoryChests", "InfoButton");

    public void ShopOfferInfo() => Visit(Rich, "ShopTab", "CategoryOffers", "InfoButton");

    public void ShopAfterPurchase() => Visit(Rich, "ShopTab", "CategoryHard", "PurchaseButton");

    public void ShopPremiumInfo() => Visit(Rich, "ShopTab", "CategoryPremium", "InfoButton");

    public void PremiumActiveInfo()
    {
        var game = StartGame(Rich with { Prepare = Stock });
        var product = game.MetaGame.Shop.GetShopProducts(found => found is InAppPurchasePremiumShopProduct).Cast<InAppPurchasePremiumShopProduct>().First();
        Screens.ShowPopup<PremiumInfoPopup>().Setup(product, isActive: true);
    }

    public void PremiumReminder()
    {
        StartGame(Rich with { Prepare = Stock });
        Screens.ShowPopup<PremiumRenewReminderPopup>().Setup();
    }

    public void Boosters()
    {
        var game = StartGame(Rich with { Prepare = Stock });
        Screens.ShowPopup<BoostersPopup>().Setup(game.Main, BoosterType.Cash);
    }

    public void BoostersActivated()
    {
        var game = StartGame(Rich with { Prepare = Stock });
        Screens.ShowPopup<BoostersPopup>().Setup(game.Main, BoosterType.Exp);
        Host.Run(0.3f);
        Host.Click("ActivateButton");
        Host.Run(0.8f);
    }

    private static void Stock(AccountGame game)
    {
        game.PlayerState.Ad.Tokens = 3;
        game.Player.BoostersData.Add("booster_cash_4h", 2);
        game.Player.BoostersData.Add("booster_exp_1h", 1);
        game.Player.BoostersData.Activate("booster_cash_4h");
        game.Player.PremiumData.Activate("premium_07d", TimeSpan.FromHours(30));
    }

    private void Visit(GameSetup account, params string[] clicks)
    {
        StartGame(account);
        foreach (var name in clicks)
        {
            Host.Click(name);
            Host.Run(0.4f);
        }
    }
}
