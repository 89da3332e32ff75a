/*
 * Copies the player's balances, upgrade points and boosters into a profile bar. Balances and
 * points come through the player's streams and are all reread on a change of game state. Boosters
 * also have a stream, but their time runs down without events, so the owner's frame call polls
 * them through the scheduler. With a selection presenter, the single points counter follows the
 * selected content as well.
 */
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Keeps the balances, upgrade points and boosters of a profile bar current.</summary>
public sealed class LobbyScreenPresenter : IDisposablePresenter
{
    private const float BoostersPeriod = 1f;

    private readonly LobbyProfileBar profileBar;
    private readonly Main main;
    private readonly MetaGame metaGame;
    private readonly LobbySelectionPresenter? selectionPresenter;
    private readonly SimpleScheduler scheduler;
    private readonly IDisposable subscriptions;

    public LobbyScreenPresenter(LobbyProfileBar profileBar, Main main, LobbySelectionPresenter? selectionPresenter = null)
    {
        (this.profileBar, this.main, metaGame, this.selectionPresenter) = (profileBar, main, main.MetaGame, selectionPresenter);
        scheduler = new SimpleScheduler(UpdateBoosters, BoostersPeriod);
        // Both rows of points are hidden here and not shown again by this class, which only keeps
        // their numbers current.
        profileBar.UpgradePointsBar.SetActive(false);
        profileBar.UpgradeSinglePointBar.SetActive(false);
        // Decided once, by the screen that is current during construction, so the presenter must
        // be created when that is already set.
        profileBar.BoostersBar.SetActive(ScreensController.Instance.CurrentScreen is LobbyScreen);

        // Does nothing without a selection presenter.
        selectionPresenter?.OnSelectionChanged += UpdateUpgradePoints;
        metaGame.GameStateChanged += OnGameStateChanged;
        profileBar.OnBoosterClick += OpenBoosters;
        subscriptions = Disposable.Combine(
            Player.CashChanged.Subscribe(profileBar.UpdateCashLabel),
            Player.GoldChanged.Subscribe(profileBar.UpdateGoldLabel),
            Player.UpgradePointsChanged.Subscribe(_ => UpdateUpgradePoints()),
            Player.BoostersChanged.Subscribe(_ => UpdateBoosters()));
        // Fills the bar at once, without waiting for the first event or tick.
        UpdateProfile();
        UpdateBoosters();
    }

    private Player Player => metaGame.Player;

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => scheduler.TryExecute();

    public void Dispose()
    {
        // Mirrors the constructor: the named handlers are detached one by one, the streams through
        // their joint handle.
        selectionPresenter?.OnSelectionChanged -= UpdateUpgradePoints;
        metaGame.GameStateChanged -= OnGameStateChanged;
        profileBar.OnBoosterClick -= OpenBoosters;
        subscriptions.Dispose();
    }

    private void OnGameStateChanged(GameStateChangeSource source) => UpdateProfile();

    private void OpenBoosters(BoosterType type) => ScreensController.Instance.ShowPopup<BoostersPopup>().Setup(main, type);

    private void UpdateProfile()
    {
        profileBar.UpdateGoldLabel(Player.Gold);
        profileBar.UpdateCashLabel(Player.Cash);
        // Grenades and medkits are counted from the army's selection and have no stream here, so
        // they change only with the game state.
        profileBar.UpdateGrenadesLabel(metaGame.Army.GetSelectedOffensivesCount());
        profileBar.UpdateMedkitsLabel(metaGame.Army.GetSelectedSupportsCount());
        UpdateUpgradePoints();
    }

    /// <summary>
    /// Called for new points, a new selection and each profile update, since the single counter
    /// depends on both points and selection.
    /// </summary>
    private void UpdateUpgradePoints()
    {
        profileBar.UpdateUpgradePoints(Player.UpgradePoints);
        if (selectionPresenter is null)
            return;

        // Picks the points that belong to the selected content. The type in the answer also
        // chooses the counter's icon.
        var (type, amount) = Player.UpgradePoints.GetWithType(selectionPresenter.ContentType);
        profileBar.UpdateUpgradePoints(amount, type);
    }

    /// <summary>
    /// Serves both the tick and the stream: the tick moves the time on, and the stream shows a
    /// change without waiting for it.
    /// </summary>
    private void UpdateBoosters()
    {
        var boosters = Player.BoostersData;
        const BoosterType cash = BoosterType.Cash, exp = BoosterType.Exp;
        profileBar.UpdateBoosterViewCash(boosters.IsActive(cash), boosters.IsAvailable(cash), boosters.GetTimeLeft(cash));
        profileBar.UpdateBoosterViewExp(boosters.IsActive(exp), boosters.IsAvailable(exp), boosters.GetTimeLeft(exp));
    }
}
