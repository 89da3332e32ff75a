using Corvane.FieldStrike.Realtime.Entities;
using R3;
using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// What every lesson of a battle shares: it starts on the HUD of a living trooper, leaving the battle or skipping completes the
/// battle's lessons, and death or a lost connection starts it over.
/// </summary>
public abstract class BattleTutorialSequence(TutorialManager manager, Main main, bool isV2) : TutorialSequence(manager)
{
    /// <summary>What a quit in the middle of the first battle skips at the next start.</summary>
    public static readonly string[] FirstBattleSkipSteps =
        ["Intro1", "Move1", "CameraRotate1", "Shooting1", "ActiveSkill1", "ActiveSkill2", "MedkitUse1", "FirstBattleVictory1", "BattleEnd1", "EndBattleScreen1"];

    /// <summary>What a skip completes, in this order.</summary>
    public static readonly string[] BattleChain = ["Move1", "CameraRotate1", "Shooting1", "MedkitUse1", "ActiveSkill1", "ActiveSkill2"];

    private IDisposable? killedSubscription;
    private UiRect? skipButton;
    private UiButton? skipButtonControl;
    private IFreezer? freezer;
    private InputController? frozenInput;
    private bool isSubscribedToDisconnect;

    protected BattleHUDScreen? screen { get; private set; }

    // The lesson's dimming, word and pointing hand; the shared clear hides whichever it showed.
    protected TutorialShadow? shadow;
    protected TutorialBubble? bubble;
    protected TutorialArrow? arm;

    protected bool IsV2 => isV2;

    /// <summary>The lessons that the skip button completes, in this order.</summary>
    protected virtual IReadOnlyList<string> SkipChain => BattleChain;

    /// <summary>Whether the lesson keeps the first battle's skip list for a quit in its middle.</summary>
    protected virtual bool KeepsSkipList => !isV2;

    /// <summary>Whether the first step hides what the first battle keeps from a new player.</summary>
    protected virtual bool HidesHudParts => !isV2;

    private readonly Main mainService = main;

    /// <summary>The HUD is current, and on it a living trooper.</summary>
    protected bool IsBattleHudReady() =>
        manager.GetCurrentScreen<BattleHUDScreen>() is { LocalCharacter: { IsDead: false } character } hud
        && character.IsAlive() && hud.MainBattleView.Object.IsActiveSelf;

    /// <summary>The first step's common start, before the lesson shows its own widgets.</summary>
    protected void BeginBattleLesson(bool subscribe = true)
    {
        if (KeepsSkipList)
            SetSkipSteps();
        screen = manager.GetCurrentScreen<BattleHUDScreen>();
        if (HidesHudParts)
            HideHudParts();
        if (subscribe)
            SubscribeToEnd();
    }

    /// <summary>Death and the end of the connection restart the lesson; leaving the battle skips it.</summary>
    protected void SubscribeToEnd()
    {
        SubscribeToDisconnect();
        killedSubscription?.Dispose();
        if (screen?.LocalCharacter.ModelEvents is { } events)
            killedSubscription = events.Killed.Subscribe(_ => PlayerKilledHandler());
    }

    /// <summary>The end of the connection alone; a lesson that waits for its moment learns of deaths only once it begins.</summary>
    protected void SubscribeToDisconnect()
    {
        screen ??= manager.GetCurrentScreen<BattleHUDScreen>();
        if (!isSubscribedToDisconnect)
        {
            mainService.Disconnected += DisconnectedHandler;
            ScreensController.Instance.ScreenChanged += ScreenChangedHandler;
        }

        isSubscribedToDisconnect = true;
    }

    /// <summary>Between a skill button's badges and the outline of its opening, in UI units.</summary>
    private const float CutoutMargin = 4f;

    private UiRect? skillHint;
    private int skillHintSlot = -1;

    /// <summary>The battle of the HUD that the lesson works on.</summary>
    protected RoomController? Room => manager.RunBehavior._RoomController;

    protected ClientPlayer? LocalPlayer => Room?.Game.LocalPlayer;

    protected bool HasSkillHint => skillHint is not null;

