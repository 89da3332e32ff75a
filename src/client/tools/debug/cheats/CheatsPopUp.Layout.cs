/*
 * Creates the cheat popup's controls and arranges them in one frame; the other half of the partial
 * class fills the dropdowns and attaches the clicks. The field initializers run before the
 * constructor's body, so the constructor mostly places controls that exist already. A new cheat
 * button needs a field here, a place in the grid or a row, and an Attach call in OnEnable.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools;

public sealed partial class CheatsPopUp
{
    /// <summary>
    /// Four columns take 4 * 212 = 848 of the popup's 940, which leaves 92 for the gaps and the
    /// padding. The start, join and upgrade buttons use the same width outside the grid.
    /// </summary>
    private const float CellWidth = 212f;
    private const float CellHeight = 40f;

    private readonly UiButton _unlockAllContentCheatButton = CheatButton("Debug/Cheat_UnlockContent");
    private readonly UiButton _levelUpCheatButton = CheatButton("Debug/Cheat_LevelUp");
    private readonly UiButton _resetPlayerArmy = CheatButton("Debug/Cheat_ResetArmy");
    private readonly UiButton _addResourcesCheatButton = CheatButton("Debug/Cheat_AddResources");
    private readonly UiButton _upPlayerLearningMeter = CheatButton("Debug/Cheat_LearningMeter");
    private readonly UiButton _unlockAllOffersCheatButton = CheatButton("Debug/Cheat_UnlockOffers");
    private readonly UiButton _addUpgradePointsButton = CheatButton("Debug/Cheat_UpgradePoints");
    private readonly UiButton _changeGroup = CheatButton("Debug/Cheat_ChangeGroup");
    private readonly UiButton _dailyTaskAddProgressToRandomTaskButton = CheatButton("Debug/Cheat_TaskProgress");
    private readonly UiButton _dailyTasksResetButton = CheatButton("Debug/Cheat_TasksReset");
    private readonly UiButton _addRandomBoosterButton = CheatButton("Debug/Cheat_RandomBooster");
    private readonly UiButton _resetDailyRewardsButton = CheatButton("Debug/Cheat_ResetDailyRewards");
    private readonly UiButton _addNextDailyRewardButton = CheatButton("Debug/Cheat_NextDailyReward");
    private readonly UiButton _equipWeaponsButton = CheatButton("Debug/Cheat_EquipWeapons");
    private readonly UiButton _deletePrefsButton = CheatButton("Debug/Cheat_DeletePrefs", ButtonColors.Danger);
    private readonly UiButton _upgradeTrooperAndItemsButton = CheatButton("Debug/Cheat_Upgrade");
    private readonly UiButton _startMatchCheatButton = CheatButton("Debug/Cheat_StartMatch", ButtonColors.Confirm);
    private readonly UiButton _jointToCheatRoomButton = CheatButton("Debug/Cheat_JoinMatch", ButtonColors.Info);
    /// <summary>
    /// This button and the next have no initializer, because the frame makes them: they can be
    /// taken from it only after Popup has returned.
    /// </summary>
    private readonly UiButton _closeButton;
    private readonly UiButton _spaceCloseButton;
    private readonly Dropdown _levelNames = Dropdown().Named("Maps");
    private readonly Dropdown _matchTypes = Dropdown().Named("Modes");
    private readonly Dropdown _upgradeTrooperClassDropdown = Dropdown().Named("Troopers");
    private readonly Dropdown _teams = Dropdown().Named("Teams");
    private readonly UiToggle _toggleBot = Switch().Named("Bots");
    private readonly UiText _toggleBotLable = Label().Verbatim();
    /// <summary>
    /// The text is JSON written at run time by RefreshGroup, so it is shown verbatim and not looked
    /// up as a key.
    /// </summary>
    private readonly UiText _currentGroup = Note().Verbatim();

    public CheatsPopUp()
    {
        // Bots start switched on. No handler listens to the switch yet, so its label is written
        // later, when OnCreate reads IsOn.
        _toggleBot.SetQuietly(true);
        // The order of the grid's arguments is the order of its cells: fifteen buttons in four
        // columns make three full rows and a fourth with three.
        var frame = Popup("Debug/Cheats_Title", 940f,
            Grid(4, CellWidth, CellHeight,
                _addResourcesCheatButton, _levelUpCheatButton, _addUpgradePointsButton, _upPlayerLearningMeter,
                _unlockAllContentCheatButton, _unlockAllOffersCheatButton, _resetPlayerArmy, _equipWeaponsButton,
                _dailyTaskAddProgressToRandomTaskButton, _dailyTasksResetButton, _addNextDailyRewardButton, _resetDailyRewardsButton,
                _addRandomBoosterButton, _changeGroup, _deletePrefsButton),
            Row(Caption("Debug/Cheats_Group"), _currentGroup.GrowX()).Gap(10f),
            Divider(),
            Row(Caption("Debug/Cheats_Trooper"), _upgradeTrooperClassDropdown.Width(260f), _upgradeTrooperAndItemsButton.Width(CellWidth))
                .Gap(10f),
            Row(
                Caption("Debug/Cheats_Map"), _levelNames.Width(170f),
                Caption("Debug/Cheats_Mode"), _matchTypes.Width(170f),
                Caption("Debug/Cheats_Bots"), _toggleBot, _toggleBotLable.Width(40f),
                Spacer(), _startMatchCheatButton.Width(CellWidth)).Gap(10f),
            Row(Caption("Debug/Cheats_Team"), _teams.Width(170f), Spacer(), _jointToCheatRoomButton.Width(CellWidth)).Gap(10f));
        (_closeButton, _spaceCloseButton) = (frame.CloseButton, frame.Outside);
        Compose(frame);
    }

    /// <summary>
    /// The object's name is the part of the key after its last underscore, so "Debug/Cheat_LevelUp"
    /// gives "LevelUp"; a key without an underscore would be used whole. No colour means the plain
    /// one.
    /// </summary>
    private static UiButton CheatButton(string key, Color? color = null) =>
        Clickable(Plate(Label(key).Font(15f).Centered().GrowX()).Tint(color ?? ButtonColors.Plain)).Named(key.Split('_')[^1]);
}
