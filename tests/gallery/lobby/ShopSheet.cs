/*
 * Stages the shop by category, its purchases and the popups for chests, premium, boosters and ads.
 * Visit walks to a category by clicks, and Buy then scrolls to a card and presses its purchase
 * button; other stages open a popup directly over a game prepared by Stock. Generated takes its
 * categories from ShopScreen, while the offer with many contents comes from Plenty, which changes
 * the shop data text as it is loaded. Since a with expression replaces Prepare as a whole, a stage
 * that sets its own no longer gets the one from Rich.
 */
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Content.Yaml;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.Meta.Entities.Chest;
using Corvane.FieldStrike.Modules.Analytics;
using Corvane.FieldStrike.Servers.Meta;

namespace Corvane.FieldStrike.Gallery.Lobby;

/// <summary>The shop, one picture for each category, and its popups, each reached by clicks.</summary>
public sealed class ShopSheet : Sheet
{
    private static readonly GameSetup Rich = new(TestAccount.Rich) { Prepare = game => game.PlayerState.Ad.Tokens = 3 };

    /// <summary>
    /// A new entry in ShopScreen.Categories gets its picture without a change here, as long as its
    /// button follows the naming. A category written as Soft gives the stage ShopSoft and a click
    /// on CategorySoft.
    /// </summary>
    public override IEnumerable<(string Name, Action Stage)> Generated =>
        ShopScreen.Categories.Select(category => ($"Shop{category}", (Action)(() => Visit(Rich, "ShopTab", $"Category{category}"))));

    public void ShopChestInfo() => Visit(Rich, "ShopTab", "CategoryChests", "InfoButton");

    public void ShopOfferInfo() => Visit(Rich, "ShopTab", "CategoryOffers", "InfoButton");

    public void ShopAfterPurchase() => Visit(Rich, "ShopTab", "CategoryHard", "PurchaseButton");

    public void ShopPremiumInfo() => Visit(Rich, "ShopTab", "CategoryPremium", "InfoButton");

    /// <summary>Cash runs short, so the price is made up with gold first.</summary>
    public void GoldIntoCash()
    {
        // The cash is set to 40, so the card bought below must cost more than that for the
        // shortfall to appear. First takes the first card priced in cash and throws if there is
        // none.
        Visit(Rich with { Prepare = game => game.PlayerState.Cash = 40 }, "ShopTab", "CategoryConsumables");
        Buy(((ShopScreen)Screens.CurrentScreen!).Cards.First(card => card.Product.Price.Type == PriceType.Cash));
    }

    /// <summary>What a purchase brought: cash bought with gold.</summary>
    public void PurchaseReceived()
    {
        Visit(Rich, "ShopTab", "CategorySoft");
        Buy(((ShopScreen)Screens.CurrentScreen!).Cards[0]);
    }

    public void ChestRewards()
    {
        Visit(Rich, "ShopTab", "CategoryChests");
        // The card is found by the type of its chest and not by its place, so a new order of the
        // shop does not change the picture.
        Buy(((ShopScreen)Screens.CurrentScreen!).Cards.First(card => card.Product is InGameChestShopProduct { Chest.Type: ChestType.GoldChest }));
    }

    public void PremiumActivated()
    {
        Visit(Rich, "ShopTab", "CategoryPremium", "PurchaseButton");
        // The purchase button leads to a question, and the purchase goes through with this second
        // click.
        Host.Click("ConfirmButton");
        Host.Run(0.6f);
    }

    /// <summary>An offer of more than the card shows at first, and the same card opened out by a click on the last tile.</summary>
    public void OfferManyContents() => Visit(Plenty, "ShopTab", "CategoryOffers");

