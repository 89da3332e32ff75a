/*
 * Passes the state of the player's trooper on to the HUD's widgets and turns keys into the same
 * actions as the buttons on the screen. Presenters call the Set, Update and Show methods, nearly
 * all of which hand their values straight to one widget, and listen to ReloadWeapon, OpenMenu and
 * Scope. OnFrame eases the warm-up bar towards its last target and then reads the keys. Skill and
 * scope keys tap their buttons, so a key and a click take one path, while reload raises its event
 * directly.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>What the scope's presenter sees of the HUD.</summary>
public interface IScopeControl
{
    /// <summary>Each one toggles the scope.</summary>
    event Action? Scope;

    CrosshairView CrosshairView { get; }
}

/// <summary>The widgets of a living trooper, and the keys that work them.</summary>
public sealed partial class BattleHUDView : UiComponent, IScopeControl
{
    /// <summary>
    /// Held from OnEnable to OnDisable, so the back key works the menu button only while this view
    /// is enabled.
    /// </summary>
    private IDisposable? backKeyPressSubscription;
    /// <summary>
    /// The target last given to UpdateCrosshairProgress; the value on show is
    /// CrosshairView.WarmupProgress.
    /// </summary>
    private float warmupProgress;
    /// <summary>
    /// Speed of the shown progress per second, carried from one frame to the next by SmoothWarmup.
    /// </summary>
    private float warmUVelocity;

    public event Action? ReloadWeapon;

    /// <summary>A skill's key that does something else for now, by slot: a lesson points it at its hint.</summary>
    public Dictionary<int, Action> SkillKeyRoutes { get; } = [];
    public event Action? OpenMenu;
    public event Action? Scope;

    [Inject] private ISignalBus SignalBus { get; set; } = null!;

    /// <summary>The name over the player's health is as wide as it is written, so that marks keep off it and not off the space beside it.</summary>
    public void SetNickname(string nickname)
    {
        nicknamelabel.Text = nickname;
        // The text must be set first, since the preferred width is measured from it.
        nicknamelabel.Width(MathF.Min(nicknamelabel.PreferredWidth, NicknameWidth));
    }

    public void InitItemsView(MatchType matchType) => ItemsView.Initialize(matchType);

    public void InitDevilTrigger(MatchType matchType) => DevilTriggerView.Setup(matchType);

    public void SetHealthViewBars(float maxHealth, float maxArmor, int healthForSegment, int armorForSegment) =>
        TrooperInfoBarView.SetHealthViewBars(maxHealth, maxArmor, healthForSegment, armorForSegment);

    public void ResetHealthViewBar(float maxHealth, float maxArmor, int healthForSegment, int armorForSegment) =>
        TrooperInfoBarView.ReInitHealthEyeLashes(maxHealth, maxArmor, healthForSegment, armorForSegment);

    public void UpdateHealth(float health, float armor, float maxHealth, float maxArmor) =>
        TrooperInfoBarView.UpdateHealth(health, armor, maxHealth, maxArmor);

    /// <summary>
    /// The info bar and the crosshair both show the clip, so they are fed together and cannot
    /// disagree.
    /// </summary>
    public void UpdateAmmo(int ammoInClip, int clipSize)
    {
        TrooperInfoBarView.UpdateAmmo(ammoInClip, clipSize);
        CrosshairView.SetAmmoAmount(ammoInClip, clipSize);
    }

    /// <summary>The warm-up bar follows within a few frames.</summary>
    public void UpdateCrosshairProgress(float progress) => warmupProgress = progress;

    public void SetCrosshair(ITemplate<CrosshairSpread> crosshairPrefab, float size, bool anchorIsOnTopCenter, float attackInterval) =>
        CrosshairView.SetCrosshair(crosshairPrefab, size, anchorIsOnTopCenter, attackInterval);

    public void ShowTargetAttacked() => CrosshairView.ShowShotIndicator();

    public void ShowRemainingDistance(float distance) => CrosshairView.ShowRemainingDistance(distance);

    public void ShowShootEffect() => CrosshairView.ShowCrosshairSpread();

    public void ShowWeaponBlockedByObstacle() => CrosshairView.ShowWeaponBlockedByObstacleMarker();

    public void ShowKill(string killer, string victim, bool isKillerTeamMy, bool isVictimTeamMy, bool isLocalPlayerKiller, bool isLocalPlayerVictim) =>
        killsView.AddKill(killer, victim, isKillerTeamMy, isVictimTeamMy, isLocalPlayerKiller, isLocalPlayerVictim);

    public void ShowMedal(IEnumerable<Medal> newMedals) => medalsViewController.AddNewMedals(newMedals);

    public void UpdateItemState(int amount, int maxAmount, ItemAquireSorceType itemLastAquireSorceType) =>
        ItemsView.UpdateItemsState(amount, maxAmount, itemLastAquireSorceType);

    public void UpdateDevilTrigger(int level, int currentScore, int scoreRequired, float currentMultiplier, float nextMultiplier) =>
        DevilTriggerView.UpdateDevilTriggerState(level, currentScore, scoreRequired, currentMultiplier, nextMultiplier);

    public void SetScopeButtonVisible(bool isVisible) => ScopeButton.SetActive(isVisible);

    protected override void OnEnable() => backKeyPressSubscription = HudWidgets.ClickOnBackKey(SignalBus, MenuButton);

    protected override void OnDisable() => backKeyPressSubscription?.Dispose();

    protected override void OnFrame()
    {
        SmoothWarmup();

        if (Input.WasPressed(Key.R))
            ReloadWeapon?.Invoke();
        // Every slot is checked, so two skill keys pressed in one frame both count. A route in
        // SkillKeyRoutes replaces the tap on the button and does not add to it.
        for (var slot = 0; slot < SkillKeys.Length; slot++)
        {
            if (!Input.WasPressed(SkillKeys[slot].Key))
                continue;

            if (SkillKeyRoutes.TryGetValue(slot, out var route))
                route();
            else
                skillButtons[slot].ButtonModule.Button.Tap();
        }

        // Both mouse buttons share one test, so pressing them in the same frame taps once and does
        // not toggle the scope twice. A button that is not running ignores the keys.
        if ((Input.WasPressed(Key.MouseMiddle) || Input.WasPressed(Key.MouseRight)) && ScopeButton.IsRunning)
            ScopeButton.Tap();
    }

    /// <summary>One critically damped step whose smoothing time is the frame's own length.</summary>
    private void SmoothWarmup()
    {
        // The usual polynomial for the decay, 1 / (1 + x + 0.48x² + 0.235x³), at x = omega * delta
        // = 2: 1 + 2 + 1.92 + 1.88 = 6.8. It is constant only because the smoothing time equals
        // the frame's length.
        const float decay = 1f / 6.8f;
        var gap = CrosshairView.WarmupProgress - warmupProgress;
        // A frame of no length would divide by zero below.
        if (gap == 0f || Clock.Delta <= 0f)
            return;

        var omega = 2f / Clock.Delta;
        var travel = (warmUVelocity + omega * gap) * Clock.Delta;
        // From rest, a target that jumps from 0 to 1 gives gap -1, travel -2 and next gap -3 / 6.8
        // = -0.44, so the bar shows 0.56, then about 0.89 and 0.98 on the following frames if they
        // are equally long.
        var nextGap = (gap + travel) * decay;
        // A gap that changes sign has passed the target, and one below 0.0001 is not worth
        // chasing: both land exactly on it with no speed left, so the early return holds from then
        // on.
        var hasArrived = nextGap * gap <= 0f || MathF.Abs(nextGap) < 1e-4f;
        warmUVelocity = hasArrived ? 0f : (warmUVelocity - omega * travel) * decay;
        CrosshairView.WarmupProgress = warmupProgress + (hasArrived ? 0f : nextGap);
    }
}
