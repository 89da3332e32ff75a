/*
 * Checks chests and offers against the SampleGame's clock, configuration, army and hub. Chest
 * draws are compared digit by digit for a given seed, since equal seeds must give equal rewards.
 * Offers start from a list given to the Offers helper, and leave or are replaced as time passes,
 * items are granted or the hub answers.
 */
namespace Corvane.FieldStrike.Meta.Tests.Model;

public sealed class ShopTests
{
    private readonly SampleGame _game = new();

    // These draws are protocol: they come from the subtractive generator, worked out apart from this code.
    [Theory]
    [InlineData(5, "111333133131003130313033")]
    [InlineData(-5, "111333133131003130313033")]
    [InlineData(int.MinValue, "333313313113333033313330")]
    public void AChestDrawsTheSameForTheSameSeed(int seed, string draws)
    {
        // Each reward's cash value is its index, so the drawn string lists the chosen indexes.
        // Index 0 turns up despite its weight of 0 and index 2 does not; a change to how weights
        // are walked shows here.
        int[] weights = [0, 3, 0, 5];
        var chest = new FreeChest
        {
            RewardsAmount = 24,
            RepeatingRewardInterval = TimeSpan.FromHours(1),
            Rewards = [.. weights.Select((weight, index) => new WeightedReward { Weight = weight, Content = new CashContent(index) })],
        };

        Assert.Equal(draws, string.Concat(chest.Open(_game.Player, seed).Cast<CashContent>().Select(cash => cash.Value)));
        Assert.False(chest.CanOpen(_game.Player));
        // Exactly the one-hour interval; the chest opens at the boundary, not after it.
        _game.Wait(60);
        Assert.True(chest.CanOpen(_game.Player));
    }

    [Fact]
    public void OffersLeaveWhenTheyExpireOrTheirItemIsOwned()
    {
        var offers = Offers(new() { Id = "rifle", Timer = _game.StartTimer(10) }, new() { Id = "hero", Timer = _game.StartTimer(60) });
        var changes = 0;
        offers.Changed += () => changes++;
        // The order is not that of the list passed in.
        Assert.Equal(["hero", "rifle"], offers.GetOffers().Select(offer => offer.Id));

        // The offers are passed along so that they advance with the clock.
        _game.Wait(10, offers);
        Assert.Equal((1, TimeSpan.FromMinutes(50)), (changes, offers.RemainingTime));

        _game.ApplyContent(SampleConfig.Trooper(TrooperClass.Sniper));
        offers.ValidateOffers();
        // The hero offer leaves because the sniper is now owned, though its timer still runs. An
        // emptied collection does not count as expired.
        Assert.Equal((2, 0, false), (changes, offers.GetOffers().Count, offers.IsExpired));
    }

    [Fact]
    public async Task RollingReplacesAHeldOfferAndSurvivesAnError()
    {
        var offers = Offers(new OfferProductState { Id = "rifle", Timer = _game.StartTimer(10) });
        var hub = (SampleGame.RecordingHub)_game.Hub;
        // The hub gives back whatever Answer holds, so it must be set before each roll. An error
        // yields an empty list, not an exception.
        hub.Answer = Task.FromResult(ResponseError.CreateOption<List<OfferProductState>>(ApiErrorCode.InternalServerError));
        Assert.Empty(await offers.RollOffers());

        hub.Answer =
            Task.FromResult(ResponseOk.CreateOption<List<OfferProductState>>([new() { Id = "rifle", Timer = _game.StartTimer(99) }]));
        Assert.Equal(await offers.RollOffers(), offers.GetOffers());
        // Formatted in the current culture, so the decimal sign matches on any machine.
        Assert.Equal(14.3.ToString(), offers.GetOffers()[0].FormattedOldPrice);
    }

    /// <summary>
    /// Shares the test's army, clock and hub, so that later grants and waits reach the offers.
    /// </summary>
    private OfferCollection Offers(params List<OfferProductState> current) =>
        new(new() { Current = current }, _game.ConfigProvider.OfferProductConfiguration, _game.DateTimeProvider, _game.Army, _game.Hub);
}
