/*
 * Governs the fight button along two separate paths. UpdateButton decides whether it can be
 * pressed, from the connection and the squad, on connection events and on a recheck driven by the
 * owner's frame call. UpdateFightBar decides whether the button or the notice for squad members is
 * shown, on squad events. A press goes through StartFight to the overridable OnFightClick.
 */
using Corvane.FieldStrike.Client.Social;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Decides whether the fight button is shown and can be pressed, and starts matchmaking when it is.</summary>
public class LobbyFightButtonPresenter : IDisposablePresenter
{
    private const float RecheckPeriod = 0.5f;

    private readonly LobbyProfileBar profileBar;
    private readonly bool shouldDisableButtonForTeamMembers;
    private readonly SimpleScheduler scheduler;
    private bool shouldLockFightBarUpdates;

    /// <param name="shouldDisableButtonForTeamMembers">Who is not the squad's leader gets a notice in place of the button.</param>
    public LobbyFightButtonPresenter(LobbyProfileBar profileBar, Main main, bool shouldDisableButtonForTeamMembers)
    {
        (this.profileBar, Main, this.shouldDisableButtonForTeamMembers) = (profileBar, main, shouldDisableButtonForTeamMembers);
        main.ConnectionStateChanged += UpdateButton;
        profileBar.OnFightClick += StartFight;
        SocialManager.Instance.TeamUpdated += UpdateFightBar;
        profileBar.FightBarModeLabel.SetLocalizedText(LocKeys.FightBarModeDomination);
        profileBar.TeamBar.SetActive(false);

        // CanStartFight is read only inside UpdateButton, and squad events do not lead there, so
        // this recheck picks up its changes.
        scheduler = new SimpleScheduler(() => UpdateButton(Main.ConnectionState), RecheckPeriod);
        UpdateFightBar();
        UpdateButton(main.ConnectionState);
    }

    protected Main Main { get; }

    /// <summary>While locked, changes of the squad leave the bars as they are.</summary>
    public void LockFightBarUpdates(bool isLock)
    {
        // Set before the call below: locking makes that call return at once, while unlocking
        // applies whatever the squad has become meanwhile.
        shouldLockFightBarUpdates = isLock;
        UpdateFightBar();
    }

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => scheduler.TryExecute();

    public virtual void Dispose()
    {
        Main.ConnectionStateChanged -= UpdateButton;
        profileBar.OnFightClick -= StartFight;
        // The manager may already be gone at teardown; then there is nothing to detach from.
        SocialManager.Instance?.TeamUpdated -= UpdateFightBar;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A derived class can put steps before the start and then call this one.
    /// </summary>
    protected virtual async Task OnFightClick()
    {
        AnalyticsManager.Instance.SendClickBattle();
        await Main.StartMatchMaking(Main.SelectedModes, GameType.PvP, fromTutorial: false);
    }

    /// <summary>
    /// The event's handler returns nothing, so the task is let go here and not awaited.
    /// </summary>
    private void StartFight() => OnFightClick().Forget();

    /// <summary>
    /// An undefined state throws before the button is touched. CanStartFight is asked only when
    /// connected.
    /// </summary>
    private void UpdateButton(ConnectionState connectionState) => profileBar.FightButton.Interactable = Enum.IsDefined(connectionState)
        ? connectionState == ConnectionState.Connected && SocialManager.Instance.CanStartFight
        : throw new ArgumentOutOfRangeException(nameof(connectionState), connectionState, null);

    private void UpdateFightBar()
    {
        if (!shouldDisableButtonForTeamMembers || shouldLockFightBarUpdates)
            return;

        // True only for a squad member who does not lead. A lone player, a leader or a missing
        // manager all give false, and so the fight bar.
        var isLed = SocialManager.Instance is { IsInTeam: true, IsTeamLeader: false };
        profileBar.FightBar.SetActive(!isLed);
        profileBar.TeamMemberCantStartFightBar.SetActive(isLed);
    }
}