    /// <summary>Lays a hint over a skill button; a click on it, or the skill's own key, runs <paramref name="clicked"/>.</summary>
    protected void ShowSkillHint(int slot, Action clicked)
    {
        var module = screen!.MainBattleView.SkillButtons[slot].ButtonModule;
        skillHint = manager.ShowItem(manager.LoadTemplate(manager.HintPrefabs.ActiveSkillPath), manager.ConvertElementPosition(module.Rect), 0f, true);
        skillHint.Get<UiButton>()!.Clicked += clicked;
        skillHintSlot = slot;
        screen.MainBattleView.SkillKeyRoutes[slot] = clicked;
    }

    /// <summary>
    /// Dims the screen round a skill button, lays the hint and a word on it, and holds the trooper. The opening takes in the key
    /// caps and badges that stand out of the round button, so that neither the dim layer nor the outline lies on them.
    /// </summary>
    protected HUDButtonModule SpotlightSkill(int slot, string text, Action clicked)
    {
        var module = screen!.MainBattleView.SkillButtons[slot].ButtonModule;
        module.Rect.LayOutNow();
        var (face, footprint) = (module.Rect.WorldArea, module.Footprint);
        var scale = face.Width / manager.ConvertElementSize(module.Rect).X;
        var margin = new Vector2(CutoutMargin * 2f);
        shadow = manager.ShowShadow(module.Rect, blockOther: false, offset: (footprint.Center - face.Center) / scale,
            sizeDelta: ((footprint.Size - face.Size) / scale) + margin, cutoutSprite: manager.CutoutSprite.ActiveSkill);
        shadow.MarkOutline();
        ShowSkillHint(slot, clicked);
        bubble = manager.ShowBubble(manager.DefaultBubblePos).Setup(text, null, 0f).SetShowHide(0.5f, 0.5f);
        AddFreezer(new CharFreezer());
        return module;
    }

    protected void HideSkillHint()
    {
        manager.HideItem(skillHint);
        skillHint = null;
        if (skillHintSlot >= 0 && screen is { } hud && hud.IsAlive())
            hud.MainBattleView.SkillKeyRoutes.Remove(skillHintSlot);
        skillHintSlot = -1;
    }

    /// <summary>Fires a HUD skill button as a finger would: an aimed skill is pressed and released, any other clicked.</summary>
    protected void FireSkillButton(int slot, bool isAiming)
    {
        var button = screen!.MainBattleView.SkillButtons[slot].ButtonModule.Button;
        if (isAiming)
            button.PressAndRelease();
        else
            button.Invoke();
    }

    protected void ShowSkillButtons(int shownUpTo) => ShowSkillButtons(slot => slot <= shownUpTo);

    protected void ShowSkillButtons(Func<int, bool> isShown)
    {
        var buttons = screen!.MainBattleView.SkillButtons;
        for (var slot = 0; slot < buttons.Count; slot++)
            buttons[slot].SetActive(isShown(slot));
    }

    /// <summary>The input is the character's, which outlives the HUD that the lesson found it on.</summary>
    protected void RemoveFreezer()
    {
        if (freezer is { } added && frozenInput is { } input && input.IsAlive())
            input.RemoveFreezer(added);
        (freezer, frozenInput) = (null, null);
    }

    protected void SetSkipSteps() => manager.SetTutorialsToSkip(FirstBattleSkipSteps);

    protected void HideHudParts() => HideHudParts(screen);

    /// <summary>What the first battle keeps from a new player until a lesson shows it.</summary>
    public static void HideHudParts(BattleHUDScreen? hud)
    {
        if (hud is null)
            return;

        var view = hud.MainBattleView;
        view.MenuButton.SetActive(false);
        view.ItemsView.SetActive(false);
        view.DevilTriggerView.SetActive(false);
        hud.ModesViewsHolder.SpawnTransform.SetActive(false);
        hud.SniperView.SetActive(false);
        hud.TimerView.SetActive(false);
        foreach (var button in view.SkillButtons)
            button.SetActive(false);
        view.ScopeButton.Object.SetActive(false);
        view.TrooperInfoBarView.ReloadButton.Object.SetActive(false);
    }

    protected void AddFreezer(IFreezer added)
    {
        RemoveFreezer();
        freezer = added;
        frozenInput = screen?.LocalCharacter.InputController;
        frozenInput?.AddFreezer(added);
    }

