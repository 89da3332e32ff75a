namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// What every lesson of the lobby shares: it dims the screen round one control, waits for the player's click in the opening and
/// then presses the control itself, so the screen answers as it would to the player. It never changes the account itself.
/// </summary>
public abstract class LobbyTutorialSequence(TutorialManager manager) : TutorialSequence(manager)
{
    private UiRect? skipButtonInstance;

    protected TutorialShadow? shadow { get; set; }
    protected TutorialBubble? bubble { get; set; }
    protected TutorialDialogPopup? dialog { get; set; }
    protected UiRect? hint { get; set; }
    protected UiButton? skipButton { get; private set; }

    /// <summary>The opening has been clicked, or none was shown.</summary>
    protected bool IsShadowGone => shadow is null;

    protected bool NoPopup => !manager.IsAnyPopupActive();

    /// <summary>The lesson points at the lobby's own screens, and so is put away when a battle begins.</summary>
    public virtual bool TeachesLobby => true;

    protected bool IsLobbyOrTrooperScreen => (manager.IsCurrentScreen<LobbyScreen>() || manager.IsCurrentScreen<CharacterSelectionScreen>()) && NoPopup;

    public override void Clear()
    {
        HideDialog();
        manager.HideShadow(shadow);
        shadow = null;
        HideBubble();
        HideHint();
        RemoveSkipButton();
    }

    /// <summary>Takes everything of the lesson off the screen at once, as the screen beneath it is going.</summary>
    public void PutAway()
    {
        manager.HideBubble(bubble, instantly: true);
        bubble = null;
        Clear();
    }

    /// <summary>Skipping a lesson of the main tutorial skips the whole of it; a later lesson skips only itself.</summary>
    protected virtual void SkipButtonClickHandler()
    {
        Clear();
        if (StartsAfterMainTutorial)
            manager.SkipSequence(Name);
        else
            manager.SkipTutorial(false);
    }

    /// <summary>Dims everything but the control; a click in the opening runs <paramref name="clicked"/>, then ends the shadow.</summary>
    protected void ShowPointShadow(UiRect control, Action? clicked = null)
    {
        UiLayout.Settle();
        TutorialShadow? shown = null;
        shown = manager.ShowShadow(control, () =>
        {
            clicked?.Invoke();
            manager.HideShadow(shown);
            if (shadow == shown)
                shadow = null;
        });
        shadow = shown;
    }

    /// <summary>A shadow round the control that neither dims nor takes a click: the player may still click anywhere.</summary>
    protected void ShowOpenShadow(UiRect control)
    {
        UiLayout.Settle();
        shadow = manager.ShowShadow(control, null, blockOther: false);
    }

    protected void ShowBubbleText(string key, Vector3? pos = null)
    {
        HideBubble();
        // A place above the usual one would leave a screen 720 high, so the bubble goes no higher than that.
        var at = pos ?? manager.DefaultBubblePos;
        at.Y = MathF.Min(at.Y, manager.DefaultBubblePos.Y);
        var shown = bubble = manager.ShowBubble(at).Setup(key, null, 0f).SetShowHide(0.5f, 0.5f);
        KeepClear(shown.Rect, [.. LessonSpots.Bubble.Select(spot => (Action)(() => shown.PlaceAt(at + new Vector3(spot.Shift, 0f), spot.IsNarrow)))],
            KeepOut);
    }

    /// <param name="near">The control pointed at: the words keep to the other half of the screen.</param>
    protected void ShowDialogText(string key, bool charAtRightSide = false, bool showContinueLabel = false, UiRect? near = null)
    {
        HideDialog();
        dialog = manager.ShowDialog();
        dialog.Setup(key, null, null, useDefaultIconSprite: true, enableBackground: false, charAtRightSide, showContinueLabel, tapAreaContinueText: false);
        if (near is null)
            return;

        var (shown, atTop) = (dialog, near.WorldArea.Center.Y < Display.Size.Y / 2f);
        shown.Panel.Get<Overlay>()!.Target = near;
        KeepClear(shown.Panel,
            [
                .. ((bool[])[atTop, !atTop]).SelectMany(_ => LessonSpots.Dialog, (top, spot) => (Action)(() => shown.Place(top, spot.Shift, spot.Width))),
                .. LessonSpots.CompactDialog.Select(spot => (Action)(() => shown.Place(atTop, spot.Shift, spot.Width, compact: true))),
            ],
            KeepOut);
    }

