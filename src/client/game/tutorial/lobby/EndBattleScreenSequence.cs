/*
 * Teaches the way out of a finished battle in two parts that run in order. The first waits until
 * the result is handled and no popup shows, then leaves only the OK button open to a click and
 * keeps the screen it found. The second waits for that click, clears the lesson and presses OK on
 * the kept screen.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>On the end screen of a tutorial battle: hides the rewards button and points at the OK button, which leads back.</summary>
public abstract class EndBattleScreenSequence(TutorialManager manager) : LobbyTutorialSequence(manager)
{
    public override bool TeachesLobby => false;

    protected EndBattleScreen? screen { get; set; }

    protected bool IsResultShown() => manager.GetCurrentScreen<EndBattleScreen>() is { IsMatchResultHandled: true };

    protected void AddPointAtOkParts()
    {
        AddPart(() => IsResultShown() && NoPopup, () =>
        {
            screen = manager.GetCurrentScreen<EndBattleScreen>()!;
            screen.RewardsButton.SetActive(false);
            screen.OkButton.SetActive(true);
            ShowPointShadow(screen.OkButton.Rect);
            ShowHint(screen.OkButton.Rect, manager.HintPrefabs.EndBattleScreenOkButtonPath);
            ShowSkipButton();
        });
        AddPart(() => IsShadowGone, () =>
        {
            Clear();
            // The screen is kept from the earlier part and may have gone by now, so OK is pressed
            // only while it is alive.
            if (screen is { } shown && shown.IsAlive())
                Press(shown.OkButton);
        });
    }
}

/// <summary>The end screen of the second battle.</summary>
public sealed class TutorialSequenceEndBattleScreen2 : EndBattleScreenSequence
{
    public TutorialSequenceEndBattleScreen2(TutorialManager manager)
        : base(manager)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceBattleEnd2.GetName;
    }

    public static string GetName => "EndBattleScreen2";

    protected override void Create() => AddPointAtOkParts();
}
