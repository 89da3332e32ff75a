/*
 * Ties one skill to one HUD button in both directions. The module's presses go to the skill
 * controller, while skill, stun and tick events come back through subscriptions. A state change
 * either starts the cooldown displays or refreshes the button, and each game update moves the ring
 * and the countdown. Subclasses override what counts as usable or what a change shows, and add to
 * the same Subscriptions, which Dispose clears.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Passes a button's presses to its skill and shows the skill's state on it. Its creator calls <see cref="UpdateButtonState"/> once.</summary>
public class SkillButtonPresenter : IDisposable
{
    private readonly Game game;
    /// <summary>
    /// Also passed on as isBackTransparent, so that the button's back dims with usability only for
    /// a passive skill.
    /// </summary>
    private readonly bool isPassive;

    public SkillButtonPresenter(HUDButtonCooldown button, SkillController skillController, LocalCharacter character, Game game)
    {
        (Button, SkillController, Character, this.game) = (button, skillController, character, game);
        isPassive = skillController is PassiveSkillController;

        // A subclass constructor runs after this one, so it can switch the counter on again.
        button.CounterModule.SetActive(false);
        Module.SkillIcon.Sprite = skillController.Spec.Icon;
        Module.SetupKeysSupport(skillController.Spec.AdditionalSupportedKeys);
        if (isPassive)
            Module.ShowAsPassive();

        Module.ButtonClick += SkillButton_OnClick;
        Module.ButtonDown += skillController.SkillControlOnDown;
        Module.ButtonUp += skillController.SkillControlOnUp;
        Subscriptions.Add(Events.SkillStateChanged.Where(change => change.SkillName == skillController.SkillName).Subscribe(SkillStateChanged));
        Subscriptions.Add(Events.StunChanged.Subscribe(_ => OnStunChanged()));
        Subscriptions.Add(game.StateUpdated.Subscribe(OnStateUpdated));
    }

    protected HUDButtonCooldown Button { get; }
    protected SkillController SkillController { get; }
    protected LocalCharacter Character { get; }
    protected CompositeDisposable Subscriptions { get; } = [];
    protected HUDButtonModule Module => Button.ButtonModule;
    protected IClientPlayerEvents Events => Character.Model.Events;

    /// <summary>
    /// Relies on the virtual CanUseSkill, which may read fields that only a subclass constructor
    /// sets, so this constructor leaves the first call to the creator.
    /// </summary>
    public void UpdateButtonState()
    {
        Button.ProgressModule.ResetProgress();
        Button.CooldownModule.ResetTimer();
        if (CanUseSkill())
            Module.SkillAvailable(isPassive);
        else
            Module.SkillBlocked(true, isPassive);
    }

    public virtual void Dispose()
    {
        Subscriptions.Clear();
        GC.SuppressFinalize(this);
    }

    protected virtual void SkillButton_OnClick() => SkillController.SkillControlOnClick();

    /// <summary>A countdown begun at the activation runs on through the change from active to reloading.</summary>
    protected virtual void SkillStateChanged(SkillStateChangedEvent change)
    {
        if (change.Activated)
            SetReloadState(change.Next);
        else if (change.Next == SkillState.Default)
            UpdateButtonState();
    }

    /// <summary>
    /// Either test is enough, so a purge skill in its default state counts as usable even when the
    /// model says no.
    /// </summary>
    protected virtual bool CanUseSkill() => Character.Model.CanUseSkill(SkillController.SkillName) || CanUsePurgeSkill();

    /// <summary>The one skill that works against a stun.</summary>
    protected virtual bool CanUsePurgeSkill() => SkillController is { SkillName: SkillName.PurgeActive, Model.State: SkillState.Default };

    protected virtual void OnStun(bool canUseSkill) { }

    protected void SetReloadState(SkillState nextState)
    {
        var now = game.Ticker.Current;
        // A reloading ICooldownSkill shows the ticks left until it expires: an expiry at 500 seen
        // at tick 380 gives 120. Otherwise the full CooldownTime is counted from now.
        var duration = nextState == SkillState.Reloading && SkillController.Model.Skill is ICooldownSkill cooling
            ? cooling.StateExpireAt - now
            : SkillController.Model.Info.CooldownTime;
        Button.ProgressModule.StartProgress(now, duration);
        Button.CooldownModule.StartCountDownTimer(now, duration);
        // This switches the button off, so a subclass that wants it usable during a reload must
        // unblock it after this method.
        Module.SkillUsed(isPassive);
    }

    private void OnStateUpdated(int tick)
    {
        Button.CooldownModule.UpdateCountDownTimer(tick);
        Button.ProgressModule.UpdateProgress(tick);
    }

    private void OnStunChanged()
    {
        var canUse = CanUseSkill();
        // Unblocking this way plays no ready flash and leaves a running ring and countdown alone,
        // unlike UpdateButtonState.
        Module.SkillBlocked(!canUse, isPassive);
        OnStun(canUse);
    }
}
