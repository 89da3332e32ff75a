using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The card of one mode in the selector.</summary>
public sealed partial class MatchTypeView : UiComponent
{
    private const float CardNormalScale = 1f;
    private const float CardDeselectedScale = 0.8f;

    private ModesLocalizationConfig modesLocalizationConfig = ModesLocalizationConfig.Default;
    private MatchTypeInfoPopup? matchTypeInfoPopup;

    /// <summary>After a click has toggled the card.</summary>
    public event Action<MatchTypeView>? OnFlagChanged;

    public MatchType MatchType { get; private set; }
    public bool IsAvailable { get; private set; }

    public bool IsChosen
    {
        get;
        set
        {
            field = value;
            selectionFrame.SetActive(value);
            art.IsGrey = !value;
            Object.KillTweens();
            Object.TweenScale(value ? CardNormalScale : CardDeselectedScale, 0.14f);
            if (!value)
                SetTutorialView(false);
        }
    }

    public void Setup(MatchType matchType, Sprite? modeSprite, int currentPlayerLevel, ModesLocalizationConfig localization, int availableLevel)
    {
        (MatchType, IsAvailable, modesLocalizationConfig) = (matchType, currentPlayerLevel >= availableLevel, localization);
        Object.Name = $"Mode{matchType}";
        (currentMoveView.Sprite, wash.Gradient) = (modeSprite, Theme.Wash(ColorOf(matchType)));
        headerText.SetLocalizedText(localization.GetLocalizationKeyForModeName(matchType));
        modeIcon.Sprite = Icons.Get($"modes/{matchType}");
        modeIcon.SetActive(IsAvailable);
        lockSpriteHeader.SetActive(!IsAvailable);
        lockCardObject.SetActive(!IsAvailable);
        availableLevelText.Text = availableLevel.ToString();
        SelectionButton.Interactable = IsChosen = IsAvailable;
    }

    public void SetTutorialView(bool tutorialView) => tutorialHint.SetActive(tutorialView);

    protected override void OnDestroy() => matchTypeInfoPopup.OrNull()?.Hide();

    private void Toggle()
    {
        IsChosen = !IsChosen;
        OnFlagChanged?.Invoke(this);
        SetTutorialView(false);
    }

    private void ShowInfo()
    {
        matchTypeInfoPopup = ScreensController.Instance.ShowPopup<MatchTypeInfoPopup>();
        matchTypeInfoPopup.ShowMatchTypeInfo(MatchType, modesLocalizationConfig);
    }
}
