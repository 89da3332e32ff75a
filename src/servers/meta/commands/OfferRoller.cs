/*
 * Keeps the list of running offers in the player's state and, beside it, a history for each offer
 * in the account: activations, purchases and the earliest time of return. Roll clears out dead
 * offers, then draws and starts new ones while CanStart lets any through. Start and CloseBought
 * write the history that the next roll's checks read, so an offer must be started and closed
 * through them.
 */
using Corvane.FieldStrike.Meta.Data;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Decides which offers a player has, and when each may come again.</summary>
public sealed class OfferRoller(AccountGame game)
{
    private List<OfferProductState> Running => game.PlayerState.Offers.Current;
    private IList<OfferProductConfig> Configs => game.Config.OfferProductsConfig;

    /// <summary>
    /// Does not ask whether the offer has run out; a caller that cares must check IsObsolete
    /// itself.
    /// </summary>
    public OfferProductData GetHeld(string id) =>
        View(Running.Find(offer => offer.Id == id) ?? throw new Refusal("The player has no such offer."));

    /// <summary>Starts offers, drawn by weight, until no more fit; returns the new ones.</summary>
    public List<OfferProductState> Roll()
    {
        // Goes first, because an offer left in the list would still block its own id, its GroupId
        // and its share of the tokens.
        DropObsolete();
        // Each start adds to Running, which CanStart reads again at the next draw. A running id
        // cannot start twice, so the loop ends at the latest when every configured offer runs.
        var rolled = new List<OfferProductState>();
        while (MetaUtils.GetItem(Configs, game.Random, CanStart) is { } offer) rolled.Add(Start(offer));
        // Cleared only after the loop, since CanStart reads the flag at each draw; the next roll
        // is back under the full rules.
        game.Account.RollsAllOffers = false;
        return rolled;
    }

    /// <summary>The offers that lack nothing but time.</summary>
    public List<(string Id, DateTime Time)> GetFutureRollable() =>
    [
        .. Configs.Where(IsEligible).Select(offer => (offer.Id, Time: RollableAt(offer))).Where(entry => entry.Time > game.Now)
            .OrderBy(entry => entry.Time),
    ];

    public void CloseBought(string id)
    {
        Running.RemoveAll(offer => offer.Id == id);
        var history = Record(id);
        history.Purchases++;
        // Replaces the time that Start derived from the offer's end: after a purchase the wait
        // counts from now.
        history.RollableAt = game.Now + Configs.First(offer => offer.Id == id).PurchaseRerollInterval;
    }

    /// <summary>Also drops offers that are no longer configured, which would stop a client at its start.</summary>
    public void DropObsolete() =>
        Running.RemoveAll(offer => !Configs.Any(config => config.Id == offer.Id) || View(offer).IsObsolete(game.Army, game.Now));

    /// <summary>
    /// A limit of 0 or less means no limit; a limit of 2 lets counts 0 and 1 pass.
    /// </summary>
    private static bool IsWithin(int count, int limit) => limit <= 0 || count < limit;

    private OfferProductState Start(OfferProductConfig offer)
    {
        var end = game.Now + offer.ActivityInterval;
        // A global offer never outlasts its event: with a 24-hour interval and 5 hours of the
        // event left, it runs for 5 hours.
        if (offer.GlobalConfig.IsGlobal && offer.GlobalConfig.EndTime < end) end = offer.GlobalConfig.EndTime;

        var history = Record(offer.Id);
        history.Activations++;
        // Counted from the end, not the start: an offer that runs 5 hours with a 48-hour reroll
        // interval may return 53 hours from now.
        history.RollableAt = end + offer.ExpireRerollInterval;
        Running.Add(
            new OfferProductState { Id = offer.Id, Timer = new SimpleTimerState { StartTime = game.Now, Duration = end - game.Now } });
        return Running[^1];
    }

    /// <summary>
    /// RollsAllOffers waives limits, conditions, waiting time and room, but not the sale itself or
    /// the ban on a second copy.
    /// </summary>
    private bool CanStart(OfferProductConfig offer) =>
        !Running.Exists(running => running.Id == offer.Id)
        && (game.Account.RollsAllOffers ? IsOnSale(offer) : IsEligible(offer) && RollableAt(offer) <= game.Now && FitsBesideRunning(offer));

    private bool IsOnSale(OfferProductConfig offer) =>
        !(offer.GlobalConfig.IsGlobal && offer.GlobalConfig.EndTime <= game.Now)
        && !game.Army.HasAnyContent(game.Config.GetContentPackConfig(offer.ContentPackId).Content.OfType<IUniqueContent>());

    /// <summary>
    /// Leaves out time and room on purpose: GetFutureRollable needs the offers that pass here but
    /// must still wait.
    /// </summary>
    private bool IsEligible(OfferProductConfig offer) =>
        IsOnSale(offer)
        && IsWithin(History(offer).Activations, offer.ActivationLimit)
        && IsWithin(History(offer).Purchases, offer.PurchaseLimit)
        && (string.IsNullOrEmpty(offer.ConditionId) || game.Player.CreateCondition(offer.ConditionId).Check(game));

    /// <summary>
    /// The later of the event's start and the offer's own return time.
    /// </summary>
    private DateTime RollableAt(OfferProductConfig offer) =>
        offer.GlobalConfig.IsGlobal && offer.GlobalConfig.StartTime > History(offer).RollableAt
            ? offer.GlobalConfig.StartTime
            : History(offer).RollableAt;

    private bool FitsBesideRunning(OfferProductConfig offer)
    {
        var others = Configs.Where(config => Running.Exists(running => running.Id == config.Id)).ToList();
        // Offers that share a GroupId exclude each other, whereas those that share a Group only
        // share a budget of tokens.
        if (!string.IsNullOrEmpty(offer.GroupId) && others.Exists(other => other.GroupId == offer.GroupId)) return false;

        var tokens = offer.TokensConsumption + others.Where(other => other.Group == offer.Group).Sum(other => other.TokensConsumption);
        var limits = game.Config.GetPlayerLevelConfig(game.Player.Level).OfferTokensLimit;
        // With a limit of 3 and 2 tokens in use, an offer of 1 fits and one of 2 does not. A group
        // without a limit at this level is unrestricted.
        return !limits.TryGetValue(offer.Group, out var limit) || tokens <= limit;
    }

    /// <summary>
    /// Only reads: a missing history is not stored, so changes to the result could be lost. Use
    /// Record to write.
    /// </summary>
    private OfferHistory History(OfferProductConfig offer) => game.Account.Offers.GetValueOrDefault(offer.Id) ?? new();

    private OfferHistory Record(string id) => game.Account.Offers[id] = game.Account.Offers.GetValueOrDefault(id) ?? new();

    private OfferProductData View(OfferProductState offer) =>
        new(offer.Id, new SimpleTimer(offer.Timer, game.DateTimeProvider), game.ConfigProvider.OfferProductConfiguration);
}
