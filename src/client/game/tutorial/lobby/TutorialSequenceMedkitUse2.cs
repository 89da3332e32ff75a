/*
 * Adds two parts to a battle: one puts up the medkit hint, the other clears it. They share the
 * skillUsed flag, which the hint's click handler sets and the second part's condition reads. A
 * skip or a manual disconnect completes the lesson, while a disconnect for another reason restarts
 * it.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>In the second battle, once the player has lost half of their health, points at the medkit. Skipping ends only this lesson.</summary>
public sealed class TutorialSequenceMedkitUse2 : BattleTutorialSequence
{
    public const float HpPercents = 0.5f;
    private const int MedkitSlot = 4;

    private bool skillUsed;

    public TutorialSequenceMedkitUse2(TutorialManager manager, Main main)
        : base(manager, main, isV2: true)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceFight1.GetName;
    }

    public static string GetName => "MedkitUse2";

    protected override void Create()
    {
        // Health of exactly 0.5 does not start the lesson and does end it below, so the two health
        // tests cannot hold together. A missing local player counts as unable to use the skill.
        AddPart(() => IsBattleHudReady() && HealthShare < HpPercents && LocalPlayer?.CanUseSkill(SkillName.MedKit) == true, () =>
        {
            // A flag left set from an earlier run would meet the next part's condition at once.
            skillUsed = false;
            BeginBattleLesson();
            shadow = manager.ShowShadow(screen!.Rect, null, blockOther: false, withShadow: false, cutoutSprite: CutoutShape.None);
            screen.MainBattleView.SkillButtons[MedkitSlot].ButtonModule.Rect.LayOutNow();
            ShowSkillHint(MedkitSlot, SkillClickedHandler);
            ShowSkipButton();
        });
        AddPart(() => skillUsed || IsHudLeft || HealthShare >= HpPercents, Clear);
    }

    protected override void SkipButtonClickHandler()
    {
        Clear();
        manager.SendSkipToAnalytics(true);
        manager.CompleteSequence(GetName);
    }

    protected override void DisconnectedHandler(Realtime.DisconnectReason reason)
    {
        if (reason == Realtime.DisconnectReason.ManualDisconnect)
            SkipButtonClickHandler();
        else
            Restart();
    }

    private void SkillClickedHandler()
    {
        // Lets a second click pass without firing the skill again.
        if (skillUsed)
            return;

        skillUsed = true;
        HideSkillHint();
        FireSkillButton(MedkitSlot, isAiming: false);
    }
}
