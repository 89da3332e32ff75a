/*
 * Builds one of two chains of parts, chosen by IsV2 in Create. The second version's chain starts
 * from low health and can release the player before the medkit is used; the first version's chain
 * causes the damage itself and then waits for the use. Both show the hint through ShowHint, learn
 * of the click through SkillClickedHandler, which sets skillUsed, and end in Finish, which reads
 * that flag to decide whether the lesson is reported as completed.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Teaches the medkit. The first version stages a blast that hurts the player; the second waits for real harm, and lets the
/// player go after five seconds.
/// </summary>
public sealed class TutorialSequenceMedkitUse1 : BattleTutorialSequence
{
    public const float SecondsInitialDelay = 1.5f;
    public const float SecondsShadowShow = 5f;
    private const int MedkitSlot = 4;

    private bool skillUsed;
    private float tutorialStartedTime;
    private float shadowShownTime;

    public TutorialSequenceMedkitUse1(TutorialManager manager, Main main, bool isV2 = false)
        : base(manager, main, isV2)
    {
        Name = GetName;
        AvailableAfterSequence = isV2 ? TutorialSequenceShooting1.GetName : TutorialSequenceActiveSkill2.GetName;
        AnalyticsSteps.Add("MedkitUse");
    }

    public static string GetName => "MedkitUse1";

    /// <summary>
    /// The hint needs a health share strictly below this value, and reaching it again counts as
    /// recovered: a share of 0.6 brings up the hint in the first version but not in the second.
    /// </summary>
    public float HpPercents => IsV2 ? 0.5f : 0.8f;

    private bool CanUseMedkit => LocalPlayer?.CanUseSkill(SkillName.MedKit) == true;

    private bool IsOver => skillUsed || IsHudLeft;

    protected override void Create()
    {
        if (IsV2)
        {
            AddPart(() => IsBattleHudReady() && HealthShare < HpPercents && CanUseMedkit, () =>
            {
                skillUsed = false;
                BeginBattleLesson();
                ShowHint();
            });
            AddPart(() => IsOver || HealthShare >= HpPercents || Clock.Time - shadowShownTime >= SecondsShadowShow, () =>
            {
                // Three things can end the wait, and the action has to tell them apart: after a
                // use, a recovery or a lost HUD the next part finishes at once, so the shadow and
                // the freezer are lifted here just for the timeout.
                if (IsOver || HealthShare >= HpPercents)
                    return;

                shadow?.EnableShadow(false);
                RemoveFreezer();
            });
            AddPart(() => IsOver || HealthShare >= HpPercents, Finish);
            return;
        }

        AddPart(IsBattleHudReady, () =>
        {
            BeginBattleLesson();
            skillUsed = false;
            ShowSkillButtons(MedkitSlot);
            screen!.MainBattleView.TrooperInfoBarView.ReloadButton.Object.SetActive(true);
            tutorialStartedTime = Clock.Time;
        });
        AddPart(() => manager.IsCurrentScreen<BattleHUDScreen>() && Clock.Time - tutorialStartedTime >= SecondsInitialDelay, Blast);
        AddPart(() => manager.IsCurrentScreen<BattleHUDScreen>() && HealthShare < HpPercents && CanUseMedkit, () =>
        {
            var module = ShowHint();
            module.DisableAnimator();
            module.MakeSemiTransparent(false);
        });
        // Recovery passes this part without effect. The last part still waits for IsOver, so
        // healing by other means does not end the first version's lesson.
        AddPart(() => IsOver || HealthShare >= HpPercents, () => { });
        AddPart(() => IsOver, Finish);
    }

    private void Blast()
    {
        if (screen is not { } hud || Room is not { } room)
            return;

        var blast = manager.GrenadeExplosionPrefab.Create();
        blast.Object.Position = hud.LocalCharacter.CharacterView.Object.Position;
        AudioController.Instance.PostEvent(TutorialManager.GrenadeExplosionSound, blast.Object);
        // The explosion above is placed and sounded on the client; the harm that the next part
        // waits for is requested by this command.
        room.LocalPlayerSimulation.AddCommand(new CheatCommandData(hud.LocalCharacter.Id, CheatType.TutorialDamage));
    }

    private HUDButtonModule ShowHint()
    {
        var module = SpotlightSkill(MedkitSlot, "Tutorial/Medkit_Use_1_1", SkillClickedHandler);
        shadowShownTime = Clock.Time;
        ShowSkipButton();
        return module;
    }

    private void SkillClickedHandler()
    {
        if (skillUsed)
            return;

        // Set before the button is fired, so a second click returns early.
        skillUsed = true;
        HideSkillHint();
        FireSkillButton(MedkitSlot, isAiming: false);
    }

    private void Finish()
    {
        // Copied before Clear, so the report does not depend on what clearing resets.
        var used = skillUsed;
        Clear();
        if (used)
            SendTutorialSequenceCompleted();
    }
}
