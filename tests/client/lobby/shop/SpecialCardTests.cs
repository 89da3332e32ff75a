/*
 * Checks the shop's special and offer cards at three levels: the grade draw as a plain function,
 * card views built from templates under a headless host, and the shop screen inside a running
 * game. The view tests drive the cards by direct calls and clicks; the last test compares what the
 * screen lists with what the shop behind it holds.
 */
namespace Corvane.FieldStrike.Client.Tests.Lobby;

public sealed class SpecialCardTests
{
    private static readonly GradeWeight[] Weights =
        [new() { Grade = Grade.Common, Weight = 0 }, new() { Grade = Grade.Rare, Weight = 0 }, new() { Grade = Grade.Epic, Weight = 3 }];

    [Fact]
    public void AGradeOfNoWeightIsDrawnOnlyAsTheFirstOnADrawOfZero()
    {
        // Four hundred fixed seeds keep the result repeatable while covering many draws. Common
        // and Rare both weigh 0, yet just Common, the first entry, may turn up beside Epic.
        var drawn = Enumerable.Range(0, 400).Select(seed => SpecialCardPresenter.DrawGrade(Weights, new Random(seed))).ToHashSet();

        Assert.Equal([Grade.Common, Grade.Epic], drawn.Order());
        Assert.Null(SpecialCardPresenter.DrawGrade([], new Random(1)));
    }

    [Theory]
    [InlineData(34.9f, true, "-34%")]
    [InlineData(25f, true, "-25%")]
    [InlineData(0f, false, "-0%")]
    public void TheOfferCardDropsTheFractionOfItsDiscount(float percent, bool isShown, string text)
    {
        using var host = new HeadlessHost();
        var card = OfferCardView.Template.Create();

        card.SetDiscount(percent);

        // 34.9 must give -34%, not the rounded -35%; at 0 the text is still written but the
        // discount is hidden.
        Assert.Equal((isShown, text), (card.IsDiscountShown, card.DiscountText));
    }

    [Fact]
    public void TheSlotsCardsClickOnceAndPassTheClickOn()
    {
        using var host = new HeadlessHost();
        var (special, offer) = (SpecialCardView.Template.Create(), OfferCardView.Template.Create());
        var (clicks, sounds) = (0, new List<string>());
        special.OnButtonClick += () => clicks++;
        offer.OnButtonClick += () => clicks++;
        SoundEngine.Current.Posted += (name, _) => sounds.Add(name);
        host.Step();

        foreach (var card in new Component[] { special, offer })
            card.Object.GetAllInChildren<UiButton>().First().Click();

        Assert.Equal((2, 2), (clicks, sounds.Count(name => name == "PlayButtonClick")));
    }

    [Fact]
    public void WithoutAdTokensTheShopListsNoVideoChest()
    {
        using var rig = GameRig.Start(new GameSetup(TestAccount.Rich) { Prepare = game => game.PlayerState.Ad.Tokens = 0 });
        rig.Visit("ShopTab", "CategoryChests");

        Assert.DoesNotContain(rig.Screen<ShopScreen>().Products, product => product.Price.Type == PriceType.AdToken);
        // The shop itself still holds the video chest, so it is the screen that leaves it out.
        Assert.Contains(rig.MetaGame.Shop.GetShopProducts(), product => product.Price.Type == PriceType.AdToken);
    }
}
