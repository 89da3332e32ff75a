/*
 * Shows the level just reached and a short row of the rewards that came with it. The constructor
 * builds the fixed layout once, and Setup fills it and can be called again for a later level.
 * Setup creates one reward tile per visible content and shares its icon factory with them; each
 * tile then works out its own picture and amount.
 */
using System.Globalization;
using Corvane.FieldStrike.Utils;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The account has reached a new level: the level, and what it brings.</summary>
public sealed class AccountLevelUpPopup : BaseScreen
{
    /// <summary>
    /// Upper bound on the tiles in the reward row; contents beyond it are left out without a sign.
    /// </summary>
    public const int MaxRewardItemsAmount = 5;

    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiText levelLabel;
    private readonly UiRect rewardItemsRoot;
    private readonly UiText rewardsCaption;
    private readonly TextButton getRewardButton;

    public AccountLevelUpPopup()
    {
        var emblem = Box(
            Rays(Theme.Gold.WithAlpha(0.4f), 360f).At(Anchor.Center),
            Disc(Theme.Raised, 150f).At(Anchor.Center).With(Ring(Theme.Gold, 150f, 8f).Fill()),
            levelLabel = Title().Font(64f).Centered().Tint(Theme.Gold).Fill()).Size(180f);
        var frame = Popup("PopUPs/LevelUp_Title", 640f,
            Row(emblem).Justify(Align.Center),
            rewardsCaption = Caption("PopUPs/LevelUp_Rewards").Centered(),
            rewardItemsRoot = Row().Gap(12f).Justify(Align.Center).Named("Rewards"),
            ButtonRow(getRewardButton = MainButton("PopUPs/LevelUp_Get").Named("GetRewardButton").OnClick(Hide)));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    public void Setup(IEnumerable<IContent> contents, int levelFrom, int levelTo)
    {
        AudioController.Instance.PostUIEvent("PlayRankUp");
        levelLabel.Text = levelTo.ToString(CultureInfo.InvariantCulture);
        // Tiles of an earlier call are removed first, since the loop below only adds.
        rewardItemsRoot.DestroyChildren();
        // Hidden contents are dropped before the limit applies, so they use up no place: seven
        // contents with one hidden give five tiles out of six. The list fixes the result, as it is
        // counted and walked several times.
        var shown = contents.Where(content => !content.IsHidden()).Take(MaxRewardItemsAmount).ToList();
        foreach (var content in shown)
            rewardItemsRoot.With(new AccountLevelUpPopupRewardItem().Do(item => item.Setup(content, iconsFactory)));
        rewardsCaption.SetActive(shown.Count > 0);
        rewardItemsRoot.SetActive(shown.Count > 0);
        // A level set by an operator gives nothing, and a button that says collect would promise something.
        getRewardButton.Label.Term = shown.Count > 0 ? "PopUPs/LevelUp_Get" : "Common/Ok";
    }
}

/// <summary>One reward of a level: its picture and amount.</summary>
public sealed class AccountLevelUpPopupRewardItem : UiComponent
{
    private readonly UiImage icon;
    private readonly UiText amountLabel;

    public AccountLevelUpPopupRewardItem() => Compose(Tile(
        icon = Picture().Size(84f),
        amountLabel = Number().Font(20f).Centered()).Gap(4f).Width(110f).Across(Align.Center));

    public void Setup(IContent content, IconsFactory iconsFactory)
    {
        icon.Sprite = iconsFactory.SpriteForInterstitialReward(content);
        // The order of the cases matters: content that matches both types shows its Value, not its
        // Count. Content that matches neither gives null, which hides the label.
        var amount = content switch
        {
            HasValueContent value => value.Value.ToFormattedString(),
            ICountable countable => countable.Count.ToFormattedString(),
            _ => null,
        };
        amountLabel.SetActive(amount is not null);
        amountLabel.Text = amount ?? "";
    }
}
