namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>
/// The end screen of the first battle. The first version closes it for the player; the second points at its OK button and
/// offers to skip the rest of the tutorial.
/// </summary>
public sealed class TutorialSequenceEndBattleScreen1 : TutorialSequence
{
    private readonly bool isV2;
    private TutorialShadow? shadow;
    private EndBattleScreen? screen;
    private UiRect? hint;
    private UiRect? skipButton;
    private UiButton? skipButtonControl;

    public TutorialSequenceEndBattleScreen1(TutorialManager manager, bool isV2 = false)
        : base(manager)
    {
        this.isV2 = isV2;
        Name = GetName;
        AvailableAfterSequence = TutorialSequenceBattleEnd1.GetName;
    }

    public static string GetName => "EndBattleScreen1";

    public override void Clear()
    {
        manager.HideShadow(shadow);
        manager.HideItem(hint);
        (shadow, hint) = (null, null);
        if (skipButton is { } button)
        {
            skipButtonControl?.Clicked -= SkipButtonClickHandler;
            manager.HideItem(button);
        }

        (skipButton, skipButtonControl) = (null, null);
        if (!isV2)
            manager.ClearTutorialsToSkip();
    }

    protected override void Create()
    {
        if (!isV2)
        {
            AddPart(IsResultShown, () =>
            {
                screen = manager.GetCurrentScreen<EndBattleScreen>();
                Clear();
                screen!.OkButton.SetActive(true);
                screen.OkButton.Invoke();
            });
            return;
        }

        AddPart(() => IsResultShown() && !manager.IsAnyPopupActive(), () =>
        {
            screen = manager.GetCurrentScreen<EndBattleScreen>()!;
            screen.RewardsButton.SetActive(false);
            screen.OkButton.SetActive(true);
            screen.OkButton.Rect.LayOutNow();
            shadow = manager.ShowShadow(screen.OkButton.Rect, () =>
            {
                manager.HideShadow(shadow);
                shadow = null;
            });
            hint = manager.ShowItem(manager.LoadTemplate(manager.HintPrefabs.EndBattleScreenOkButtonPath), manager.ConvertElementPosition(screen.OkButton.Rect),
                0f, true);
            skipButton = manager.ShowItem(manager.SkipButtonLeft);
            skipButtonControl = skipButton.Children.FirstOrDefault()?.Get<UiButton>();
            skipButtonControl?.Clicked += SkipButtonClickHandler;
        });
        AddPart(() => shadow is null, () =>
        {
            Clear();
            if (screen is { } shown && shown.IsAlive())
                shown.OkButton.Invoke();
        });
    }

    private bool IsResultShown() => manager.GetCurrentScreen<EndBattleScreen>() is { IsMatchResultHandled: true };

    private void SkipButtonClickHandler()
    {
        Clear();
        manager.SkipTutorial(false);
    }
}
