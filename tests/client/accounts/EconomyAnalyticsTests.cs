/*
 * Sends economy reports through AnalyticsManager and reads back what the rig collected, after a
 * few frames in which the reports can arrive. One test builds an offer with a price of its own
 * through Priced, the other takes a product from the shop configuration and reports it as bought
 * without buying it.
 */
using Corvane.FieldStrike.Meta.Data;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Tests.Accounts;

public sealed class EconomyAnalyticsTests
{
    [Fact]
    public void AnOfferForTheGamesOwnCurrencyCostsNoMoneyAndItsContentIsSpelledOut()
    {
        using var rig = GameRig.Start();
        var timer = new SimpleTimer(
            new SimpleTimerState { StartTime = DeviceTime.UtcNow, Duration = TimeSpan.FromHours(2) }, rig.MetaGame.DateTimeProvider);
        IContent[] content = [new GoldContent(true, 500), new OffensiveContent(false, OffensiveName.Grenade, 3)];

        AnalyticsManager.Instance.SendOfferPopupActions(
            "offer_gold", new Priced(new Price(PriceType.Cash, 300, null), rig.MetaGame), content, timer, OfferAction.Purchase, OfferPlace.Popup);
        rig.Host.Run(0.1f);

        var offer = Assert.Single(rig.Analytics, report => report.Name == "offer" && report.Parameters["offer_name"] is "offer_gold").Parameters;
        // The 300 is a price in Cash, so the price in money is 0. Each content item adds a slash,
        // its name and its amount, and the two hours of the timer come out as 7200 seconds.
        Assert.Equal((0d, "/gold_500/Grenade_3", 7200d), ((double)offer["offer_price"], (string)offer["offer_content"], (double)offer["offer_duration"]));
        Assert.Equal("Popup", offer["screen"]);
    }

    [Fact]
    public void AnInGamePurchaseReportsWhatWasPaidAndThenWhatCameIn()
    {
        using var rig = GameRig.Start();
        var game = rig.MetaGame;
        var product = new InGameShopProduct(new ShopProductData("medkits_1", game.ConfigProvider.ShopConfiguration), game.GameHubClient, game);

        AnalyticsManager.Instance.SendInGameProductAcquiringSucceeded(product);
        rig.Host.Run(0.1f);

        var reports = rig.Analytics.Where(report => report.Name is "soft_currency" or "hard_currency" or "item_flow").ToList();
        // The filter lets hard_currency through as well, so the exact list proves both the order
        // and that no such report was sent.
        Assert.Equal(["soft_currency", "item_flow"], reports.Select(report => report.Name));
        var (paid, flow) = (reports[0].Parameters, reports[1].Parameters);
        // What was paid is negative and has tr_type 0. What came in, below, is positive and has
        // tr_type 1.
        Assert.Equal((-150, "medkits_1", 0, "Support"), ((int)paid["value"], (string)paid["item_id"], (int)paid["tr_type"], (string)paid["category"]));
        Assert.Equal((10, "medkits_1/medkit", 1, "Buy"), ((int)flow["value"], (string)flow["item_id"], (int)flow["tr_type"], (string)flow["action"]));
    }

    /// <summary>
    /// Carries a chosen price into the offer report and can never be bought. The null given to the
    /// base class is acceptable only because nothing here starts an acquisition;
    /// CreateAcquiringFlow throws if anything tries.
    /// </summary>
    private sealed class Priced(Price price, MetaGame game) : Product("offer_gold", null!, game)
    {
        public override Price Price => price;
        public override string NameKey => "";

        public override bool CanAcquire() => false;

        protected override ShopProductAcquiringFlow CreateAcquiringFlow() => throw new NotSupportedException();

        protected override Task OnAcquiringSucceeded() => Task.CompletedTask;
    }
}
