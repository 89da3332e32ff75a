using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using Corvane.FieldStrike.Realtime.Data;
using R3;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Teaches one active skill: the screen is dimmed round its button, and a click on the hint, or the skill's key, fires it. The
/// second version lets the player go after five seconds.
/// </summary>
public abstract class TutorialSequenceActiveSkill : BattleTutorialSequence
{
    public const float SecondsShadowShow = 5f;

    private float shadowShownTime;

    protected TutorialSequenceActiveSkill(TutorialManager manager, Main main, bool isV2)
        : base(manager, main, isV2)
    {
    }

    protected bool skillUsed { get; set; }

    /// <summary>The first version changes the HUD only once it points at the button, not while it waits for its moment.</summary>
    protected override bool HidesHudParts => false;

    /// <summary>The HUD slot of the skill that is taught.</summary>
    protected abstract int Slot { get; }

    protected abstract string Text { get; }

    /// <summary>Which skill buttons the first version shows while it teaches; the others stay hidden.</summary>
    protected virtual bool IsButtonShown(int slot) => slot <= Slot;

    protected OwnedSkill? Skill => LocalPlayer is { } player ? Slot == 1 ? player.Skill2 : player.Skill3 : null;

    protected bool CanUseSkill => Skill?.Skill.CanUseSkill() == true;

    protected bool IsDone => skillUsed || (IsV2 && HasShown && Clock.Time - shadowShownTime >= SecondsShadowShow);

    private bool HasShown => shadow is not null;

    /// <summary>Dims the screen round the button and lays the hint on it.</summary>
    protected void ShowHint()
    {
        var module = screen!.MainBattleView.SkillButtons[Slot].ButtonModule;
        if (!IsV2)
        {
            HideHudParts();
            ShowSkillButtons(IsButtonShown);
            screen.MainBattleView.TrooperInfoBarView.ReloadButton.Object.SetActive(true);
            module.DisableAnimator();
            module.MakeSemiTransparent(false);
        }

        SubscribeToEnd();
        SpotlightSkill(Slot, Text, SkillClickedHandler);
        shadowShownTime = Clock.Time;
        arm = manager.ShowArm(manager.ConvertElementPosition(module.Rect), 0f);
        arm.Target = shadow!.Frame;
        ShowSkipButton();
    }

    /// <summary>After five seconds without a click the second version lets the player go, and leaves the hint.</summary>
    protected void ReleaseIfUnused()
    {
        if (skillUsed)
            return;

        shadow?.EnableShadow(false);
        RemoveFreezer();
    }

    protected void Finish()
    {
        Clear();
        SendTutorialSequenceCompleted();
    }

    private void SkillClickedHandler()
    {
        if (skillUsed || !CanUseSkill)
            return;

        skillUsed = true;
        var isAiming = Skill!.Skill is IAimingSkill;
        HideSkillHint();
        FireSkillButton(Slot, isAiming);
    }
}

public sealed class TutorialSequenceActiveSkill1 : TutorialSequenceActiveSkill
{
    public const float HpPercents = 0.75f;

    public TutorialSequenceActiveSkill1(TutorialManager manager, Main main, bool isV2 = false)
        : base(manager, main, isV2)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceShooting1.GetName;
        AnalyticsSteps.Add("FirstActiveSkillUse");
    }

    public static string GetName => "ActiveSkill1";

    protected override int Slot => 1;

    protected override string Text => "Tutorial/ActiveSkill_1_1";

    protected override bool IsButtonShown(int slot) => slot == Slot;

    protected override void Create()
    {
        AddPart(() => IsBattleHudReady() && CanUseSkill && (!IsV2 || HealthShare < HpPercents), () =>
        {
            BeginBattleLesson(subscribe: false);
            skillUsed = false;
            ShowHint();
        });
        AddPart(() => IsDone, ReleaseIfUnused);
        AddPart(() => IsDone, Finish);
    }
}

public sealed class TutorialSequenceActiveSkill2 : TutorialSequenceActiveSkill
{
    private IDisposable? killerSubscription;
    private bool isKiller;

    public TutorialSequenceActiveSkill2(TutorialManager manager, Main main, bool isV2 = false)
        : base(manager, main, isV2)
    {
        Name = GetName;
        AvailableAfterSequence = isV2 ? TutorialSequenceCameraRotate1.GetName : TutorialSequenceActiveSkill1.GetName;
        AnalyticsSteps.Add("SecondActiveSkillUse");
    }

    public static string GetName => "ActiveSkill2";

    protected override int Slot => 2;

    protected override string Text => "Tutorial/ActiveSkill_2_1";

    public override void Clear()
    {
        killerSubscription?.Dispose();
        killerSubscription = null;
        base.Clear();
    }

    protected override void Create()
    {
        AddPart(IsBattleHudReady, () =>
        {
            BeginBattleLesson(subscribe: false);

            // The end of the battle and death are watched from the start, so the lesson cannot outlive its battle while it waits.
            SubscribeToEnd();
            (skillUsed, isKiller) = (false, false);
            if (Room is { } room)
                killerSubscription = room.Game.PlayerKilled.Subscribe(SomePlayerKilledHandler);
        });
        AddPart(() => IsBattleHudReady() && (manager.IsSequenceCompleted(TutorialSequenceActiveSkill1.GetName) || isKiller) && CanUseSkill, ShowHint);
        AddPart(() => IsDone, ReleaseIfUnused);
        AddPart(() => IsDone, Finish);
    }

    private void SomePlayerKilledHandler(KilledServerEvent killed)
    {
        if (screen is { } hud && hud.IsAlive() && killed.ActorId == hud.LocalCharacter.Id)
            isKiller = true;
    }
}
