/*
 * Holds three battle lessons and the base that gives them their name, predecessor and skip chain
 * through its constructor. Each lesson is a chain of parts whose conditions read fields changed by
 * click handlers, a bubble callback or the clock. The active-skills lesson becomes available after
 * Shooting1 and the passive-skill lesson after that one, while the grenade lesson hangs on
 * MedkitUse1. The first parts reset the flags of their lesson, so that a repeated run does not
 * begin with an old click.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Entities.Skills;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// A battle lesson that no list of lessons holds. It keeps no skip list for a quit, and its skip button completes its own chain.
/// </summary>
public abstract class UnscheduledBattleSequence : BattleTutorialSequence
{
    /// <summary>What the lessons about the skills and the passive skill complete when skipped.</summary>
    public static readonly string[] SkillsChain = ["Move1", "CameraRotate1", "Shooting1", "ActiveSkills1", "PassiveSkill1", "MedkitUse1"];

    /// <summary>
    /// Names of the sequences that the skip button completes; they must match the GetName values,
    /// since they are plain strings.
    /// </summary>
    private readonly IReadOnlyList<string> skipChain;

    protected UnscheduledBattleSequence(TutorialManager manager, Main main, string name, string availableAfter, IReadOnlyList<string> skipChain)
        : base(manager, main, isV2: false)
    {
        Name = name;
        AvailableAfterSequence = availableAfter;
        this.skipChain = skipChain;
    }

    protected override IReadOnlyList<string> SkipChain => skipChain;

    protected override bool KeepsSkipList => false;

    /// <summary>
    /// With this off, a lesson that wants a bare HUD has to call HideHudParts itself, as the
    /// grenade lesson does.
    /// </summary>
    protected override bool HidesHudParts => false;
}

/// <summary>Both active skills in one lesson, once the player's side holds the first zone.</summary>
public sealed class TutorialSequenceActiveSkills1 : UnscheduledBattleSequence
{
    private const int FirstSlot = 1;
    private const int SecondSlot = 2;

    private IZone? zone;
    /// <summary>
    /// Set only when Use succeeds, so a click on a skill that is not ready leaves the lesson
    /// waiting at the same button.
    /// </summary>
    private bool skill1Used;
    private bool skill2Used;

    public TutorialSequenceActiveSkills1(TutorialManager manager, Main main)
        : base(manager, main, GetName, TutorialSequenceShooting1.GetName, SkillsChain)
    {
    }

    public static string GetName => "ActiveSkills1";

    public override void Clear()
    {
        zone = null;
        ClearBattleLesson();
    }

    protected override void Create()
    {
        AddPart(IsBattleHudReady, () =>
        {
            BeginBattleLesson(subscribe: false);
            // Waiting for the zone may take long, so a disconnect is watched from the start, while
            // the wider SubscribeToEnd follows when the hint appears.
            SubscribeToDisconnect();
            (skill1Used, skill2Used) = (false, false);
            // Zones are numbered from 1, so the first of the battle is the one with the lowest number.
            zone = Room?.Game.Zones.Values.MinBy(candidate => candidate.Id);
        });
        AddPart(() => IsBattleHudReady() && IsZoneHeld(), () =>
        {
            SubscribeToEnd();
            // The layout is brought up to date before the shadow is fitted to the screen's
            // rectangle.
            screen!.Rect.LayOutNow();
            shadow = manager.ShowShadow(screen.Rect, blockOther: false, withShadow: false, cutoutSprite: CutoutShape.None);
            bubble = manager.ShowBubble(manager.DefaultBubblePos).Setup("Tutorial/ActiveSkills_1_1", null, 0f).SetContinuousShowHide(true, 0.5f, 0f, 1f);
            PointAt(FirstSlot, Skill1ClickedHandler);
            ShowSkipButton();
        });
        // If the HUD is not ready when the first skill is used, skill1Used stays set and the
        // second hint waits for the HUD to return.
        AddPart(() => IsBattleHudReady() && skill1Used, () =>
        {
            HideSkillHint();
            // PointAt overwrites the arm field, so the first arm is hidden beforehand; otherwise
            // its reference would be lost and it would stay on screen.
            manager.HideArm(arm);
            arm = null;
            PointAt(SecondSlot, Skill2ClickedHandler);
        });
        AddPart(() => skill2Used, Clear);
    }

    /// <summary>
    /// A missing zone, state or player gives false, as does a zone captured by the other team, so
    /// the lesson keeps waiting in each of those cases.
    /// </summary>
    private bool IsZoneHeld() =>
        zone?.State.DominationZoneState is { Captured: true } state && LocalPlayer is { } player && state.OwnerTeam == player.Team;

    private void PointAt(int slot, Action clicked)
    {
        var module = screen!.MainBattleView.SkillButtons[slot].ButtonModule;
        // Laid out first, because the arm's position is computed from this rectangle and would
        // otherwise use stale numbers.
        module.Rect.LayOutNow();
        ShowSkillHint(slot, clicked);
        arm = manager.ShowArm(manager.ConvertElementPosition(module.Rect), 0f);
        arm.Target = module.Rect;
    }

    /// <summary>
    /// Slots count from 0 and the player's skills from 1, so slot 1 is Skill2 and slot 2 is Skill3.
    /// Any slot other than the first gives Skill3, so pass just these two.
    /// </summary>
    private OwnedSkill? SkillAt(int slot) => LocalPlayer is { } player ? slot == FirstSlot ? player.Skill2 : player.Skill3 : null;

    private void Skill1ClickedHandler()
    {
        if (!skill1Used && Use(FirstSlot))
            skill1Used = true;
    }

    private void Skill2ClickedHandler()
    {
        if (!skill2Used && Use(SecondSlot))
            skill2Used = true;
    }

    /// <summary>
    /// Returns whether the skill was fired. On false nothing has changed and the hint stays up, so
    /// the player can click again once the skill is ready.
    /// </summary>
    private bool Use(int slot)
    {
        if (SkillAt(slot) is not { } owned || !owned.Skill.CanUseSkill())
            return false;

        HideSkillHint();
        // An aiming skill is told apart by its interface, and the button is fired differently for
        // it.
        FireSkillButton(slot, owned.Skill is IAimingSkill);
        return true;
    }
}

/// <summary>A timed word about the passive skill, with a mark on its button.</summary>
public sealed class TutorialSequencePassiveSkill1 : UnscheduledBattleSequence
{
    public const float SecondsBubbleShow = 7f;
    private const int PassiveSlot = 0;

    private UiRect? skillHint;

    public TutorialSequencePassiveSkill1(TutorialManager manager, Main main)
        : base(manager, main, GetName, TutorialSequenceActiveSkills1.GetName, SkillsChain)
    {
    }

    public static string GetName => "PassiveSkill1";

    public override void Clear() => ClearBattleLesson(ref skillHint);

    protected override void Create()
    {
        AddPart(IsBattleHudReady, () =>
        {
            BeginBattleLesson();
            bubble = manager.ShowBubble(manager.DefaultBubblePos).Setup("Tutorial/PassiveSkill_1_1", BubbleTimedOut, SecondsBubbleShow)
                .SetContinuousShowHide(true, 0.5f, 0f, 1f);
            var module = screen!.MainBattleView.SkillButtons[PassiveSlot].ButtonModule;
            module.Rect.LayOutNow();
            // The mark is this lesson's own item, so it is kept in a field and handed to
            // ClearBattleLesson by reference for removal.
            skillHint = manager.ShowItem(manager.LoadTemplate(manager.HintPrefabs.PassiveSkillPath), manager.ConvertElementPosition(module.Rect), 0f, true);
            ShowSkipButton();
        });
        // The bubble's timeout nulls the field after seven seconds, and that alone moves this
        // lesson on; no click on the passive skill is expected.
        AddPart(() => bubble is null, Clear);
    }

    private void BubbleTimedOut()
    {
        manager.HideBubble(bubble);
        bubble = null;
    }
}

/// <summary>Teaches the grenade; one thrown through the hint ends the practice targets.</summary>
public sealed class TutorialSequenceGrenadeUse1 : UnscheduledBattleSequence
{
    public const float SecondsInitialDelay = 0.5f;
    private const int GrenadeSlot = 3;

    private static readonly string[] GrenadeChain = ["Move1", "CameraRotate1", "Shooting1", "ActiveSkill1", "MedkitUse1", "GrenadeUse1", "ActiveSkill2"];

    private bool skillUsed;
    private float tutorialStartedTime;

    public TutorialSequenceGrenadeUse1(TutorialManager manager, Main main)
        : base(manager, main, GetName, TutorialSequenceMedkitUse1.GetName, GrenadeChain)
    {
    }

    public static string GetName => "GrenadeUse1";

    /// <summary>
    /// Leaving the HUD ends the lesson as well as a throw does, so the last two parts cannot hang
    /// after the battle screen is gone.
    /// </summary>
    private bool IsOver => skillUsed || IsHudLeft;

    protected override void Create()
    {
        AddPart(IsBattleHudReady, () =>
        {
            skillUsed = false;
            BeginBattleLesson();
            HideHudParts();
            // Comes after HideHudParts, which would otherwise hide these buttons again. Slot 3 is
            // the grenade taught here, and slots 1 and 4 belong to the first active skill and the
            // medkit.
            ShowSkillButtons(slot => slot is 1 or 3 or 4);
            screen!.MainBattleView.TrooperInfoBarView.ReloadButton.Object.SetActive(true);
            tutorialStartedTime = Clock.Time;
        });
        AddPart(() => manager.IsCurrentScreen<BattleHUDScreen>() && Clock.Time - tutorialStartedTime >= SecondsInitialDelay, () =>
        {
            var module = SpotlightSkill(GrenadeSlot, "Tutorial/Grenade_Use_1_1", SkillClickedHandler);
            module.DisableAnimator();
            module.MakeSemiTransparent(false);
            ShowSkipButton();
        });
        AddPart(() => IsOver, () =>
        {
            // IsOver also holds when the HUD was left, so the flag is checked again: the practice
            // targets are removed for a throw, not for a departure.
            if (skillUsed && screen is { } hud && hud.IsAlive() && Room is { } room)
                room.LocalPlayerSimulation.AddCommand(new CheatCommandData(hud.LocalCharacter.Id, CheatType.KillTutorialBots));
            shadow?.EnableShadow(false);
            RemoveFreezer();
        });
        // Has the same condition as the part before it, so it can follow directly, once the
        // command has been sent and the player released.
        AddPart(() => IsOver, Clear);
    }

    // The grenade is thrown whether or not it is ready: the hint is the lesson's only way on.
    private void SkillClickedHandler()
    {
        if (skillUsed)
            return;

        skillUsed = true;
        HideSkillHint();
        // Slot 3 matches Skill4. With no local player the type test yields false, and the button
        // is fired as for a skill without aiming.
        FireSkillButton(GrenadeSlot, LocalPlayer?.Skill4.Skill is IAimingSkill);
    }
}
