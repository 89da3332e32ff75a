/*
 * Walks the player through activating a booster, as a chain of parts that each wait for a
 * condition and then act. Parts mostly come in pairs: one points at a control, the next waits for
 * the shadow to go, removes the hints and presses that control itself. The popup and its items are
 * looked up afresh in each part, since either may vanish while the lesson waits. Only the chosen
 * booster's id is carried from the part that opens the popup to the later ones.
 */
namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// Once the player owns a booster: leads from the lobby to the boosters popup, to the booster just received, to its activate
/// button and back. Should the popup or a control of it be gone, the lesson ends as its skip button would end it.
/// </summary>
public sealed class TutorialSequenceBoosterActivate1 : LobbyTutorialSequence
{
    private readonly Main main;
    private string lastAddedBoosterId = "";

    public TutorialSequenceBoosterActivate1(TutorialManager manager, Main main)
        : base(manager)
    {
        this.main = main;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceWeaponUpgrade1.GetName;
        // This also decides what skipping does: with it set, SkipButtonClickHandler clears the
        // screen and skips this lesson alone, which is why the parts below can call it to end
        // early.
        StartsAfterMainTutorial = true;
        AnalyticsParameterName = "booster_tutorial_sequence";
        // SendStep picks these by index, so their order must match the calls in Create:
        // SendStep(3) sends "BoosterActivated".
        AnalyticsSteps.AddRange(["StartBoosterTutor", "ToBoosterMenue", "TapOnBooster", "BoosterActivated", "BackToMenue"]);
    }

    public static string GetName => "BoosterActivate1";

    private BoostersData Boosters => main.MetaGame.Player.BoostersData;

    private BoostersPopup? Popup => manager.GetActivePopup<BoostersPopup>();

    public bool IsAnyBoosterAvailable() => Boosters.IsAnyAvailable();

    protected override void Create()
    {
        AddPart(IsReadyToStart, () => { });
        AddPart(IsReadyToStart, () =>
        {
            SendStep(0);
            // If the battle tab is missing or already selected, nothing is pointed at. The shadow
            // then stays null, so the next part finds it gone and runs without a click.
            if (manager.GetTabsController().GetTab(TabType.BattleTab) is not { IsSelected: false } tab)
                return;

            ShowPointShadow(tab.TabButton.Rect);
            ShowHint(tab.TabButton.Rect, manager.HintPrefabs.TabButtonPath, sizedTo: tab.TabButton.Rect);
            ShowSkipButton();
        });
        AddPart(() => IsShadowGone, () =>
        {
            HideDialog();
            HideHint();
            RemoveSkipButton();
            if (manager.GetTabsController().GetTab(TabType.BattleTab) is { } tab)
                Press(tab.TabButton);
            SendStep(1);
        });
        AddPart(() => manager.IsCurrentScreen<LobbyScreen>() && IsAnyBoosterAvailable() && NoPopup, () =>
        {
            var bar = manager.GetCurrentScreen<LobbyScreen>()!.LobbyProfileBar.BoostersBar;
            PointAt(bar, manager.HintPrefabs.BoostersBarPath, "Tutorial/BoosterActivate_1_1");
        });
        AddPart(() => IsShadowGone, () =>
        {
            HideHint();
            HideBubble();
            RemoveSkipButton();
            var popup = ScreensController.Instance.ShowPopup<BoostersPopup>();
            lastAddedBoosterId = Boosters.LastAddedBoosterId;
            // Without a last added id, the first booster with a count above zero is taken: counts
            // of 0 and 2 give the second. If none has any, the missing key becomes an empty
            // string.
            if (string.IsNullOrEmpty(lastAddedBoosterId))
                lastAddedBoosterId = Boosters.Storage.FirstOrDefault(entry => entry.Value > 0).Key ?? "";
            // An id without info opens the popup on the default booster type.
            popup.Setup(main, Boosters.GetInfo(lastAddedBoosterId)?.Type ?? default);
        });

        // The back key may close the popup while a step waits; the step then goes on, finds nothing and ends the lesson.
        AddPart(IsPopupOpenOrGone, () =>
        {
            // No item means that the popup has closed or lists nothing, so the lesson ends here.
            if (StorageItem() is not { } item)
            {
                SkipButtonClickHandler();
                return;
            }

            PointAt(item.Rect, manager.HintPrefabs.BoosterItemPath, "Tutorial/BoosterActivate_1_2", new Vector3(0f, 400f, 0f));
        });
        AddPart(() => IsShadowGone, () =>
        {
            HideHint();
            HideBubble();
            RemoveSkipButton();
            // The item is looked up again, as the popup may have closed since it was pointed at.
            if (StorageItem() is not { } item)
            {
                SkipButtonClickHandler();
                return;
            }

            Press(item.Button);
            SendStep(2);
        });
        AddPart(IsPopupOpenOrGone, () =>
        {
            if (Popup?.CurrentActivateButton is not { } activate)
            {
                SkipButtonClickHandler();
                return;
            }

            PointAt(activate.Rect, manager.HintPrefabs.BoosterActivateButtonPath, "Tutorial/BoosterActivate_1_3");
        });
        AddPart(() => IsShadowGone, () =>
        {
            HideHint();
            HideBubble();
            RemoveSkipButton();
            // The activate button is read anew from the popup, so a button that has gone since the
            // click ends the lesson and sends no activation step.
            if (Popup?.CurrentActivateButton is not { } activate)
            {
                SkipButtonClickHandler();
                return;
            }

            Press(activate);
            SendStep(3);
        });
        AddPart(IsPopupOpenOrGone, () =>
        {
            if (Popup is not { } popup)
            {
                SkipButtonClickHandler();
                return;
            }

            // The frame takes the size of the button's own holder, as the bar round it is as wide as the screen.
            var back = popup.ProfileBar.BackButton;
            // Here the press runs inside the click itself, before the shadow is dropped, so the
            // part after this only has to clear up and send the last step.
            ShowPointShadow(back.Rect, () => Press(back));
            ShowHint(back.Rect, manager.HintPrefabs.ProfileBackButtonPath, back.Rect.ParentRect ?? back.Rect);
            ShowDialogText("Tutorial/BoosterActivate_1_4", near: back.Rect);
            ShowSkipButton();
        });
        AddPart(() => IsShadowGone, () =>
        {
            Clear();
            SendStep(4);
        });
    }

    private bool IsReadyToStart() => IsAnyBoosterAvailable() && NoPopup
        && (manager.IsCurrentScreen<LobbyScreen>() || manager.IsCurrentScreen<CharacterSelectionScreen>()
            || manager.IsCurrentScreen<DailyTasksScreen>() || manager.IsCurrentScreen<ShopScreen>());

    /// <summary>
    /// Holds with the boosters popup open or with no popup at all, so a closed popup cannot stall
    /// the lesson; while only some other popup is open, it waits.
    /// </summary>
    private bool IsPopupOpenOrGone() => manager.IsPopupActive<BoostersPopup>() || NoPopup;

    /// <summary>The booster just received, or the first one shown.</summary>
    private BoostersPopupStorageItem? StorageItem() => Popup?.StorageItems is { Count: > 0 } items
        ? items.FirstOrDefault(item => item.Info.Id == lastAddedBoosterId) ?? items[0]
        : null;
}
