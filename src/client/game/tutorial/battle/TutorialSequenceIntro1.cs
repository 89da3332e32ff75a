/*
 * Shows a greeting dialog and holds the trooper still while it is open; in the second version both
 * parts pass without doing anything. The first part adds a freezer and remembers the input
 * controller that received it, and Clear uses that pair to release the trooper. The second part
 * calls Clear once the dialog has closed or its time is up.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>The instructor's greeting as the first battle opens. The second version only marks the battle as begun.</summary>
public sealed class TutorialSequenceIntro1 : TutorialSequence
{
    public const float SecondsDialogShow = 10f;

    private BattleHUDScreen? screen;
    private TutorialDialogPopup? dialog;
    private CharFreezer? freezer;
    private InputController? frozenInput;
    private float dialogStartTime;

    public TutorialSequenceIntro1(TutorialManager manager, bool isV2 = false)
        : base(manager)
    {
        IsV2 = isV2;
        Name = GetName;
    }

    public static string GetName => "Intro1";

    /// <summary>
    /// Assigned after the base constructor has run, so the parts read it when they run and not
    /// while Create builds them.
    /// </summary>
    private bool IsV2 { get; }

    public override void Clear()
    {
        if (dialog is { } open && open.IsAlive() && manager.IsPopupActive<TutorialDialogPopup>())
            open.Hide();
        dialog = null;
        if (freezer is { } added && frozenInput is { } input && input.IsAlive())
            input.RemoveFreezer(added);
        (freezer, frozenInput) = (null, null);
        if (!IsV2)
            manager.ClearTutorialsToSkip();
    }

    protected override void Create()
    {
        AddPart(() => IsV2 ? manager.IsCurrentScreen<BattleHUDScreen>() : IsHudReady(), () =>
        {
            if (IsV2)
                return;

            manager.SetTutorialsToSkip(BattleTutorialSequence.FirstBattleSkipSteps);
            screen = manager.GetCurrentScreen<BattleHUDScreen>();
            BattleTutorialSequence.HideHudParts(screen);
            frozenInput = screen?.LocalCharacter.InputController;
            frozenInput?.AddFreezer(freezer = new CharFreezer());
            dialog = manager.ShowDialog();
            dialog.Setup("Tutorial/FirstBattleDialog_1_1", null, () => dialog = null, useDefaultIconSprite: true, enableBackground: true,
                charAtRightSide: true, showContinueLabel: true, tapAreaContinueText: false);
            dialogStartTime = Clock.Time;
        });
        // The callback given to Setup nulls the field, which ends the wait; otherwise the clock
        // does, so a dialog opened at second 20 is closed by second 30.
        AddPart(() => IsV2 || dialog is null || !dialog.IsAlive() || Clock.Time - dialogStartTime >= SecondsDialogShow, () =>
        {
            if (!IsV2)
                Clear();
        });
    }

    /// <summary>
    /// A missing or dead trooper, or an inactive main view, holds the greeting back.
    /// </summary>
    private bool IsHudReady() =>
        manager.GetCurrentScreen<BattleHUDScreen>() is { LocalCharacter: { IsDead: false } } hud && hud.MainBattleView.Object.IsActiveSelf;
}
