/*
 * Tests products below the interface: purchases are started on the product objects, and the
 * outcome is compared between the client's game and the server's. Most purchases go through Buy,
 * which runs the host until the product reports success or failure, and Holdings turns an account
 * into one string, so that equal strings mean both sides agree. Tests that call Acquire directly
 * do so to overlap attempts or to watch an attempt that is blocked or broken. The rest check the
 * lists, names, prices and opening rules that the shop and the roster build on these products.
 */
using System.Globalization;
using Corvane.FieldStrike.Meta.Entities.Chest;

using static Corvane.FieldStrike.Client.Tests.Lobby.ShopDriver;

namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class ProductTests
{
    private static readonly GameSetup Buyer = new(TestAccount.Rich) { Client = bindings => bindings.Instance(new WillingStore()) };

    [Fact]
    public void EveryKindOfProductLeavesBothSidesWithTheSameAccount()
    {
        using var rig = GameRig.Start(Buyer with { IsDev = true });
        var game = rig.MetaGame;
        rig.Host.Await(game.GameHubClient.Cheat_UnlockAllOffers());
        rig.Host.Await(game.Offers.RollOffers());
        // The kinds come from reflection, so a new concrete product class in that assembly is
        // covered without a change here, and fails the test if the shop has none of it that can be
        // acquired.
        var kinds = typeof(Product).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Product)) && !type.IsAbstract);

        Assert.All(kinds, kind =>
        {
            // Looked up anew for each kind, because the purchases before it have changed the
            // account and perhaps the list.
            var product = game.Shop.GetShopProducts(product => product.GetType() == kind && product.CanAcquire())[0];
            var before = Holdings(game);

            Assert.True(Buy(rig, product));

            // Without this check, a purchase that changed nothing on either side would pass the
            // comparison that follows.
            Assert.NotEqual(before, Holdings(game));
            Assert.Equal(rig.OnServer(Holdings), Holdings(game));
            Assert.DoesNotContain(game.Offers.GetOffers(), offer => offer.Id == product.Id);
        });
    }

    /// <summary>
    /// Three attempts are made on one chest before any has finished: two on the same object, and
    /// one on the object found by its id after the list was rebuilt. Only one OpenChest may reach
    /// the hub, so the guard against repeats has to survive a rebuild.
    /// </summary>
    [Fact]
    public void TheFreeChestOpensOnceAndGivesWayToTheCashChestUntilItIsDueAgain()
    {
        using var rig = GameRig.Start(Buyer);
        var game = rig.MetaGame;
        var chest = Chests().Single(product => product.Chest.Type == ChestType.FreeChest);
        Assert.DoesNotContain(Chests(), product => product.Chest.Type == ChestType.CashChest);

        chest.Acquire();
        chest.Acquire();
        game.Shop.UpdateProducts();
        Chests().Single(product => product.Id == chest.Id).Acquire();
        rig.Host.RunUntil(() => !chest.IsAcquiring);

        Assert.Single(rig.Hub.Names, "OpenChest");
        Assert.Equal(chest.Chest.RewardsAmount, chest.Content.Count());
        Assert.Equal(rig.OnServer(Holdings), Holdings(game));
        // The intersection drops the other kinds of chest, so this says that the cash chest is now
        // visible and the free one is not.
        Assert.Equal([ChestType.CashChest], Chests().Select(product => product.Chest.Type).Intersect([ChestType.FreeChest, ChestType.CashChest]));
        // Skips exactly the time still to wait, which brings the free chest back at the moment it
        // falls due.
        rig.SkipTime(game.Player.FreeRewardRemainingTime());
        Assert.Contains(Chests(), product => product.Chest.Type == ChestType.FreeChest);

        IEnumerable<InGameChestShopProduct> Chests() =>
            game.Shop.GetVisibleShopProductsWithCategory(game, ShopCategory.Chests).Cast<InGameChestShopProduct>();
    }

    [Fact]
    public void AChestOpensWithTheServersSeedAndWaitsForTheNextOneThatTheStateBrings()
    {
        using var rig = GameRig.Start(Buyer);
        var game = rig.MetaGame;
        InGameChestShopProduct GoldChest() =>
            game.Shop.GetShopProducts(product => product is InGameChestShopProduct { Chest.Type: ChestType.GoldChest })
                .Cast<InGameChestShopProduct>().Single();
        // Kept from before the purchase, to show afterwards that the state brought a different
        // seed.
        var seed = game.Player.ChestSeed(ChestType.GoldChest);

        Assert.True(Buy(rig, GoldChest()));
        rig.Host.Run(0.5f);
        Assert.NotEqual(seed, game.Player.ChestSeed(ChestType.GoldChest));
        Assert.Equal(rig.OnServer(Holdings), Holdings(game));

        // Between an opening and the state that follows it, a chest has no seed, and a click sends nothing.
        game.Player.SpendChestSeed(ChestType.GoldChest);
        var chest = GoldChest();
        Assert.False(chest.CanAcquire());
        chest.Acquire();
        rig.Host.Run(0.5f);
        Assert.False(chest.IsAcquiring);
        // The one OpenChest counted here is the first purchase's; the blocked attempt has added
        // none.
        Assert.Single(rig.Hub.Names, "OpenChest");

        // Fetching the state restores the seed that was spent by hand, after which the same kind
        // of chest can be bought again.
        rig.Host.Await(rig.Main.GetGameState());
        rig.Host.Run(0.2f);
        Assert.True(Buy(rig, GoldChest()));
        Assert.Equal(2, rig.Hub.Names.Count(name => name == "OpenChest"));
        rig.Host.Run(0.5f);
        Assert.Equal(rig.OnServer(Holdings), Holdings(game));
    }

    [Fact]
    public void AStorePurchaseThatTheServerRefusesGrantsNothing()
    {
        using var rig = GameRig.Start(Buyer);
        // The store itself agrees to the sale and only the server's confirmation is made to fail,
        // so Buy has to come back with false, not true.
        rig.Hub.Answer("ConfirmStorePurchase", _ => ResponseError.CreateOption(ApiErrorCode.InternalServerError));
        var product = rig.MetaGame.Shop.GetShopProducts(product => product is InAppPurchaseShopProduct)[0];

        Assert.False(Buy(rig, product));
        Assert.Equal(rig.OnServer(Holdings), Holdings(rig.MetaGame));
    }

    [Fact]
    public void AStoreProductSoldAfterTheListWasRebuiltIsStillCountedAndEnded()
    {
        using var rig = GameRig.Start(Buyer);
        var game = rig.MetaGame;
        var product = game.Shop.GetShopProducts(product => product is InAppPurchaseShopProduct)[0];
        var finished = 0;
        game.Shop.ProductAcquiringFinished += () => finished++;

        // As a popup that was opened before the list changed sells it.
        game.Shop.UpdateProducts();
        // Shows that the rebuild made new objects, so the purchase below really goes through one
        // that the shop no longer lists.
        Assert.DoesNotContain(product, game.Shop.GetShopProducts());
        Assert.True(Buy(rig, product));

        // The finish must be reported once, and the purchase counted once in the statistics,
        // although the shop has let go of the object.
        Assert.Equal((1, 1), (finished, game.Player.IAPStats.Count));
        Assert.Equal(rig.OnServer(Holdings), Holdings(game));
    }

    [Fact]
    public void APurchaseThatAnErrorEndsReportsItsEndAndCanBeTriedAgain()
    {
        using var rig = GameRig.Start(Buyer);
        var product = new Unsendable(rig.MetaGame);
        var outcomes = new List<string>();
        product.AcquireSucceeded += _ => outcomes.Add("succeeded");
        product.AcquireFailed += _ => outcomes.Add("failed");
        product.AcquireAborted += _ => outcomes.Add("aborted");
        rig.Host.ExpectError("The line is down.");

        product.Acquire();
        // The second attempt has to wait for this flag to fall, or it would test a repeated click
        // and not a fresh try.
        rig.Host.RunUntil(() => !product.IsAcquiring, timeout: 1f);
        product.Acquire();
        rig.Host.RunUntil(() => outcomes.Count == 2, timeout: 1f);

        // One entry per attempt: an exception ends a purchase as aborted, with neither success nor
        // failure reported beside it.
        Assert.Equal(["aborted", "aborted"], outcomes);
    }

    [Fact]
    public void TheRosterListsEachItemOnceWithItsTwinUntilItIsBought()
    {
        using var rig = GameRig.Start(Buyer);
        var roster = rig.MetaGame.Roster;
        var troopers = roster.GetAvailableTroopers();
        Assert.Distinct(troopers.Select(trooper => trooper.Class));
        Assert.All(roster.GetAvailableWeapons(TrooperClass.Sniper), weapon => Assert.Equal(WeaponType.Sniper, weapon.Type));
        // Picks a trooper sold in two ways, for real money and through a second product that the
        // account can afford. Buying the second must take the class off the list altogether, twin
        // included.
        var premium = troopers.First(trooper => trooper.RealRosterProduct is InAppPurchaseRosterProduct && trooper.RosterProduct.CanAcquire());

        Buy(rig, premium.RosterProduct);

        // Except keeps the order of the first sequence, so the remaining troopers must also stay
        // in their places.
        Assert.Equal(troopers.Select(trooper => trooper.Class).Except([premium.Class]), roster.GetAvailableTroopers().Select(trooper => trooper.Class));
    }

    [Fact]
    public void TheShopTabOpensOnTheOffersOnlyWhenThereAreSome()
    {
        using var rig = GameRig.Start(Buyer);
        var offers = rig.MetaGame.Offers;
        rig.Host.Await(offers.RollOffers());
        Assert.Equal((ShopCategory.Offers, "Tab"), OpenShop());

        foreach (var offer in offers.GetOffers())
            offers.RemoveOffer(offer.Id);
        Assert.Equal((ShopCategory.Premium, "Tab"), OpenShop());

        (ShopCategory, string?) OpenShop()
        {
            // Selecting the tab chooses the category anew on each call, so the same steps give
            // Offers at first and Premium once the offers are gone.
            rig.Screens.TabsController.SelectTab(TabType.ShopTab);
            var opened = (ShopScreenParams)rig.Screens.CurrentScreen!.ScreenParams!;
            return (opened.CategoryType, opened.Source);
        }
    }

    [Fact]
    public void AShopWhoseStoreNeverAnswersOpensAfterTenSecondsOfTheBusyOverlay()
    {
        using var rig = GameRig.Start(new GameSetup { Client = bindings => bindings.Instance<IStoreService>(new SilentStore()) });
        rig.Screens.ShowStoreWhenReadyAsync(rig.MetaGame, ShopCategory.Hard);

        // The two runs bracket the limit: at 9.5 seconds the overlay is still up and the shop
        // closed, at 10.5 the shop is open and the overlay gone.
        rig.Host.Run(9.5f);
        Assert.Equal((false, true), (rig.Screens.CurrentScreen is ShopScreen, ProgressHUD.Instance.IsViewShown));

        rig.Host.Run(1f);
        var opened = Assert.IsType<ShopScreen>(rig.Screens.CurrentScreen);
        Assert.Equal((ShopCategory.Hard, false), (((ShopScreenParams)opened.ScreenParams!).CategoryType, ProgressHUD.Instance.IsViewShown));
    }

    /// <summary>A pack's name is all that tells how much it holds.</summary>
    [Fact]
    public void EveryPackOfCurrencyOrSuppliesIsNamedByHowMuchItHolds()
    {
        using var rig = GameRig.Start(Buyer);
        var packs = rig.MetaGame.Shop.GetShopProducts(product =>
            product is ShopProduct { Category: [ShopCategory.Hard or ShopCategory.Soft or ShopCategory.Consumables] });

        // Assert.All passes on an empty list, so an empty selection has to be ruled out first.
        Assert.NotEmpty(packs);
        // Takes the leading digits and spaces of the localized name and drops the spaces: a name
        // that began "1 500 " would give "1500", to be equal to the quantity of the pack's single
        // content.
        Assert.All(packs, pack => Assert.Equal(
            ((ShopProduct)pack).Content.Single().Quantity!.Value.ToString(CultureInfo.InvariantCulture),
            string.Concat(pack.NameKey.Localized().TakeWhile(c => char.IsDigit(c) || c == ' ').Where(char.IsDigit))));
    }

    /// <summary>
    /// The dollar signs stand before the amount and the other currencies after it. The cases also
    /// fix that 5.00 loses its empty decimals, that 12500 is grouped with a space, and that ₸ is
    /// written as KZT.
    /// </summary>
    [Theory]
    [InlineData("$", "4.99", "$ 4.99")]
    [InlineData("US$", "5.00", "US$ 5")]
    [InlineData("₽", "149", "149 ₽")]
    [InlineData("₸", "12500", "12 500 KZT")]
    [InlineData("EUR", "4.99", "4.99 EUR")]
    public void APriceCarriesItsCurrencyOnTheRightSide(string currency, string price, string text)
    {
        var entry = new PurchaseRepresentationData("id", "Gold pack (Game)", "", currency, decimal.Parse(price, CultureInfo.InvariantCulture));

        // The comma is replaced so that the machine's decimal separator does not matter. The title
        // loses the bracketed part but keeps the space before it.
        Assert.Equal((text, "Gold pack "), (entry.FormattedPrice.Replace(',', '.'), entry.Title));
    }

    /// <summary>A product whose purchase never gets under way.</summary>
    private sealed class Unsendable(MetaGame game) : Product("Unsendable", null!, game)
    {
        public override Price Price { get; } = new();
        public override string NameKey => "";

        public override bool CanAcquire() => true;

        protected override ShopProductAcquiringFlow CreateAcquiringFlow() => new Failing();

        protected override Task OnAcquiringSucceeded() => Task.CompletedTask;

        private sealed class Failing : ShopProductAcquiringFlow
        {
            /// <summary>
            /// Returns a task that has already failed, so the error comes out where the purchase is
            /// awaited and not from the call itself.
            /// </summary>
            protected override Task<bool> Purchase() => Task.FromException<bool>(new IOException("The line is down."));
        }
    }
}