    /// <param name="sizedTo">The rectangle whose size the hint takes, for a hint that frames its control.</param>
    protected void ShowHint(UiRect control, string path, UiRect? sizedTo = null)
    {
        HideHint();
        UiLayout.Settle();
        var shown = hint = manager.ShowItem(manager.LoadTemplate(path), manager.ConvertElementPosition(control), 0f, true);
        Follow(control);
        shown.Add(new FollowsTarget(control, Follow));
        foreach (var mark in shown.GetAllInChildren<Overlay>(includeInactive: true))
        {
            mark.Target = sizedTo ?? control;
            var hand = (UiRect)mark.Object;
            KeepClear(hand,
            [
                .. LessonSpots.Hand.Select(spot => (Action)(() => Rest(hand, new(spot.X, spot.Y), 0f))),
                .. ((float[])[1f, -1f]).Select(side =>
                    (Action)(() => Rest(hand, new(side * LessonSpots.HandTowardsEnd(ControlWidth()), LessonSpots.HandAtEndY), 0f))),
                .. ((float[])[0f, 1f, -1f]).Select(side =>
                    (Action)(() => Rest(hand, LessonSpots.TurnedHand(side * LessonSpots.HandTowardsEnd(ControlWidth()), ControlHeight()), MathF.PI))),
                .. ((float[])[1f, -1f]).SelectMany(_ => LessonSpots.SideHandFromTop, (side, fromTop) =>
                    (Action)(() => Rest(hand, LessonSpots.SideHand(side, ControlWidth(), ControlHeight(), fromTop), side * MathF.PI / 2f))),
            ]);
        }

        float ControlWidth() => manager.ConvertElementSize(control).X;

        float ControlHeight() => manager.ConvertElementSize(control).Y;

        void Follow(UiRect target)
        {
            var at = manager.ConvertElementPosition(target);
            shown.AnchoredPosition = new Vector2(at.X, at.Y);
            if (sizedTo is null)
                return;
            var size = manager.ConvertElementSize(sizedTo);
            shown.SizeDelta = new Vector2(size.X, size.Y);
        }
    }

    /// <summary>
    /// Puts the hand at its place of rest beside the control's middle, turned anticlockwise from pointing up at the control: half a
    /// turn points it down, a quarter turn either way points it along the row.
    /// </summary>
    private static void Rest(UiRect hand, Vector2 at, float turn)
    {
        hand.At(Anchor.Center, at.X, at.Y);
        hand.LocalRotation = turn == 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
    }

    /// <summary>Points at a control in the usual order: the shadow, the bubble if any, the hint, then the skip button.</summary>
    protected void PointAt(UiRect control, string hintPath, string? bubbleKey = null, Vector3? bubblePos = null, UiRect? sizedTo = null)
    {
        ShowPointShadow(control);
        if (bubbleKey is not null)
            ShowBubbleText(bubbleKey, bubblePos);
        ShowHint(control, hintPath, sizedTo);
        ShowSkipButton();
    }

    /// <summary>Points at a control with the hint made before the instructor's words, then the skip button.</summary>
    protected void PointWithDialog(UiRect control, string hintPath, string dialogKey, bool charAtRightSide, UiRect? sizedTo = null)
    {
        ShowPointShadow(control);
        ShowHint(control, hintPath, sizedTo);
        ShowDialogText(dialogKey, charAtRightSide, near: control);
        ShowSkipButton();
    }

    protected void ShowSkipButton()
    {
        RemoveSkipButton();
        skipButtonInstance = manager.ShowItem(manager.SkipButtonLeft);
        skipButton = skipButtonInstance.Children.FirstOrDefault()?.Get<UiButton>();
        if (skipButton is not { } button)
            return;

        button.Clicked += SkipButtonClickHandler;
        var rect = button.Rect;
        KeepClear(rect, [.. LessonSpots.SkipButton.Select(spot => (Action)(() => rect.At(spot.Corner, spot.X, spot.Y)))], KeepOut);
    }

    /// <summary>
    /// What the words and the skip button keep off besides the texts and controls, as no check of the interface sees them: the heads
    /// of the lobby's figures while no popup but the lesson's own words lies over them, the boosters popup's places, empty ones too,
    /// and the team's cards on the end screen.
    /// </summary>
    private IEnumerable<UiRect> KeepOut()
    {
        var screens = ScreensController.Instance;
        if (manager.GetCurrentScreen<LobbyScreen>() is { } lobby && screens.CurrentPopup is null or TutorialDialogPopup
            && screens.GetActivePopup<BaseScreen>() is null or TutorialDialogPopup)
            yield return lobby.LobbySelectionView.HeadsArea;
        if (screens.GetActivePopup<BoostersPopup>() is { } boosters)
            yield return boosters.StorageArea;
        foreach (var card in manager.GetCurrentScreen<EndBattleScreen>()?.ShownCards ?? [])
            yield return card;
    }

    /// <summary>Places the widget at once, and keeps it clear of the screen beneath while it lives.</summary>
    private static void KeepClear(UiRect widget, IReadOnlyList<Action> spots, Func<IEnumerable<UiRect>>? keepOut = null)
    {
        var keeper = new KeepsClear(widget, spots, keepOut);
        widget.Add(keeper);
        keeper.Place();
    }

    protected void RemoveSkipButton()
    {
        skipButton?.Clicked -= SkipButtonClickHandler;
        manager.HideItem(skipButtonInstance);
        (skipButton, skipButtonInstance) = (null, null);
    }

    protected void HideDialog()
    {
        if (dialog is { } open && open.IsAlive() && !open.Object.IsDoomed)
            open.Hide();
        dialog = null;
    }

    protected void HideBubble()
    {
        manager.HideBubble(bubble);
        bubble = null;
    }

    protected void HideHint()
    {
        manager.HideItem(hint);
        hint = null;
    }

    /// <summary>Presses a button as the player's click would.</summary>
    protected static void Press(UiButton button) => button.Invoke();

    /// <summary>Whether the tab is the one shown; a missing tab counts as not selected.</summary>
    protected bool IsTabSelected(TabType tab) => manager.GetTabsController().GetTab(tab) is { IsSelected: true };

    protected void SendStep(int index) => manager.SendAnalyticsStep(AnalyticsParameterName, AnalyticsSteps[index]);
}
