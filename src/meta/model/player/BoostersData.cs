/*
 * Tracks how many boosters the player holds and how long the activated ones run. Add fills the
 * stock; Activate takes one out, starts or extends the timer of its type, logs the activation and
 * updates the timer of its id. The constructor rebuilds both timer dictionaries from the state,
 * and the queries read them through Running, which treats an expired timer as none.
 */
namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>The stock of boosters and their timers. Boosters of one type run end to end, different types side by side.</summary>
public sealed class BoostersData
{
    private readonly BoostersDataState _state;
    private readonly IDateTimeProvider _dateTimeProvider;
    private readonly IBoostersConfiguration _configuration;
    /// <summary>
    /// Each key here also exists in the state's Active, which Activate relies on when it extends a
    /// running type.
    /// </summary>
    private readonly Dictionary<BoosterType, SimpleTimer> _activeTimerByType = [];

    // Not part of the state: a rebuilt object knows only each id's last activation.
    private readonly Dictionary<string, SimpleTimer> _activatedBoostersTimers = [];

    public BoostersData(BoostersDataState state, IDateTimeProvider dateTimeProvider, IBoostersConfiguration boostersConfiguration)
    {
        _state = state;
        _dateTimeProvider = dateTimeProvider;
        _configuration = boostersConfiguration;
        foreach (var (type, timer) in state.Active) _activeTimerByType[type] = Wrap(timer);
        foreach (var activation in state.ActivatedBoosters) _activatedBoostersTimers[activation.Id] = Wrap(activation.Time);
    }

    /// <summary>
    /// Using up the last booster leaves its id with a count of 0, so readers must check the count
    /// and not just the key.
    /// </summary>
    public Dictionary<string, int> Storage => _state.Storage;
    public Dictionary<BoosterType, SimpleTimerState> Active => _state.Active;
    /// <summary>
    /// Filtered on reading, because expired entries leave the state only at the next activation.
    /// </summary>
    public List<ActivatedBoosterState> ActivatedBoosters => _state.ActivatedBoosters.FindAll(entry => !Wrap(entry.Time).IsExpired);
    public string LastAddedBoosterId => _state.LastAddedBoosterId;

    /// <summary>The boosters in stock, by type and then by length. An id that is no longer configured is left out.</summary>
    public List<BoosterInfo> GetStorageItemsInfo() =>
    [
        .. Storage.Where(entry => entry.Value > 0).Select(entry => GetInfo(entry.Key)).OfType<BoosterInfo>()
            .OrderBy(info => info.Type).ThenBy(info => info.Time),
    ];

    public List<BoosterInfo> GetStorageItemsInfo(BoosterType type) => GetStorageItemsInfo().FindAll(info => info.Type == type);
    /// <summary>
    /// Lists what is configured, in stock or not.
    /// </summary>
    public List<BoosterInfo> GetBoosterItemsInfo(BoosterType type) => _configuration.Boosters.FindAll(info => info.Type == type);
    public int GetStorageCount(string id) => Storage.GetValueOrDefault(id);
    public BoosterInfo? GetInfo(string id) => _configuration.GetBoosterInfo(id);

    public bool IsActive(BoosterType type) => GetTimeLeft(type) is not null;
    /// <summary>
    /// Expired types keep their key, so each one has to be checked.
    /// </summary>
    public bool IsAnyActive() => _activeTimerByType.Keys.Any(IsActive);
    public bool IsAvailable(BoosterType type) => GetStorageItemsInfo(type).Count > 0;
    public bool IsAnyAvailable() => GetStorageItemsInfo().Count > 0;
    /// <summary>
    /// The time left for the whole chain of this type; the overload below covers one id. Null means
    /// not running.
    /// </summary>
    public TimeSpan? GetTimeLeft(BoosterType type) => Running(_activeTimerByType.GetValueOrDefault(type))?.RemainingTime;
    public TimeSpan? GetTimeLeft(string id) => Running(_activatedBoostersTimers.GetValueOrDefault(id))?.RemainingTime;

    public bool CanActivate(string id) => GetStorageCount(id) > 0;

    public void Add(string id, int count)
    {
        // An id that was never added counts as 0.
        Storage[id] = GetStorageCount(id) + count;
        _state.LastAddedBoosterId = id;
    }

    /// <summary>Does nothing when none is in stock.</summary>
    public void Activate(string id)
    {
        if (!CanActivate(id)) return;

        // Thrown before the stock goes down, so a failed activation costs nothing.
        var info = GetInfo(id) ?? throw new ConfigurationException("Can't find booster with id " + id);
        Storage[id]--;

        // A running type keeps its start and gets longer: 30 minutes left of 60 plus another 60
        // gives a duration of 120 with 90 left. An expired one needs a fresh start, or the time
        // already passed would eat up the new booster.
        if (IsActive(info.Type)) Active[info.Type].Duration += info.Time;
        else _activeTimerByType[info.Type] = Wrap(Active[info.Type] = StartNow(info.Time));

        // Logged with its own length from now, even when the type's timer was extended.
        _state.ActivatedBoosters.Add(new ActivatedBoosterState { Id = id, Time = StartNow(info.Time) });
        _state.ActivatedBoosters.RemoveAll(entry => Wrap(entry.Time).IsExpired);

        // Extending builds a separate timer state from the old start and the summed duration, so
        // the entry logged above keeps its own length.
        _activatedBoostersTimers[id] = Wrap(Running(_activatedBoostersTimers.GetValueOrDefault(id)) is { } running
            ? new SimpleTimerState { StartTime = running.StartTime, Duration = running.Duration + info.Time }
            : StartNow(info.Time));
    }

    /// <summary>
    /// Turns both a missing and an expired timer into null, so callers need only one check.
    /// </summary>
    private static SimpleTimer? Running(SimpleTimer? timer) => timer is { IsExpired: false } ? timer : null;
    private SimpleTimer Wrap(SimpleTimerState timer) => new(timer, _dateTimeProvider);
    private SimpleTimerState StartNow(TimeSpan duration) => new() { StartTime = _dateTimeProvider.UtcNow, Duration = duration };
}
