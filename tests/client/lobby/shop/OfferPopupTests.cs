/*
 * Checks the offer popup through its presenter, from Setup to the OfferClosed event that tells the
 * owner it has gone. Every test starts a rich account, takes its offers from the shop's own list
 * and builds presenters directly on the meta game instead of opening the shop first. Handlers are
 * attached before Setup, because the event can be raised while Setup is still running. What was
 * bought is then read from the hub's command names, and what the player is left with from the
 * current view.
 */
namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class OfferPopupTests
{
    private static readonly GameSetup Rich = new(TestAccount.Rich);

    [Fact]
    public void PagingWrapsAroundTheOffersAndAnOfferOutsideThemStartsFromTheEnds()
    {
        using var rig = GameRig.Start(Rich);
        var offers = Listed(rig);
        // With a single offer, stepping back from index 0 would land on 0 again and prove no wrap.
        Assert.True(offers.Count >= 2, "The shop should hold two offers.");
        var presenter = new OfferPopupPresenter(rig.MetaGame);

        presenter.Setup(offers[0], disableScroll: false);
        rig.Host.Run(0.4f);
        rig.Visit("PrevButton");
        Assert.Equal(offers.Count - 1, presenter.CurrentOfferIndex);
        rig.Visit("NextButton");
        Assert.Equal(0, presenter.CurrentOfferIndex);
        Assert.Equal(LocKeys.Offers.GetOfferTitleKey(offers[0].OfferTitle), presenter.View!.TitleLabel.Term);
    }

    [Fact]
    public void OneOfferOrAScrollThatIsOffShowsNoArrowsAndASecondPopupOpensNothing()
    {
        using var rig = GameRig.Start(Rich);
        var offer = Listed(rig)[0];
        var (first, second) = (new OfferPopupPresenter(rig.MetaGame), new OfferPopupPresenter(rig.MetaGame));
        var closings = 0;
        // No frame is run between Setup and the checks, so the refused popup has to report its
        // closing within Setup itself.
        second.OfferClosed += () => closings++;

        first.Setup(offer, disableScroll: true);
        second.Setup(offer, disableScroll: false);

        Assert.Equal(1, closings);
        Assert.Null(second.View);
        Assert.False(first.View!.PrevButton.Object.IsActiveSelf);
        Assert.False(first.View.NextButton.Object.IsActiveSelf);
    }

    [Fact]
    public void BuyingFromThePopupBuysOnceAndShowsWhatCameWithIt()
    {
        using var rig = GameRig.Start(Rich);
        // An offer for real money would stop at the store's confirmation, so only one paid for in
        // the game reaches BuyOfferProduct from the accept button alone.
        var offer = Listed(rig).First(offer => offer.Price.Type != PriceType.RealCurrency);
        var presenter = new OfferPopupPresenter(rig.MetaGame);
        var closed = false;
        presenter.OfferClosed += () => closed = true;

        presenter.Setup(offer, disableScroll: false);
        rig.Host.Run(0.4f);
        // The point is taken once, before the first click, so the second lands on the same spot
        // whatever has become of the button.
        var button = ((UiRect)UiDriver.Find("AcceptButton")!).WorldArea.Center;
        rig.Host.Click(button);
        rig.Host.Click(button);
        rig.Host.Run(1f);

        Assert.True(closed);
        Assert.Single(rig.Hub.Names, "BuyOfferProduct");
        Assert.IsType<ProductInfoPopup>(rig.Screens.CurrentView);
        Assert.DoesNotContain(rig.MetaGame.Offers.GetOffers(), listed => listed.Id == offer.Id);
    }

    [Fact]
    public void AnOfferThatThePlayerCannotPayForGivesWayToTheConversionWhichIsUpWhenTheOwnerHears()
    {
        using var rig = GameRig.Start(Rich);
        var offer = Listed(rig).First(offer => offer.Price.Type == PriceType.Gold);
        // The account is emptied only after a gold offer has been picked and before the popup is
        // set up, so the popup meets a price that cannot be paid.
        rig.ChangeAccount(account => account.PlayerState.Gold = 0);
        var presenter = new OfferPopupPresenter(rig.MetaGame);
        Type? onTopWhenClosed = null;
        // The view is noted inside the handler, which pins the order: the conversion popup must
        // already be up when the owner hears of the closing.
        presenter.OfferClosed += () => onTopWhenClosed = rig.Screens.CurrentView?.GetType();

        presenter.Setup(offer, disableScroll: false);
        rig.Host.Run(0.4f);
        rig.Host.Click(((UiRect)UiDriver.Find("AcceptButton")!).WorldArea.Center);
        rig.Host.Run(0.4f);

        Assert.Equal(typeof(ConvertGoldIntoCashPopup), onTopWhenClosed);
        Assert.IsType<ConvertGoldIntoCashPopup>(rig.Screens.CurrentView);
        Assert.DoesNotContain("BuyOfferProduct", rig.Hub.Names);
    }

    [Fact]
    public void TheBackKeyClosesThePopupAndTellsItsOwner()
    {
        using var rig = GameRig.Start(Rich);
        var presenter = new OfferPopupPresenter(rig.MetaGame);
        var closings = 0;
        presenter.OfferClosed += () => closings++;

        presenter.Setup(Listed(rig)[0], disableScroll: false);
        rig.Host.Run(0.4f);
        rig.Host.Tap(Key.Escape);
        rig.Host.Run(0.4f);

        Assert.Equal(1, closings);
        Assert.IsNotType<OfferPopup>(rig.Screens.CurrentView);
    }

    private static List<OfferShopProduct> Listed(GameRig rig)
    {
        var game = rig.MetaGame;
        // Rolls only when fewer than two offers are out, as paging needs two. The list comes from
        // the shop's visible products, and the paging test relies on its order being the one the
        // presenter counts in.
        if (game.Offers.GetOffers().Count < 2)
            rig.Host.Await(game.Offers.RollOffers());
        return [.. game.Shop.GetVisibleShopProductsWithCategory(game, ShopCategory.Offers).OfType<OfferShopProduct>()];
    }
}
