/*
 * Shows the progress towards an orden and offers either an OK button or a claim button. The
 * constructor builds the layout, and Setup fills it from counts that the caller has worked out.
 * The popup grants nothing itself: Acquire raises AquireButtonClick, and the subscriber makes the
 * claim.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>What an orden is given for, how many medals it takes, and its reward.</summary>
public sealed class OrdenInfoPopUp : BaseScreen
{
    /// <summary>
    /// Written without the hash sign, which the colour tag in Setup adds.
    /// </summary>
    private const string GreyColor = "9FB0C6";

    private readonly UiText medalNameTitle;
    private readonly UiText ordenAquireDescription;
    private readonly UiText ordenCount;
    private readonly UiImage ordenImage;
    private readonly UiImage mainFillAmount;
    private readonly UiImage extendedFillAmount;
    private readonly UiText medalsProgressText;
    private readonly UiImage rewardImage;
    private readonly UiText rewardCount;
    private readonly UiButton okButton;
    private readonly UiButton aquireButton;

    public OrdenInfoPopUp()
    {
        // The two progress rings have the same size and overlap: one for medals up to the price,
        // the other for medals beyond it.
        var emblem = Box(
            Glow(Theme.Gold.WithAlpha(0.25f)).Fill(-10),
            Ring(Theme.Well, 190f, 9f).Fill(),
            mainFillAmount = Ring(Theme.Gold, 190f, 9f).Fill(),
            extendedFillAmount = Ring(Theme.Gain, 190f, 9f).Fill(),
            ordenImage = Picture().Fill(30),
            Plate(ordenCount = Number().Font(22f)).Tint(Theme.Slate).Pad(20, 2).At(Anchor.Bottom, 0f, -10f)).Size(190f);
        var frame = Popup(null, 620f,
            Row(emblem, Column(
                ordenAquireDescription = Body(),
                Strip(Caption("Profile/Medals").GrowX(), medalsProgressText = Number().Font(22f)).Height(48f),
                Strip(Caption("Profile/Reward").GrowX(), rewardImage = Picture().Size(52f), rewardCount = Number().Font(22f)).Pad(14, 2))
                .Gap(10f).Share()).Gap(26f),
            ButtonRow(
                okButton = Button("Common/Ok").Named("OkButton").OnClick(Hide),
                aquireButton = Button(LocKeys.ClaimReward, ButtonColors.Confirm).Named("AquireButton").OnClick(Acquire)));
        medalNameTitle = frame.Title;
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    public event Action? AquireButtonClick;

    /// <param name="rewardContnet">The reward of each orden that can be claimed, or else of the next one.</param>
    public void Setup(OrdensSettingsData ordensSettingsData, int ordensCount, int medalsCount, int medalsRequired, List<IContent> rewardContnet)
    {
        medalNameTitle.SetLocalizedText(LocKeys.Medals.GetMedalTitleKey(ordensSettingsData.OrdenNamelockKey));
        ordenAquireDescription.SetLocalizedText(LocKeys.Ordens.GetOrdenDescriptionKey(ordensSettingsData.OrdenDiscriptionLockKey));
        ordenImage.Sprite = ordensCount != 0 ? ordensSettingsData.OrdenSprite : ordensSettingsData.OrdenHiddenSprite;
        ordenCount.Text = ordensCount.ToString();
        // Both fills are passed on unclamped: 15 medals at a price of 10 give 1.5 and 0.5, and 4
        // medals give 0.4 and -0.6.
        mainFillAmount.FillAmount = (float)medalsCount / medalsRequired;
        extendedFillAmount.FillAmount = (float)(medalsCount - medalsRequired) / medalsRequired;
        medalsProgressText.Text = $"{medalsCount}<color=#{GreyColor}>/{medalsRequired}</color>";
        // The two conditions are opposites, so exactly one of the buttons is shown; having just
        // enough medals already allows a claim.
        okButton.SetActive(medalsCount < medalsRequired);
        aquireButton.SetActive(medalsCount >= medalsRequired);

        // Adds up the value of each reward, or its count if it has no value, or else 0. Countable
        // rewards of 2 and 3 show as "x5", while plain values of 100 and 150 show as "250".
        var total = rewardContnet.Sum(reward => (reward as HasValueContent)?.Value ?? (reward as ICountable)?.Count ?? 0);
        rewardImage.Sprite = IconsFactory.Default.SpriteForItem(rewardContnet[0]);
        rewardCount.Text = rewardContnet[0] is ICountable ? $"x{total}" : $"{total}";
    }

    private void Acquire()
    {
        AquireButtonClick?.Invoke();
        Hide();
    }
}
