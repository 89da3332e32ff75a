/*
 * Chains parts that move from the trooper screen to the equipment screen, start a level-up,
 * complete it in the side panel and press the back button. The army's data, not the widgets,
 * decides how far the player is: most conditions also hold once a weapon is upgrading or upgraded,
 * and the actions then return early. The field isWeaponUpgradeStarted records that the lesson
 * itself got as far as the level-up press, which the closing parts need to know. Screens and
 * panels are looked up anew in each part, as the player may have moved on.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// After the second battle: leads from the trooper to its weapon, starts the weapon's timed level-up, finishes it at once from the
/// side panel and leads back. A player whose weapon is already upgrading or upgraded passes through without a widget.
/// </summary>
public sealed class TutorialSequenceWeaponUpgrade1 : LobbyTutorialSequence
{
    private readonly Army army;
    /// <summary>
    /// Separates an upgrade begun in this lesson from one the player already had, which the army's
    /// data alone cannot tell apart. Nothing in the class sets it back to false.
    /// </summary>
    private bool isWeaponUpgradeStarted;

    public TutorialSequenceWeaponUpgrade1(TutorialManager manager, Army army)
        : base(manager)
    {
        this.army = army;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceBattleEnd2.GetName;
        AnalyticsSteps.AddRange(["WeaponSelect", "WeaponUpgrade", "WeaponInstantUpgrade", "BackToMainScreen"]);
    }

    public static string GetName => "WeaponUpgrade1";

    /// <summary>
    /// Level 1 is the level of a weapon not yet upgraded; a single weapon at level 2 is enough,
    /// whichever trooper it belongs to.
    /// </summary>
    public bool IsWeaponUpgraded() => army.Weapons.Any(weapon => weapon.Level > 1);

    /// <summary>
    /// Progress entries may belong to items other than weapons, so their ids are matched against
    /// the army's weapons.
    /// </summary>
    public bool IsWeaponUpgradeInProgress()
    {
        var progressing = army.GetItemsProgress().Select(progress => progress.ItemId).ToHashSet();
        return army.Weapons.Any(weapon => progressing.Contains(weapon.Id));
    }

    protected override void Create()
    {
        // The second half of the condition keeps a player who needs no lesson from being held here
        // until the right screen shows; the action then repeats the test to do nothing.
        AddPart(() => IsLobbyOrTrooperScreen || IsPassedBy(), () =>
        {
            if (!IsPassedBy() && !IsTabSelected(TabType.TroopersTab))
                manager.GetTabsController().SelectTab(TabType.TroopersTab);
        });
        AddPart(() => (manager.IsCurrentScreen<CharacterSelectionScreen>() && NoPopup) || IsPassedBy(), () =>
        {
            if (IsPassedBy())
                return;

            // With IsPassedBy false, the condition can have held only through its screen check, so
            // the screen is not null here.
            var weapon = manager.GetCurrentScreen<CharacterSelectionScreen>()!.LobbySelectionView.WeaponButton.Button.Rect;
            PointWithDialog(weapon, manager.HintPrefabs.TabButtonPath, "Tutorial/WeaponUpgrade_1_2", charAtRightSide: false, sizedTo: weapon);
        });
        AddPart(() => IsShadowGone, () =>
        {
            if (IsPassedBy())
                return;

            HideDialog();
            HideBubble();
            HideHint();
            RemoveSkipButton();
            if (manager.GetCurrentScreen<CharacterSelectionScreen>() is { } trooperScreen)
                Press(trooperScreen.LobbySelectionView.WeaponButton.Button);
        });
        AddPart(() => (manager.IsCurrentScreen<EquipmentScreen>() && NoPopup) || IsPassedBy(), () =>
        {
            if (IsPassedBy())
                return;

            SendStep(0);
            var levelUp = manager.GetCurrentScreen<EquipmentScreen>()!.LobbyButtonsView.LevelUpRegularButton;
            PointAt(levelUp.Rect, manager.HintPrefabs.UpgradeButtonPath, "Tutorial/WeaponUpgrade_1_3");
        });
        AddPart(() => IsShadowGone, () =>
        {
            if (IsPassedBy())
                return;

            HideDialog();
            HideBubble();
            HideHint();
            if (manager.GetCurrentScreen<EquipmentScreen>() is { } equipment)
                Press(equipment.LobbyButtonsView.LevelUpRegularButton.Button);
            // Set even when the equipment screen is gone and nothing was pressed; the later parts
            // wait for the army's data in any case.
            isWeaponUpgradeStarted = true;
            if (SidePanel() is not { } panel)
                return;

            panel.OpenPopup(instantly: true);
            SendStep(1);
        });
        AddPart(() => IsWeaponUpgradeInProgress() || IsWeaponUpgraded(), () =>
        {
            // The list pattern needs at least one upgrade slot and takes the first; an empty panel
            // gets no hint.
            if (IsWeaponUpgraded() || SidePanel() is not { UpgradeContentViews: [var slot, ..] } panel)
                return;

            // A player quicker than the hints starts the upgrade before the step that opens the panel, which then passes by: the
            // button pointed at would be in a shut panel, the frame round nothing.
            if (!panel.IsOpen)
                panel.OpenPopup(instantly: true);
            var complete = slot.CompleteProgressButton.Button.Rect;
            ShowPointShadow(complete);
            HideDialog();
            HideBubble();
            ShowDialogText("Tutorial/WeaponUpgrade_1_4", charAtRightSide: true, near: complete);
            ShowHint(complete, manager.HintPrefabs.CompleteUpgradeButtonPath);
            ShowSkipButton();
        });
        // The timer may run out while the hint still shows, so an upgraded weapon also lets this
        // part run.
        AddPart(() => IsShadowGone || IsWeaponUpgraded(), () =>
        {
            // The shadow can still be up when the part was let in by the finished upgrade, so it
            // is taken down here explicitly.
            manager.HideShadow(shadow);
            shadow = null;
            HideDialog();
            HideBubble();
            HideHint();
            RemoveSkipButton();
            if (SidePanel() is not { } panel)
                return;

            // Closed before the checks below, so that the panel does not stay open when the
            // upgrade has already finished.
            panel.ClosePopup(instantly: true);
            if (IsWeaponUpgraded() || panel.UpgradeContentViews is not [var slot, ..])
                return;

            slot.CompleteProgress();
            SendStep(2);
        });
        AddPart(() => NoPopup, () => { });

        // The player may have left the equipment screen meanwhile; then there is no back button to point at.
        AddPart(() => IsWeaponUpgraded() && NoPopup, () =>
        {
            if (!isWeaponUpgradeStarted || manager.GetCurrentScreen<EquipmentScreen>() is not { } equipment)
                return;

            var back = equipment.BackButton.Rect;
            PointWithDialog(back, manager.HintPrefabs.ProfileBackButtonPath, "Tutorial/WeaponUpgrade_1_5", charAtRightSide: false,
                sizedTo: back.ParentRect ?? back);
        });
        AddPart(() => IsShadowGone, () =>
        {
            // A weapon upgraded before the lesson leaves isWeaponUpgradeStarted false, so the part
            // returns here and the player is not sent back from a screen they opened themselves.
            if ((IsWeaponUpgraded() && !isWeaponUpgradeStarted) || manager.GetCurrentScreen<EquipmentScreen>() is not { } equipment)
                return;

            Press(equipment.BackButton);
            SendStep(3);
        });
        // The part before presses the back button without hiding its widgets, and may return
        // early, so the clean-up has a part of its own that runs either way.
        AddPart(() => true, Clear);
    }

    /// <summary>
    /// Turns true through the lesson's own level-up too, so only the parts up to that press ask it;
    /// a later part that did would skip the rest of the lesson.
    /// </summary>
    private bool IsPassedBy() => IsWeaponUpgraded() || IsWeaponUpgradeInProgress();

    /// <summary>The side panel of the trooper or equipment screen, whichever is current.</summary>
    private SideUpgradePopupView? SidePanel() =>
        manager.GetCurrentScreen<CharacterSelectionScreen>()?.SideUpgradePopupView ?? manager.GetCurrentScreen<EquipmentScreen>()?.SideUpgradePopupView;
}
