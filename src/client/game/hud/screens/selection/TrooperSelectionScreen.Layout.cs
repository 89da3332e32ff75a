/*
 * Builds the widget tree of the selection screen once, in the constructor, and keeps the views in
 * fields so that the presenters made later by Setup can fill them. The roster's right inset leaves
 * room for the column with the cooldown view and the fight button.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed partial class TrooperSelectionScreen
{
    private const float FightWidth = LobbyProfileBar.FightWidth;
    private const int BottomHeight = (int)LobbyRosterView.Height + 12;

    private readonly CharacterSelectionView selectionView = new();
    private readonly LobbyRosterView rosterView = new();
    private readonly ModesViewsHolder modesViewsHolder = new();
    private readonly MatchTimerView timerView = new();
    private readonly TrooperSelectionBoostersView boostersView = new();
    private readonly TrooperCooldownView cooldownView;

    public TrooperSelectionScreen()
    {
        // The button has to exist before the cooldown view, which is built on its face.
        FightButton = MainButton("Battle/Selection_Fight", LobbyProfileBar.FightHeight).Named("UI_Selection_JoinBattle");
        cooldownView = new TrooperCooldownView(FightButton.Face);
        // The menu button's handler reads room when it is clicked, not here, where Setup has not
        // yet assigned it.
        Compose(Page(
            Dim(0.5f),
            Row(boostersView, Box(selectionView).Grow()).Across(Align.Stretch).Gap(14f)
                .Fill(new Insets(Theme.Margin, 104, Theme.Margin, BottomHeight + 10)),
            rosterView.Dock(Edge.Bottom, new Insets(12, 0, (int)FightWidth + Theme.Margin * 2, 12)),
            Column(cooldownView, FightButton).Gap(6f).Width(FightWidth).At(Anchor.BottomRight, Theme.Margin, Theme.Margin),
            modesViewsHolder,
            timerView,
            MenuButton = HudWidgets.MenuButton().OnClick(() => ScreensController.Instance.ShowPopup<BattleMenuPopup>().Init(room))));
    }

    public TextButton FightButton { get; }
    public UiButton MenuButton { get; }
}
