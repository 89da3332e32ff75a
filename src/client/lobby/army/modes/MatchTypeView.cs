/*
 * Draws one game mode as a card that is locked or open by player level and can be chosen or not.
 * Setup fills the card and must come first, since the lock check, the info popup and the colours
 * use what it stores. Clicks go through Toggle, which reports the change, while code may set
 * IsChosen directly without raising the event.
 */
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
    public int AvailableLevel { get; private set; }

    /// <summary>
    /// Setting this redraws the frame, the grey tint and the scale (1 when chosen, 0.8 when not). A
    /// tween still running is killed first, or two would pull the scale at once.
    /// </summary>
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
        (MatchType, AvailableLevel, modesLocalizationConfig) = (matchType, availableLevel, localization);
        Object.Name = $"Mode{matchType}";
        (currentMoveView.Sprite, wash.Gradient) = (modeSprite, Theme.Wash(ColorOf(matchType)));
        headerText.SetLocalizedText(localization.GetLocalizationKeyForModeName(matchType));
        modeIcon.Sprite = Icons.Get($"modes/{matchType}");
        availableLevelText.Text = availableLevel.ToString();
        // ShowLock sets IsAvailable, which the next line reads, so an open card starts chosen:
        // level 5 against a required 7 gives a locked, deselected card.
        ShowLock(currentPlayerLevel >= availableLevel);
        IsChosen = IsAvailable;
    }

    /// <summary>Locks or opens the card for the player's level as it is now; true when that changed what the card shows.</summary>
    public bool UpdateLock(int currentPlayerLevel)
    {
        var isAvailable = currentPlayerLevel >= AvailableLevel;
        if (isAvailable == IsAvailable)
            return false;
        // Only the lock is redrawn here; IsChosen keeps the value it had.
        ShowLock(isAvailable);
        return true;
    }

    public void SetTutorialView(bool tutorialView) => tutorialHint.SetActive(tutorialView);

    protected override void OnDestroy() => matchTypeInfoPopup.OrNull()?.Hide();

    private void ShowLock(bool isAvailable)
    {
        IsAvailable = isAvailable;
        modeIcon.SetActive(isAvailable);
        lockSpriteHeader.SetActive(!isAvailable);
        lockCardObject.SetActive(!isAvailable);
        SelectionButton.Interactable = isAvailable;
    }

    private void Toggle()
    {
        IsChosen = !IsChosen;
        OnFlagChanged?.Invoke(this);
        // The setter hides the hint only on deselecting, so it is hidden here for both directions.
        SetTutorialView(false);
    }

    private void ShowInfo()
    {
        matchTypeInfoPopup = ScreensController.Instance.ShowPopup<MatchTypeInfoPopup>();
        matchTypeInfoPopup.ShowMatchTypeInfo(MatchType, modesLocalizationConfig);
    }
}
