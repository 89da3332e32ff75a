/*
 * Buys and browses in the shop as a player does, by clicks on the running client, and checks the
 * result on the client, on the server and in the hub's command log. A typical test opens the shop
 * on a card that fits a condition, notes the holdings, clicks the purchase button and lets
 * FinishPurchase walk through the dialogs that belong to the price. The order matters: the
 * holdings are read before the click and again only after the dialogs are done. Some tests look at
 * how the cards, colours, sounds and analytics come out, and two need no running game.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;
using MetaUtils = Corvane.FieldStrike.Meta.Common.Meta.Utils.Utils;
using Newtonsoft.Json.Linq;
using static Corvane.FieldStrike.Client.Lobby.OfferInfoCardSize;

using static Corvane.FieldStrike.Client.Tests.Lobby.ShopDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class ShopScreenTests
{
    private static readonly GameSetup Rich = new(TestAccount.Rich) { Prepare = game => game.PlayerState.Ad.Tokens = 3 };
    /// <summary>
    /// A purchase by any route shows up under one of these names. ConfirmWatchAd is not among them,
    /// so a test that cares about a watched video checks it separately.
    /// </summary>
    private static readonly string[] BuyingCommands = ["BuyShopProduct", "BuyOfferProduct", "OpenChest", "BuyRosterProduct", "ConfirmStorePurchase"];

    /// <summary>Each kind of product at each kind of price that the shipped shop has; the roster's are sold on the trooper screen.</summary>
    [Theory]
    [InlineData(typeof(InGameShopProduct), PriceType.Gold, false)]
    [InlineData(typeof(InGameShopProduct), PriceType.Cash, false)]
    [InlineData(typeof(InGameOfferShopProduct), PriceType.Gold, false)]
    [InlineData(typeof(InGameChestShopProduct), PriceType.Gold, false)]
    [InlineData(typeof(InGameChestShopProduct), PriceType.Cash, true)]
    [InlineData(typeof(InGameChestShopProduct), PriceType.AdToken, false)]
    [InlineData(typeof(InAppPurchaseShopProduct), PriceType.RealCurrency, false)]
    [InlineData(typeof(InAppPurchaseOfferShopProduct), PriceType.RealCurrency, false)]
    [InlineData(typeof(InAppPurchasePremiumShopProduct), PriceType.RealCurrency, false)]
    [InlineData(typeof(InGameRosterProduct), PriceType.Cash, false)]
    [InlineData(typeof(InGameRosterProduct), PriceType.Gold, false)]
    [InlineData(typeof(InAppPurchaseRosterProduct), PriceType.RealCurrency, false)]
    public void AProductBoughtByClicksIsBoughtOnceAndOutlivesAFreshStateAndARestart(Type kind, PriceType priceType, bool isFree)
    {
        using var rig = GameRig.Start(Rich);
        // Roster products are bought on the trooper screen and the rest on shop cards. The isFree
        // flag tells a chest that costs nothing from a paid one of the same kind and price type;
        // the roster search does not use it.
        var button = kind.IsSubclassOf(typeof(RosterProduct))
            ? OpenRosterOn(rig, kind, priceType)
            : (UiRect)OpenShopOn(rig, product => product.GetType() == kind && product.Price.Type == priceType && product.Price.IsZero == isFree)
                .PurchaseButton.Object;
        var before = Holdings(rig.MetaGame);

        // Both clicks land in one frame, before anything can cover the button.
        var center = button.WorldArea.Center;
        rig.Host.Click(center);
        rig.Host.Click(center);
        FinishPurchase(rig, priceType);

        var after = Holdings(rig.MetaGame);
        Assert.NotEqual(before, after);
        // Counts all the buying commands together, so a second click that went out under a
        // different name would be caught as well.
        Assert.Single(rig.Hub.Names, name => BuyingCommands.Contains(name));
        Assert.Equal(rig.OnServer(Holdings), after);
        // The fetched state replaces what the client worked out for itself, and the relaunch then
        // starts from nothing. A gain that existed only in the client's memory would be lost at
        // one of these steps.
        rig.Host.Await(rig.Main.GetGameState());
        rig.Host.Run(0.5f);
        Assert.Equal(after, Holdings(rig.MetaGame));
        rig.Relaunch().RunToLobby();
        Assert.Equal(after, Holdings(rig.MetaGame));
    }

    /// <summary>A grey-blue face among green, blue and violet ones reads as a button that is switched off.</summary>
    [Fact]
    public void EveryPriceButtonsFaceIsAsColouredAsALiveButton()
    {
        foreach (var price in (Price[])[Price.CreateGold(12), Price.CreateCash(150), Price.CreateAdToken(1), Price.CreateRealCurrency("gold_1")])
        {
            var face = LobbyColorsPreset.Default.GetPriceColor(price).Button.Evaluate(1f);
            var (high, low) = (MathF.Max(face.R, MathF.Max(face.G, face.B)), MathF.Min(face.R, MathF.Min(face.G, face.B)));
            // Saturation is the spread of the channels over the strongest one: 0.8 and 0.2 give
            // 0.75 and pass, while 0.5 and 0.4 give 0.2 and fail. Black counts as 0, which avoids
            // dividing by zero.
            var saturation = high <= 0f ? 0f : (high - low) / high;
            Assert.True(saturation >= 0.55f, $"a {price.Type} price's face {face} is {saturation:0.00} saturated");
        }
    }

    [Fact]
    public void AfterTheGameIsBuiltAgainAWatchedVideoIsConfirmedOnce()
    {
        using var rig = GameRig.Start(Rich);
        // The connection is closed before the game is built again, so the second game starts on a
        // connection of its own.
        rig.Host.Await(rig.MetaGame.GameHubClient.DisconnectAsync());
        rig.Host.Await(rig.Main.ReInitializeGame());
        rig.Host.Run(1f);
        rig.Screens.HideAllPopups();
        // Forgets the commands of both start-ups, leaving only what the purchase below sends.
        rig.Hub.Clear();
        var card = OpenShopOn(rig, PriceType.AdToken);

        rig.Host.Click(card.PurchaseButton);
        FinishPurchase(rig, PriceType.AdToken);

        // A listener left over from the first game would show here as a second ConfirmWatchAd. The
        // comparison also fixes the order: the video is confirmed before the chest is opened.
        Assert.Equal(["ConfirmWatchAd", "OpenChest"], rig.Hub.Names.Where(name => name is "ConfirmWatchAd" or "OpenChest"));
    }

    /// <summary>
    /// The three ways out are cancelling in the store, skipping the video, and a video that cannot
    /// be displayed. A null button name stands for the last, where there is nothing to click.
    /// </summary>
    [Theory]
    [InlineData(PriceType.RealCurrency, "CancelButton")]
    [InlineData(PriceType.AdToken, "SkipButton")]
    [InlineData(PriceType.AdToken, null)]
    public void ACancelledPurchaseOrASkippedOrFailedVideoChangesNothing(PriceType priceType, string? cancel)
    {
        using var rig = GameRig.Start(Rich);
        var card = OpenShopOn(rig, priceType);
        var before = Holdings(rig.MetaGame);
        rig.Resolve<LocalAdMediation>().Rewarded.FailsToDisplay = cancel is null;

        rig.Host.Click(card.PurchaseButton);
        rig.Host.Run(0.5f);
        if (cancel is not null)
            rig.Host.Click(cancel);
        rig.Host.Run(1f);
        // Cancelling in the store leaves a message box that has to be dismissed before the shop is
        // the current view again; the video cases return to the shop by themselves.
        if (priceType == PriceType.RealCurrency)
        {
            Assert.IsType<MessageBoxPopup>(rig.Screens.CurrentView);
            rig.Visit("Option1");
        }

        Assert.Equal(before, Holdings(rig.MetaGame));
        Assert.Equal(before, rig.OnServer(Holdings));
        Assert.DoesNotContain(rig.Hub.Names, name => name == "ConfirmWatchAd" || BuyingCommands.Contains(name));
        Assert.False(ProgressHUD.Instance.IsViewShown);
        Assert.IsType<ShopScreen>(rig.Screens.CurrentView);
        // Changing the category shows that the shop still takes input and that no unseen overlay
        // was left above it.
        rig.Visit("CategoryHard");
        Assert.Equal(ShopCategory.Hard, rig.Screen<ShopScreen>().CurrentCategory);
    }

    [Fact]
    public void AnOfferAndAVideoBoughtInTheShopLeaveTheirEventsInTheAnalyticsFile()
    {
        using var rig = GameRig.Start(Rich);
        var offer = OpenShopOn(rig, product => product is InGameOfferShopProduct);
        var offerId = offer.Product.Id;
        rig.Host.Click(offer.PurchaseButton);
        FinishPurchase(rig, offer.Product.Price.Type);
        rig.Host.Click(OpenShopOn(rig, PriceType.AdToken).PurchaseButton);
        FinishPurchase(rig, PriceType.AdToken);

        // The analytics file holds one JSON object per line; lines without an event name are
        // dropped.
        var events = File.ReadAllLines(Path.Combine(rig.Host.DataFolder, LocalAnalytics.FileName)).Select(JObject.Parse)
            .Where(line => line["event"] is not null).ToList();
        // Single makes a missing event fail as well as one written twice. The action is needed for
        // "offer", a name that several actions may share.
        JObject Parameters(string name, string? action = null) => (JObject)events.Single(line =>
            (string)line["event"]! == name && (action is null || (string)line["parameters"]!["offer_action"]! == action))["parameters"]!;

        var bought = Parameters("offer", "Purchase");
        Assert.Equal((offerId, "Purchase", "Shop", 0d), ((string)bought["offer_name"]!, (string)bought["offer_action"]!,
            (string)bought["screen"]!, (double)bought["offer_price"]!));
        // The purchase has to fall after the offer began and no later than its full duration.
        Assert.True((double)bought["offer_duration"]! >= (double)bought["offer_purchase_time"]! && (double)bought["offer_purchase_time"]! > 0d);
        Assert.StartsWith("/", (string)bought["offer_content"]!);
        var available = Parameters("video_ads_available");
        Assert.Equal(("Rewarded", "Free_shop_card", "success"), ((string)available["ad_type"]!, (string)available["placement"]!,
            (string)available["result"]!));
        Assert.Equal(JTokenType.Boolean, available["connection"]!.Type);
        var watched = Parameters("video_ads_watch");
        Assert.Equal(("Rewarded", "Free_shop_card", "Adwell", "Watched"), ((string)watched["ad_type"]!, (string)watched["placement"]!,
            (string)watched["network"]!, (string)watched["result"]!));
        Assert.Equal(JTokenType.Boolean, watched["connection"]!.Type);
    }

    [Fact]
    public void AnOfferOfMoreThanFourShowsThreeAndACountOfTheRestUntilAClickOpensItOut()
    {
        // Rewrites one offer while the data is loaded, from two items to five. The replacement
        // needs the exact text, so if the shipped content of that offer changes, nothing is
        // replaced and the size checks below fail.
        var content = new GameContent(name => YamlFile.Parse(
            File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace(
                "content: [8000 cash, 1 booster_cash_4h]", "content: [8000 cash, 1 booster_cash_4h, 300 gold, 20 grenades, 20 medKits]"), name));
        using var rig = GameRig.Start(Rich with { Content = content });
        var card = OpenShopOn(rig, product => product.Id == "offer_payday");
        var offer = Assert.IsType<ShopCardOffer>(card);
        // Of five items three get their own tile, and the fourth tile stands for the other 5 - 3 =
        // 2, the number looked for in its text.
        Assert.Equal([[Small, Small, Small, MoreItems]], Sizes(offer));
        Assert.Contains("2", LobbyDriver.TextsOf(offer.Columns[0][3]).Single());
        AssertAllInSight(offer);

        rig.Host.Click(offer.Columns[0][3]);
        rig.Host.Run(0.3f);

        // Opened out, the five items fill a column of three and a column of two, and the counting
        // tile is gone.
        Assert.Equal([[Small, Small, Small], [Small, Small]], Sizes(offer));
        AssertAllInSight(offer);

        // Every tile lies on the card, whose own edge is in sight.
        static void AssertAllInSight(ShopCardOffer offer)
        {
            var area = ((UiRect)offer.Object).WorldArea;
            Assert.All(offer.Columns.SelectMany(column => column), tile =>
                Assert.True(area.Contains(((UiRect)tile.Object).WorldArea.Min) && area.Contains(((UiRect)tile.Object).WorldArea.Max)));
        }

        static List<List<OfferInfoCardSize>> Sizes(ShopCardOffer offer) => [.. offer.Columns.Select(column => column.Select(tile => tile.CardSize).ToList())];
    }

    [Fact]
    public void TooLittleCashOffersTheConversionAndBuysNothing()
    {
        // This Prepare takes the place of the one in Rich and does not add to it. Gold is emptied
        // along with cash, so the conversion cannot be paid for either.
        using var rig = GameRig.Start(Rich with { Prepare = game => (game.PlayerState.Cash, game.PlayerState.Gold) = (0, 0) });
        // The usual search passes over cards that cannot be acquired, which here would hide the
        // very card that is wanted.
        var card = OpenShopOn(rig, PriceType.Cash, requireAffordable: false);
        var before = Holdings(rig.MetaGame);

        rig.Host.Click(card.PurchaseButton);
        rig.Host.Run(0.5f);

        Assert.IsType<ConvertGoldIntoCashPopup>(rig.Screens.CurrentView);
        rig.Visit("ExitButton");
        Assert.Equal(before, Holdings(rig.MetaGame));
        Assert.DoesNotContain(rig.Hub.Names, name => BuyingCommands.Contains(name));
        Assert.IsType<ShopScreen>(rig.Screens.CurrentView);
    }

    [Fact]
    public void TheShopReportsWhereItWasOpenedFromAndTheBackKeyLeavesIt()
    {
        using var rig = GameRig.Start(Rich);
        rig.Visit("ShopTab");
        Assert.Contains(rig.Analytics, report => report is { Name: "bank_open", Parameters: var values } && (string)values["source"] == "Tab");
        // Popups are cleared first, so that the back key reaches the shop and is not spent on
        // closing one of them.
        rig.Screens.HideAllPopups();
        rig.Host.Tap(Key.Escape);
        rig.Host.Run(0.3f);
        Assert.IsNotType<ShopScreen>(rig.Screens.CurrentScreen);
    }

    /// <summary>
    /// The share of armor regained per interval is brought to one second: 10 × 0.5 = 5 each 1000 ms
    /// gives 5, and 40 × 0.25 = 10 each 2000 ms gives 5 too. An interval of 0 yields 0 and no
    /// division.
    /// </summary>
    [Theory]
    [InlineData(10f, 0.5f, 1000, 5f)]
    [InlineData(10f, 0.5f, 0, 0f)]
    [InlineData(40f, 0.25f, 2000, 5f)]
    public void RegenerationIsPerSecondAndZeroWithoutAnInterval(float armor, float regen, int intervalMs, float perSecond) =>
        Assert.Equal(perSecond, OfferInfoCardPresenter.RegenPerSecond(armor, regen, intervalMs));

    /// <summary>Opens the shop on the first category that has a card at that kind of price, and brings the card into view.</summary>
    [Theory]
    [InlineData("CloseButton")]
    [InlineData("Outside")]
    public void AChestsInfoOpensAndClosesWithOneClickEach(string control)
    {
        using var rig = GameRig.Start(Rich);
        var card = OpenShopOn(rig, product => product is InGameChestShopProduct);
        var sounds = new List<string>();
        // Listening starts only once the shop is open, so the clicks that led there are not in the
        // list.
        SoundEngine.Current.Posted += (name, _) => sounds.Add(name);

        rig.Host.Click(card.Object.GetAllInChildren<UiButton>().First(button => button.Object.Name == "InfoButton"));
        rig.Host.RunUntil(() => rig.Screens.IsPopupActive<ChestPopup>());
        rig.Host.Run(0.5f);
        rig.Visit(control);

        Assert.False(rig.Screens.IsPopupActive<ChestPopup>());
        // One sound for opening and one for closing; a control that answered a click twice, or
        // needed a second one, would change the list.
        Assert.Equal(["PlayButtonClick", "PlayButtonClick"], sounds);
    }

    [Fact]
    public void AChestsRewardDrawnTwiceIsOneCardOfBothDraws()
    {
        using var rig = GameRig.Start(TestAccount.PastTutorial);
        var chest = rig.MetaGame.Shop.GetShopProducts(null).OfType<InGameChestShopProduct>().Single(product => product.Chest.Type == ChestType.FreeChest).Chest;
        var medkits = chest.Rewards.Single(reward => reward.Content is SupportContent).Content;
        // Searches for a seed whose draws hold the medkits exactly twice and two different
        // contents in all, by replaying the draws on a Random made from it. The search holds only
        // as long as the chest draws in the same way, through GetItem with one Random for all its
        // rewards. First throws if none of the 1000 seeds fits.
        var seed = Enumerable.Range(0, 1000).First(seed =>
        {
            var random = new Random(seed);
            var draws = Enumerable.Range(0, chest.RewardsAmount).Select(_ => MetaUtils.GetItem(chest.Rewards, random)!.Content).ToList();
            return draws.Count(draw => draw == medkits) == 2 && draws.Distinct().Count() == 2;
        });
        // Puts the seed that was found on the account, so that the opening below repeats the draws
        // just worked out.
        rig.ChangeAccount(game => game.PlayerState.ChestSeeds[ChestType.FreeChest] = seed);
        var before = rig.MetaGame.Army.GetSelectedSupportsCount();

        var card = OpenShopOn(rig, product => product is InGameChestShopProduct { Chest.Type: ChestType.FreeChest });
        rig.Host.Click(card.PurchaseButton.Object);
        rig.Host.RunUntil(() => rig.Screens.IsPopupActive<RewardsPopup>());
        rig.Host.Run(0.5f);

        var cards = rig.Screens.CurrentView!.Object.GetAllInChildren<ProductInfoCard>().ToList();
        // Two draws of the same content are paid out twice, so both the army's gain and the number
        // on the merged card must be double the content's count.
        var amount = ((SupportContent)medkits).Count * 2;
        Assert.Equal(before + amount, rig.MetaGame.Army.GetSelectedSupportsCount());
        Assert.Equal(2, cards.Count);
        Assert.Single(cards, shown => shown.CardNameLabel.Text.Equals("Medkits", StringComparison.OrdinalIgnoreCase) && shown.ResourceView.GoldAmountLabel.Text == $"{amount}");
    }

    /// <summary>
    /// Leaves out free products, so a search by cash does not stop at a chest that costs nothing.
    /// </summary>
    private static ShopCard OpenShopOn(GameRig rig, PriceType priceType, bool requireAffordable = true) =>
        OpenShopOn(rig, product => product.Price.Type == priceType && !product.Price.IsZero && (!requireAffordable || product.CanAcquire()));

    /// <summary>
    /// Walks the categories in the screen's order and stops at the first product that fits, so the
    /// result depends on that order when several would do. Throws if no category has one.
    /// </summary>
    private static ShopCard OpenShopOn(GameRig rig, Func<ShopProduct, bool> isWanted)
    {
        // A rewarded video takes time to become available, so when something is sold for one, the
        // wait comes before the shop is opened.
        if (rig.MetaGame.Shop.GetShopProducts(null).Any(product => product.Price.Type == PriceType.AdToken))
            rig.Host.RunUntil(rig.Main.RewardedVideoController.VideoAvailable, timeout: 10f);
        rig.Visit("ShopTab");
        var shop = rig.Screen<ShopScreen>();
        foreach (var category in ShopScreen.Categories)
        {
            rig.Visit($"Category{category}");
            var index = shop.Products.ToList().FindIndex(product => isWanted(product));
            if (index < 0)
                continue;

            // The product's index serves as its position in the list. The card is looked up only
            // after scrolling and a short run, when the list has had time to show it.
            shop.List.ScrollPosition = shop.List.GetDataItemPosition(index);
            rig.Host.Run(0.3f);
            return shop.Cards.First(card => card.Product == shop.Products[index]);
        }

        throw new InvalidOperationException("The shop has no such card.");
    }

    /// <summary>Selects the first trooper for sale whose product, or whose twin for real money, is of that kind and price.</summary>
    private static UiRect OpenRosterOn(GameRig rig, Type kind, PriceType priceType)
    {
        rig.Visit("TroopersTab");
        // The && binds tighter than the ||: a real-money twin is matched by its kind alone, while
        // the other product must also have the right price type and be affordable.
        var trooper = rig.MetaGame.Roster.GetAvailableTroopers().First(trooper =>
            trooper.RealRosterProduct is { } real && real.GetType() == kind
            || trooper.RosterProduct.GetType() == kind && trooper.RosterProduct.Price.Type == priceType && trooper.RosterProduct.CanAcquire());
        rig.Roster.SelectItem(LocKeys.GetTrooperNameKey(trooper.Class));
        rig.Host.Run(0.3f);
        // A trooper may be sold both ways on the same screen, so the price type decides which of
        // the two buttons is returned.
        return (UiRect)UiDriver.Find(priceType == PriceType.RealCurrency ? "PurchaseByRealButton" : "PurchaseButton")!;
    }

    /// <summary>
    /// Follows the dialogs in the order they appear: the store's confirmation for real money only,
    /// then the wait, then the OK that closes the result. A video has to play to its end, so its
    /// wait is the placeholder's length plus two seconds; the others get one second.
    /// </summary>
    private static void FinishPurchase(GameRig rig, PriceType priceType)
    {
        rig.Host.Run(0.5f);
        if (priceType == PriceType.RealCurrency)
            rig.Host.Click("ConfirmButton");
        rig.Host.Run(priceType == PriceType.AdToken ? PlaceholderVideo.Seconds + 2f : 1f);
        rig.Host.Click("OkButton");
        rig.Host.Run(0.5f);
    }
}