    protected void ShowSkipButton()
    {
        skipButton = manager.ShowItem(manager.SkipButtonRight);
        skipButtonControl = skipButton.Children.FirstOrDefault()?.Get<UiButton>();
        skipButtonControl?.Clicked += SkipButtonClickHandler;
    }

    protected virtual void SkipButtonClickHandler()
    {
        Clear();
        manager.SendSkipToAnalytics(true);
        foreach (var name in SkipChain)
            manager.CompleteSequence(name);
    }

    protected virtual void DisconnectedHandler(DisconnectReason reason)
    {
        if (reason == DisconnectReason.ManualDisconnect)
        {
            SkipButtonClickHandler();

            // The staged victory belongs to the battle that was left; it must not play in the next one.
            manager.CompleteSequence(TutorialSequenceFirstBattleVictory1.GetName);
            manager.CompleteSequence(TutorialSequenceBattleEnd1.GetName);
            return;
        }

        Restart();
    }

    protected virtual void PlayerKilledHandler() => Restart();

    // The settings replace the HUD, and coming back builds a new one: the lesson starts over on that, as on the HUD of a respawn.
    private void ScreenChangedHandler(BaseScreen? shown)
    {
        if (shown is BattleHUDScreen hud && hud != screen)
            Restart();
    }

    /// <summary>The HUD that the lesson took is gone, or its trooper is dead.</summary>
    protected bool IsHudLeft => !manager.IsCurrentScreen<BattleHUDScreen>() || screen is not { } hud || !hud.IsAlive() || hud.LocalCharacter.IsDead;

    /// <summary>
    /// The share of health left to the trooper of the current HUD. A lesson's first step reads it before the lesson has taken a HUD
    /// of its own, so it is never read through the one taken.
    /// </summary>
    protected float HealthShare =>
        manager.GetCurrentScreen<BattleHUDScreen>()?.LocalCharacter.Model is { Health: { MaxHealth: > 0f } health } ? health.Health / health.MaxHealth : 1f;

    protected void Restart()
    {
        if (manager.CurrentSequence == this)
            manager.SetCurrentSequencePart(0);
        Clear();
    }

    /// <summary>A lesson with nothing of its own to hide clears only what every battle lesson shares.</summary>
    public override void Clear() => ClearBattleLesson();

    /// <summary>Hides the lesson's one widget of its own, then clears what every battle lesson shares.</summary>
    protected void ClearBattleLesson(ref UiRect? widget)
    {
        manager.HideItem(widget);
        widget = null;
        ClearBattleLesson();
    }

    /// <summary>The shared part of <see cref="TutorialSequence.Clear"/>; the lesson hides its other widgets first.</summary>
    protected void ClearBattleLesson()
    {
        manager.HideShadow(shadow);
        manager.HideBubble(bubble);
        manager.HideArm(arm);
        (shadow, bubble, arm) = (null, null, null);
        if (isSubscribedToDisconnect)
        {
            mainService.Disconnected -= DisconnectedHandler;
            ScreensController.Instance?.ScreenChanged -= ScreenChangedHandler;
        }

        isSubscribedToDisconnect = false;
        killedSubscription?.Dispose();
        killedSubscription = null;
        HideSkillHint();
        RemoveFreezer();
        if (skipButton is { } button)
        {
            skipButtonControl?.Clicked -= SkipButtonClickHandler;
            manager.HideItem(button);
        }

        (skipButton, skipButtonControl) = (null, null);
        if (KeepsSkipList)
            manager.ClearTutorialsToSkip();
    }

    /// <summary>The last step: the lesson reports its first analytics step itself, and the manager reports them all again.</summary>
    protected void FinishBattleLesson()
    {
        Clear();
        if (AnalyticsSteps.Count > 0)
            SendTutorialSequenceCompleted();
    }
}

/// <summary>Holds the trooper where it stands and how it faces.</summary>
public sealed class CharFreezer : IFreezer
{
    public bool FreezeMotion => true;
    public bool FreezeRotation => true;
}

/// <summary>Lets the trooper walk but not turn.</summary>
public sealed class RotationFreezer : IFreezer
{
    public bool FreezeMotion => false;
    public bool FreezeRotation => true;
}

/// <summary>Lets the trooper turn but not walk.</summary>
public sealed class MovementFreezer : IFreezer
{
    public bool FreezeMotion => true;
    public bool FreezeRotation => false;
}
