/*
 * Registers four parts in Create, each a condition paired with an action, in two pairs: the first
 * part of a pair points at a control, and the second waits for IsShadowGone and presses that
 * control through Press. The last part works on the lobby screen that the part before it stored in
 * a field, so those two must stay in this order.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>Leads from the troopers back to the lobby and into the second battle: first the battle tab, then the fight button.</summary>
public sealed class TutorialSequenceFight1 : LobbyTutorialSequence
{
    private LobbyScreen? screen;

    public TutorialSequenceFight1(TutorialManager manager)
        : base(manager)
    {
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceLearnSkill2.GetName;
        AnalyticsSteps.AddRange(["PressBattleStart", "StartSecondBattle"]);
    }

    public static string GetName => "Fight1";

    protected override void Create()
    {
        AddPart(() => IsLobbyOrTrooperScreen, () =>
        {
            // Matches only a tab that exists and is not selected, so a player already on the
            // battle tab gets no pointer.
            if (manager.GetTabsController().GetTab(TabType.BattleTab) is not { IsSelected: false } tab)
                return;

            PointWithDialog(tab.TabButton.Rect, manager.HintPrefabs.TabButtonPath, "Tutorial/Fight_1_1", charAtRightSide: true, sizedTo: tab.TabButton.Rect);
        });
        AddPart(() => IsShadowGone, () =>
        {
            HideDialog();
            HideHint();
            RemoveSkipButton();
            if (manager.GetTabsController().GetTab(TabType.BattleTab) is { } tab)
                Press(tab.TabButton);
        });
        AddPart(() => manager.IsCurrentScreen<LobbyScreen>() && NoPopup, () =>
        {
            SendStep(0);
            screen = manager.GetCurrentScreen<LobbyScreen>()!;
            PointWithDialog(screen.LobbyProfileBar.FightButton.Rect, manager.HintPrefabs.FightButtonPath, "Tutorial/Intro_1_1", charAtRightSide: true);
        });
        AddPart(() => IsShadowGone, () =>
        {
            Clear();
            // The stored screen may have been torn down since it was pointed at, so it is checked
            // before its button is touched; step 1 is sent either way.
            if (screen is { } shown && shown.IsAlive())
                Press(shown.LobbyProfileBar.FightButton);
            SendStep(1);
        });
    }
}
