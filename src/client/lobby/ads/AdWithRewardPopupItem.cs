/*
 * Draws one reward card of the ad popup and reports a press on it. The popup creates each card
 * from the template, calls Setup to fill it and then subscribes to the event. Both buttons raise
 * that event with the card itself, from which the listener reads the content and its index.
 */
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed class AdWithRewardPopupItem : UiComponent
{
    /// <summary>
    /// The popup adds this and the theme's gap for each card when it sizes its window, so a change
    /// here resizes the popup too.
    /// </summary>
    public const float CardWidth = 184f;

    private readonly UiImage background;
    private readonly UiRect commonRoot;
    private readonly UiRect rewardAfterBattleRoot;
    private readonly UiImage commonIcon;
    private readonly UiText commonValueLabel;
    private readonly TextButton beforeWatchButton;
    private readonly TextButton afterWatchButton;

    private AdWithRewardPopupItem() => Compose(AsColumn(background = Solid(Color.White).Rounded()).Size(CardWidth, 250f).Pad(12).With(
        commonRoot = Column(commonIcon = Picture().GrowY(), commonValueLabel = Number().Font(30f).Centered().Shadowed()).Gap(0f).GrowY(),
        rewardAfterBattleRoot = Column(Icon("ui/trophy", 84f).Tint(Theme.Gold), Heading("PopUPs/AdWithReward_BattleReward").Font(16f).Centered().Wrapped())
            .CenterAll().GrowY(),
        beforeWatchButton = Button("PopUPs/AdWithReward_Watch", ButtonColors.Info, "ui/ad").Named("WatchButton").OnClick(Pick),
        afterWatchButton = Button(LocKeys.ClaimReward, ButtonColors.Confirm).Named("ClaimButton").OnClick(Pick)));

    public event Action<AdWithRewardPopupItem>? ButtonClicked;

    public static UiTemplate<AdWithRewardPopupItem> Template { get; } = new(() => new AdWithRewardPopupItem());

    /// <summary>
    /// Null until Setup has run, so a card must be set up before a press can be answered.
    /// </summary>
    public IContent Content { get; private set; } = null!;
    public int ContentIndex { get; private set; }

    public void Setup(IContent content, int contentIndex, bool isBeforeWatch)
    {
        (Content, ContentIndex) = (content, contentIndex);
        background.Gradient = content.CardGradient;
        beforeWatchButton.SetActive(isBeforeWatch);
        afterWatchButton.SetActive(!isBeforeWatch);
        // Just one of the two roots shows: a battle reward multiplier gets the trophy and heading,
        // other content its icon and amount.
        rewardAfterBattleRoot.SetActive(content is BattleRewardMultiplierContent);
        commonRoot.SetActive(content is not BattleRewardMultiplierContent);
        // Runs for a multiplier as well, though its icon is hidden.
        commonIcon.Sprite = IconsFactory.Default.SpriteForInterstitialReward(content);
        commonValueLabel.Text = content.Quantity?.ToFormattedString() ?? "";
    }

    private void Pick() => ButtonClicked?.Invoke(this);
}