    public void OfferManyContentsOpened()
    {
        Visit(Plenty, "ShopTab", "CategoryOffers");
        // Finds an offer too long for its card. Plenty supplies it by replacing one exact line of
        // the YAML text, from two entries to six. If that line is reworded in the data, the
        // replacement does nothing, and First throws unless another offer is long enough.
        var offer = ((ShopScreen)Screens.CurrentScreen!).Cards.OfType<ShopCardOffer>().First(card => card.Product.Content.Count() > ShopCardOffer.MaxItemsCount);
        // The last tile of the last column is the one that opens the card out.
        Host.Click(offer.Columns[^1][^1]);
        Host.Run(0.4f);
    }

    public void AdRewardChoice() => ChooseAdReward(isBeforeWatch: true);

    public void AdRewardClaim() => ChooseAdReward(isBeforeWatch: false);

    /// <summary>The stand-in for an ad, a moment into a rewarded one.</summary>
    public void AdPlaying()
    {
        var game = StartGame(Rich);
        // A video has to be available before it can be shown, so this waits for one, for at most
        // 10 seconds.
        Host.RunUntil(game.Main.RewardedVideoController.VideoAvailable, timeout: 10f);
        game.Main.RewardedVideoController.ShowRewardVideo(AnalyticsManager.AdvertisementPlacement.Free_shop_card);
        Host.Run(1.2f);
    }

    public void PremiumActiveInfo()
    {
        var game = StartGame(Rich with { Prepare = Stock });
        // The filter already leaves just the premium products, and Cast gives them the type the
        // popup needs.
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
        // The popup opens on experience while the cash booster from Stock is running, so the one
        // experience booster is there to be activated.
        Screens.ShowPopup<BoostersPopup>().Setup(game.Main, BoosterType.Exp);
        Host.Run(0.3f);
        Host.Click("ActivateButton");
        Host.Run(0.8f);
    }

    /// <summary>The shipped shop, but the payday offer holds six things.</summary>
    private static GameSetup Plenty => Rich with
    {
        Content = new GameContent(name => YamlFile.Parse(
            File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace(
                "content: [8000 cash, 1 booster_cash_4h]",
                "content: [8000 cash, 1 booster_cash_4h, 300 gold, 20 grenades, 20 medKits, 10 weaponPoints]"), name)),
    };

    private void ChooseAdReward(bool isBeforeWatch)
    {
        var game = StartGame(Rich);
        // Index pairs each reward with its position, counted from zero, and the popup takes the
        // pairs as a list.
        var rewards = game.MetaGame.ConfigProvider.AdConfiguration.AdWithRewardContent.Index().ToList();
        Screens.ShowPopup<AdWithRewardPopup>().Setup(rewards, (_, _) => { }, isBeforeWatch, hideCallback: null);
    }

    private void Buy(ShopCard card)
    {
        var shop = ((ShopScreen)Screens.CurrentScreen!);
        // The card may lie outside the visible part of the list, so the list is first scrolled to
        // its product. The position is looked up by the index in Products, and the short run after
        // it lets the layout follow.
        shop.List.ScrollPosition = shop.List.GetDataItemPosition(shop.Products.ToList().IndexOf(card.Product));
        Host.Run(0.3f);
        // The click goes to the middle of this card's own button, read after the scroll. A name
        // would not do, because other cards have a button of the same name.
        Host.Click(((UiRect)card.PurchaseButton.Object).WorldArea.Center);
        Host.Run(0.6f);
    }

    /// <summary>
    /// Adds before it activates, so the cash booster is there to be used. The ad tokens are set
    /// again because this takes the place of the Prepare in Rich.
    /// </summary>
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
            // Each card has an info button of that name, and on a wide screen the last of them may lie past the edge.
            var seen = UiDriver.Shown.LastOrDefault(rect => rect.Name == name && UiDriver.ReachablePoint(rect) is not null);
            // With no reachable match on screen, the name itself goes to Host.Click, which makes
            // its own search.
            if (seen is null)
                Host.Click(name);
            else
                Host.Click(seen);
            Host.Run(0.4f);
        }
    }
}
