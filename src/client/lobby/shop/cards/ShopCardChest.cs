/*
 * Fills a shop card for a chest and, for the cash chest alone, runs a countdown in the footer.
 * Setup lets the base card do its work, then replaces the title and picture with those of the
 * chest's type. OnFrameStep drives the scheduler, which calls UpdateTimer; once no time is left,
 * that method stops the countdown and has the shop update its products.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A chest. The cash chest counts down to the next free one, which then takes its place.</summary>
public sealed class ShopCardChest : ShopCard
{
    private const float TimerPeriod = 0.2f;

    private readonly UiImage timerView;
    private readonly UiText timerLabel;
    private LocalizedTimer? remainingTimer;
    private SimpleScheduler? scheduler;
    private InGameChestShopProduct chestProduct = null!;
    private ChestPopupPresenter? chestPopupPresenter;
    private TimeSpan remainingTime;
    private KeyWithParameters? converterRemainingTime;

    public ShopCardChest()
    {
        AddInfoButton();
        KeepTitleClearOfCorner();
        Footer.With(timerView = Plate(
                Icon("ui/timer", 16f).Tint(Theme.Quiet),
                Caption("Shop/FreeChestIn").Font(13f),
                timerLabel = Number().Font(16f)).Tint(Theme.Night.WithAlpha(0.8f)).Gap(6f).Pad(10, 0).Justify(Align.Center).Height(30f)
            .Named("FreeChestTimer"));
    }

    public override void Setup(
        ShopProduct product,
        Player player,
        RewardedVideoController? rewardedVideoController,
        MetaGame metaGame,
        bool calcLayout,
        bool isPurchaseHandlerOverriden = false)
    {
        chestProduct = (InGameChestShopProduct)product;
        base.Setup(product, player, rewardedVideoController, metaGame, calcLayout, isPurchaseHandlerOverriden);
        var type = chestProduct.Chest.Type;
        // The base has just set these by product id; the chest type's own title, picture and
        // colours must come after it to win.
        OfferTitle.SetLocalizedText(LocKeys.Chests.GetChestTitleKey(type));
        var icon = ShopIconSettingsFactory.GetIconSettingForProductID(type.ToString());
        ShowPicture(icon.Sprite, icon.Light, icon.Gradient);
        // A card set up again for another chest type drops its old countdown here, so OnFrameStep
        // has nothing left to run.
        if (type == ChestType.CashChest)
            StartFreeChestCountdown();
        else
            (scheduler, remainingTimer) = (null, null);
        timerView.SetActive(type == ChestType.CashChest);
    }

    public override void OnFrameStep() => scheduler?.TryExecute();

    private void StartFreeChestCountdown()
    {
        remainingTimer = new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
        scheduler = null;
        // Runs once at once, both to fill the label and to learn whether any time is left. With
        // zero remaining it clears remainingTimer, so the check below creates no scheduler.
        UpdateTimer();
        if (remainingTimer is not null)
            scheduler = new SimpleScheduler(UpdateTimer, TimerPeriod);
    }

    private void UpdateTimer()
    {
        remainingTime = player.FreeRewardRemainingTime();
        if (remainingTime > TimeSpan.Zero && remainingTimer is not null)
        {
            converterRemainingTime = remainingTimer.Convert(remainingTime);
            timerLabel.SetLocalizedText(converterRemainingTime);
            return;
        }

        // The shop swaps this card for the free chest's.
        (scheduler, remainingTimer) = (null, null);
        // Both fields are cleared before this call, so later frames do not ask for the update
        // again.
        metaGame.Shop.UpdateProducts();
    }

    // The info button clicks by itself.
    protected override void ShowInfo()
    {
        // VideoController throws if Setup was given no rewarded video controller, so this popup
        // needs a card that has one.
        chestPopupPresenter = new ChestPopupPresenter(metaGame, VideoController);
        chestPopupPresenter.Setup(chestProduct);
    }
}
