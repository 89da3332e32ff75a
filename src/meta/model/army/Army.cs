/*
 * Adds upgrade notices and hub access to the shared army rules for the client. Each queue entry is
 * wrapped on demand in a new ArmyItemProgress, which gets this army, a timer over the entry's own
 * timer state and the hub client. StartItemProgress raises the started stream through
 * OnItemProgressStarted. The other two streams speak only when the internal Publish methods are
 * called, so CompleteItemProgress alone announces nothing.
 */
using R3;

namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>The client's army: its upgrades report to the server and to the lobby.</summary>
public sealed class Army(
    ClientArmyState armyState,
    IDateTimeProvider dateTimeProvider,
    IArmyConfigurationBase armyConfiguration,
    ITrooperConfigurationBase trooperConfiguration,
    IWeaponConfigurationBase weaponConfiguration,
    IHelmetConfigurationBase helmetConfiguration,
    IArmorConfigurationBase armorConfiguration,
    IGameHubClient gameHubClient,
    IBasicPricesConfigurationBase basicPricesConfiguration,
    IPremiumConfiguration premiumConfiguration,
    Random? random = null)
    : ArmyBase(
        armyState,
        dateTimeProvider,
        armyConfiguration,
        trooperConfiguration,
        weaponConfiguration,
        helmetConfiguration,
        armorConfiguration,
        basicPricesConfiguration,
        premiumConfiguration,
        random)
{
    /// <summary>
    /// Default that leaves no entry out; it relies on no item having the id -1.
    /// </summary>
    private const int NoItem = -1;

    private readonly Subject<ArmyItemProgress> _started = new();
    private readonly Subject<ArmyItemProgress> _completed = new();
    private readonly Subject<ArmyItemProgress> _spedUp = new();

    public Observable<ArmyItemProgress> ItemProgressStarted => _started;
    public Observable<ArmyItemProgress> ItemProgressCompleted => _completed;

    /// <summary>Also the only notice of a speed-up that completes its upgrade.</summary>
    public Observable<ArmyItemProgress> ItemProgressSpeedUp => _spedUp;

    /// <summary>
    /// Progress objects handed out earlier keep a timer built from the old state's entry, so fetch
    /// them again after an update.
    /// </summary>
    public override void UpdateState(ArmyStateBase state) => base.UpdateState(PushedState.Require<ClientArmyState>(state));

    public ArmyItemProgress? GetItemProgress(int itemId) => FindQueueEntry(itemId) is { } entry ? Wrap(entry) : null;

    public List<ArmyItemProgress> GetItemsProgress(int excludeItemId = NoItem) =>
        [.. Queue.Where(entry => entry.ItemId != excludeItemId).Select(Wrap)];

    public List<int> GetItemsProgressIds(int excludeItemId = NoItem) =>
        [.. Queue.Select(entry => entry.ItemId).Where(id => id != excludeItemId)];

    /// <summary>Walks a copy of the queue, so the caller may finish upgrades as it goes.</summary>
    public override IEnumerable<IRunnable> GetRunnables()
    {
        foreach (var progress in GetItemsProgress()) yield return progress;
    }

    internal void PublishCompleted(ArmyItemProgress progress) => _completed.OnNext(progress);
    internal void PublishSpeedUp(ArmyItemProgress progress) => _spedUp.OnNext(progress);

    /// <summary>
    /// The base class calls this after it has added the entry, so the lookup finds it and the
    /// result is not null.
    /// </summary>
    protected override void OnItemProgressStarted(int itemId) => _started.OnNext(GetItemProgress(itemId)!);

    private ArmyItemProgress Wrap(ArmyItemProgressState entry) =>
        new(this, entry.ItemId, new SimpleTimer(entry.Timer, DateTimeProvider), ArmyConfiguration, gameHubClient);
}
