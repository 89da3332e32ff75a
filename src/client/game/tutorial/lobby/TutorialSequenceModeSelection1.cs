/*
 * Waits for the mode selector, points at a mode, and presses that mode's button once the shadow is
 * gone. FirstMode is asked afresh in both parts instead of a view being kept, so the press goes to
 * the mode that is first at that moment. With no mode to offer, either part ends the lesson
 * through the skip handler.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>The first time the player opens the mode selector, points at the first mode that is open to them.</summary>
public sealed class TutorialSequenceModeSelection1 : LobbyTutorialSequence
{
    public TutorialSequenceModeSelection1(TutorialManager manager)
        : base(manager)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceWeaponUpgrade1.GetName;
        StartsAfterMainTutorial = true;
        AnalyticsParameterName = "mode_tutorial_step";
        AnalyticsSteps.AddRange(["StartModeTutor", "ModeSelection"]);
    }

    public static string GetName => "ModeSelection1";

    protected override void Create()
    {
        // Does nothing itself, but the selector has to pass the check here and again in the next
        // part before anything is shown.
        AddPart(IsSelectorShown, () => { });
        AddPart(IsSelectorShown, () =>
        {
            SendStep(0);
            if (FirstMode() is not { } mode)
            {
                SkipButtonClickHandler();
                return;
            }

            ShowPointShadow(mode.SelectionButton.Rect);
            ShowHint(mode.SelectionButton.Rect, manager.HintPrefabs.ModeButtonPath);
            ShowBubbleText("Tutorial/ModeSelection_1_2", new Vector3(0f, 450f, 0f));
            ShowSkipButton();
        });
        AddPart(() => IsShadowGone, () =>
        {
            Clear();
            // The player may have left the selector meanwhile; then the widgets are cleared but no
            // mode is pressed and step 1 is not sent.
            if (!manager.IsCurrentScreen<MatchModeSelectorScreen>())
                return;

            if (FirstMode() is not { } mode)
            {
                SkipButtonClickHandler();
                return;
            }

            Press(mode.SelectionButton);
            SendStep(1);
        });
    }

    private bool IsSelectorShown() => manager.IsCurrentScreen<MatchModeSelectorScreen>() && NoPopup;

    private MatchTypeView? FirstMode() => manager.GetCurrentScreen<MatchModeSelectorScreen>()?.GetAvailableModeViews().FirstOrDefault();
}
