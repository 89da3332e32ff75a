/*
 * Keeps the player's offers sorted for display and tracks one of them as the next to expire, which
 * supplies the collection's own IsExpired, RemainingTime and Progress. The constructor and
 * RollOffers both feed AddOffer, which wraps the server's timer and sorts the newcomer in. Finish
 * leads to ValidateOffers, which drops obsolete offers and searches again for the next to expire.
 * Listeners learn of changes through Changed.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>
/// The player's offers in display order. It reads the pushed state only once; new offers come from <see cref="RollOffers"/>.
/// </summary>
public sealed class OfferCollection : IRunnable, IHasRunnables
{
    private readonly IOfferProductConfiguration _configuration;
    private readonly IDateTimeProvider _timeProvider;
    private readonly IHasUniqueContent _contentContainer;
    private readonly IGameHubClient _gameHubClient;
    private List<OfferProductData> _offers = [];
    /// <summary>
    /// While this is null the collection reports not expired, the longest possible remaining time
    /// and no progress.
    /// </summary>
    private OfferProductData? _nextOfferToExpire;

    public OfferCollection(
        ClientOffersState offerState,
        IOfferProductConfiguration configuration,
        IDateTimeProvider timeProvider,
        IHasUniqueContent contentContainer,
        IGameHubClient gameHubClient)
    {
        _configuration = configuration.NotNull(nameof(configuration));
        _timeProvider = timeProvider.NotNull(nameof(timeProvider));
        _contentContainer = contentContainer.NotNull(nameof(contentContainer));
        _gameHubClient = gameHubClient.NotNull(nameof(gameHubClient));
        // Nobody can have subscribed yet, so a repeated id raises no visible event here; the later
        // entry wins.
        foreach (var offer in offerState.NotNull(nameof(offerState)).Current) AddOffer(offer);
    }

    public event Action? Changed;

    public bool IsExpired => _nextOfferToExpire?.IsExpired ?? false;
    public TimeSpan RemainingTime => _nextOfferToExpire?.Timer.RemainingTime ?? TimeSpan.MaxValue;
    public float Progress => _nextOfferToExpire?.Timer.Progress ?? 0;

    /// <summary>A snapshot: every change makes a new list.</summary>
    public IReadOnlyList<OfferProductData> GetOffers() => _offers;

    /// <summary>
    /// The collection is one runnable as a whole; it does not hand out a timer for each offer.
    /// </summary>
    public IEnumerable<IRunnable> GetRunnables() => [this];

    /// <summary>
    /// Dropping the expired offers and picking the next one makes IsExpired false again.
    /// </summary>
    public void Finish() => ValidateOffers();

    /// <summary>Raises <see cref="Changed"/> only when it replaces an offer.</summary>
    public OfferProductData AddOffer(OfferProductState offerProductState)
    {
        var id = offerProductState.Id;
        // Ids stay unique, because the old offer is removed before the new one goes in.
        if (_offers.Exists(held => held.Id == id))
        {
            OffersLog.Log.LogWarning("Offers already contains offer with id {0}. Replacing with the new one.", id);
            RemoveOffer(id);
        }

        var offer = new OfferProductData(id, new SimpleTimer(offerProductState.Timer, _timeProvider), _configuration);
        UpdateOffersPriority(_offers.Append(offer));
        TrySetNextOfferToExpire(offer);
        return offer;
    }

    public void RemoveOffer(string offerId)
    {
        // An unknown id ends here, without an event or a log line.
        if (!_offers.Exists(offer => offer.Id == offerId)) return;

        UpdateOffersPriority(_offers.Where(offer => offer.Id != offerId));
        Changed?.Invoke();
        OffersLog.Log.LogTrace("Offer with id {0} is removed.", offerId);
    }

    /// <summary>Drops the offers that no longer apply.</summary>
    public void ValidateOffers()
    {
        // Evaluated once into its own list, so logging, removal and the final check all see the
        // same offers.
        var obsolete = _offers.FindAll(offer => offer.IsObsolete(_contentContainer, _timeProvider.UtcNow));
        foreach (var offer in obsolete) OffersLog.Log.LogTrace("Offer with id {0} is expired.", offer.Id);

        UpdateOffersPriority(_offers.Except(obsolete));
        // Must be cleared before the search: a dropped offer with the earliest finish would win
        // every comparison and stay tracked.
        _nextOfferToExpire = null;
        _offers.ForEach(TrySetNextOfferToExpire);
        OffersLog.Log.LogTrace("Offer count left: {0}", _offers.Count);
        // Raised last, so handlers already see the new list and the new next offer.
        if (obsolete.Count > 0) Changed?.Invoke();
    }

    /// <summary>Asks the server to roll offers, and returns the new ones.</summary>
    public async Task<IReadOnlyList<OfferProductData>> RollOffers()
    {
        OffersLog.Log.LogTrace("Start rolling new offers");
        var answer = await _gameHubClient.RefreshOfferProducts();
        if (!answer.IsOk) NetLog.Log.LogError("Roll offers error. Reason: {0} : {1}", answer.Error?.Message, answer.Error?.Code);

        // ConvertAll adds while it converts, so the result is in the server's order, not in
        // display order. Without an Ok answer the list is empty, and only the log shows that the
        // call failed.
        var added = answer.Ok?.Data.ConvertAll(AddOffer) ?? [];
        // One event for the whole batch, after the last offer is in. A replaced offer has raised
        // its own before that.
        if (added.Count > 0) Changed?.Invoke();
        OffersLog.Log.LogTrace("Rolling new offers. New offers count: {0}", added.Count);
        return added;
    }

    /// <summary>Which offers will become rollable, and when.</summary>
    public async Task<IReadOnlyList<(string Id, DateTime Time)>> GetFutureRollableOffers()
    {
        var answer = await _gameHubClient.GetFutureRollableOffers();
        if (!answer.IsOk)
        {
            NetLog.Log.LogError("GetFutureRollableOffers error. Reason: {0} : {1}", answer.Error?.Message, answer.Error?.Code);
        }
        // The caller gets an empty list instead of an error.
        return answer.Ok?.Data ?? [];
    }

    /// <summary>
    /// Higher priority comes first; among equals, the one that started last.
    /// </summary>
    private void UpdateOffersPriority(IEnumerable<OfferProductData> offers) =>
        _offers = [.. offers.OrderByDescending(offer => offer.Priority).ThenByDescending(offer => offer.Timer.StartTime)];

    private void TrySetNextOfferToExpire(OfferProductData offer)
    {
        // The strict comparison keeps the tracked offer on a tie, which in ValidateOffers is the
        // one shown first.
        if (_nextOfferToExpire is null || offer.Timer.FinishTime < _nextOfferToExpire.Timer.FinishTime) _nextOfferToExpire = offer;
    }
}
