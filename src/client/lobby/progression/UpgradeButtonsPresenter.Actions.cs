/*
 * Carries out the upgrade actions: queued level-ups, level-ups for upgrade points, prestige-ups,
 * instant upgrades, and finishing or speeding up a running upgrade. Where a shortfall can be
 * converted, the path is the same: check the item and the price, then pay and change the local
 * model, or open the conversion popup with the same action as its retry. Actions that send a
 * server request first refresh the view. The conversion popup, its retry and the item id for a
 * rewarded video wait in fields for their callbacks, so each field holds one pending case.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public abstract partial class UpgradeButtonsPresenter
{
    private static AnalyticsManager? Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// A null item stands for the selected one. The payment and the queue start happen before the
    /// first await, so the caller sees them as soon as the call returns its task.
    /// </summary>
    public async Task LevelUpRegular(IArmyItem? item)
    {
        if (ResolveItem(item) is not { } target || TryShowItemAlreadyUpgradingPopup(target))
            return;

        // The queue would also take an item that can only prestige up, and finish it as a free prestige-up; the server refuses that.
        if (!target.CanLevelUp || !Game.Army.CanStartItemProgress(target.Id, IsPremiumActive))
            return;

        var price = target.RegularLevelUpPrice;
        if (!CanPayPrice(price))
        {
            // The retry captures the resolved target, not null, so a selection change while the
            // popup is open cannot redirect it to another item. It runs the whole method again,
            // checks included.
            ShowConvertionPopup(price, () => LevelUpRegular(target).Forget());
            return;
        }

        Player.PayPrice(price);
        Game.Army.StartItemProgress(target.Id, IsPremiumActive);
        RefreshView();
        Analytics?.SendBuyingLevelUp(target, price);
        // Listeners hear of the start before the server answers; the daily task below is credited
        // only if the request does not throw.
        RegularLevelUpStarted?.Invoke();
        await target.LevelUpRegularRequest(GameHubClient);
        await Game.DailyTasks.AddDailyTaskProgress(DailyTaskName.StartUpgrade, price.Amount);
    }

    /// <summary>
    /// The level is applied at once, yet an item that the queue cannot take is refused here too. A
    /// shortage of points opens its own popup, with no conversion and no retry.
    /// </summary>
    public async Task LevelUpWithUpgradePoints(IArmyItem? item)
    {
        if (ResolveItem(item) is not { } target || TryShowItemAlreadyUpgradingPopup(target) || !target.CanLevelUp)
            return;

        // Read before LevelUp changes the item, so the payment and both analytics events carry the
        // same price.
        var (type, price) = (GetUpgradePointsType(target), target.UpgradePointsLevelUpPrice);
        if (!Player.CanPayUpgradePoints(price, type))
        {
            Screens.ShowPopup<NotEnoughUpgradePointsPopup>().Setup(this, Player, target);
            return;
        }

        Analytics?.SendBuyingLevelUp(target, price);
        Player.PayUpgradePoints(price, type);
        target.LevelUp();
        RefreshView();
        Analytics?.SendItemLevelUp(target, price, 0, 0);
        ShowContentUpgradePopup(target.ToContent(), target.Id, isPrestigeUp: false).Forget();
        await target.LevelUpWithUpgradePointsRequest(GameHubClient);
    }

    /// <summary>The prestige button: the checks, then the popup that explains a prestige until the player turns it off.</summary>
    public void PrestigeUpInstantButton_OnClick()
    {
        if (SelectedItem is not IArmyItem item || CheckIfItemPrestigeConflictExists(item) || TryShowItemAlreadyUpgradingPopup(item))
            return;

        // The explanation is skipped only when it is turned off and has been shown at least once;
        // with the setting off but the popup never shown, it still opens.
        if (!GameSettings.ShowPrestigeUpPopup && GameSettings.IsPrestigeUpPopupShown)
        {
            PrestigeUpInstant(item).Forget();
            return;
        }

        GameSettings.IsPrestigeUpPopupShown = true;
        Screens.ShowPopup<PrestigeUpPopup>().Setup(this, Game, item, RosterPresenter.CurrentTrooper);
    }

    /// <summary>
    /// Repeats the conflict check because the method can be entered without the button, as the
    /// conversion retry does.
    /// </summary>
    public async Task PrestigeUpInstant(IArmyItem? item)
    {
        if (ResolveItem(item) is not { } target || CheckIfItemPrestigeConflictExists(target) || !target.CanPrestigeUp)
            return;

        var price = target.InstantPrestigeUpPrice;
        if (!CanPayPrice(price))
        {
            ShowConvertionPopup(price, () => PrestigeUpInstant(target).Forget());
            return;
        }

        Analytics?.SendBuyingEvolution(target);
        Player.PayPrice(price);
        target.PrestigeUp();
        // CanLevelUp is read after PrestigeUp, so it speaks of the prestiged item; when true, the
        // same payment also gives one level.
        if (target.CanLevelUp)
            target.LevelUp();
        RefreshView();
        Analytics?.SendItemPrestigeUp(target, price);
        ShowContentUpgradePopup(target.ToContent(), target.Id, isPrestigeUp: true).Forget();
        await target.PrestigeUpInstantRequest(GameHubClient);
    }

    /// <summary>Upgrades the item at once, past the queue.</summary>
    public async Task InstantUpgrade(IArmyItem itemToUpgrade)
    {
        // Passing this check also proves that the army holds the item, which the price lookup
        // below relies on.
        if (!CanUpgradeInstantly(itemToUpgrade))
            return;

        var price = Game.Army.GetPriceForInstantUpgrade(Game.Army.FindItem(itemToUpgrade.Id)!);
        if (!CanPayPrice(price))
        {
            ShowConvertionPopup(price, () => InstantUpgrade(itemToUpgrade).Forget());
            return;
        }

        Analytics?.SendBuyingEvolution(itemToUpgrade);
        Player.PayPrice(price);
        // Taken before the model changes, because the popup at the end must tell which upgrade was
        // made, not what the item can do next.
        var isPrestigeUp = itemToUpgrade.CanPrestigeUp;
        if (isPrestigeUp)
        {
            itemToUpgrade.PrestigeUp();
            if (itemToUpgrade.CanLevelUp)
                itemToUpgrade.LevelUp();
            Analytics?.SendItemPrestigeUp(itemToUpgrade, price);
        }
        else
        {
            itemToUpgrade.LevelUp();
            Analytics?.SendItemLevelUp(itemToUpgrade, price, 0, 0);
        }

        RefreshView();
        ShowContentUpgradePopup(itemToUpgrade.ToContent(), itemToUpgrade.Id, isPrestigeUp).Forget();
        await itemToUpgrade.InstantUpgradeRequest(GameHubClient);
    }

    /// <summary>
    /// True only when this call paid for and completed the upgrade. A shortfall returns false, and
    /// the result of the later retry is dropped.
    /// </summary>
    public bool CompleteProgress(int itemId)
    {
        // The upgrade may have run out between the last refresh and the click.
        if (Game.Army.GetItemProgress(itemId) is not { IsExpired: false } upgrade)
            return false;

        var price = upgrade.CompletePrice;
        if (!CanPayPrice(price))
        {
            // The retry holds only the id, so an upgrade that expires while the popup is open is
            // caught by the first check and not charged.
            ShowConvertionPopup(price, () => CompleteProgress(itemId));
            return false;
        }

        Player.PayPrice(price);
        Analytics?.SendBuyingLevelUp(Game.GetItem(upgrade.ItemId), price);
        upgrade.Complete();
        return true;
    }

    public void AdsReduceProgress(int itemId)
    {
        if (Game.Army.GetItemProgress(itemId) is not { IsExpired: false } upgrade)
            return;

        Analytics?.SendAdsAvailable(RewardedVideoController.VideoAvailable(), AnalyticsManager.AdvertisementPlacement.Item_speedUp, AnalyticsManager.AdvertisementType.Rewarded);
        if (!RewardedVideoController.CanPayPrice(upgrade.SpeedUpPrice))
            return;

        Player.PayPrice(upgrade.SpeedUpPrice);
        // The id and both handlers are in place before the video starts, so a callback that comes
        // at once finds them ready.
        itemInProgressIdForAdWatch = itemId;
        RewardedVideoController.RewardedVideoSucceed += OnSpeedUpVideoSucceed;
        RewardedVideoController.RewardedVideoFailed += OnSpeedUpVideoFailed;
        RewardedVideoController.ShowRewardVideo(AnalyticsManager.AdvertisementPlacement.Item_speedUp);
    }

    /// <summary>Opens the result popup once no other popup is open; several results thus follow each other.</summary>
    protected Task ShowContentUpgradePopup(IUniqueContent content, int itemId, bool isPrestigeUp) =>
        UpgradeContentPopup.ShowWhenFree(Main, content, itemId, isPrestigeUp);

    /// <summary>Opens the popup of the upgrade that holds the queue, when the queue cannot take <paramref name="item"/>.</summary>
    /// <returns>False when the upgrade may start.</returns>
    protected bool TryShowItemAlreadyUpgradingPopup(IArmyItem item)
    {
        if (Game.Army.CanStartItemProgress(item.Id, IsPremiumActive))
            return false;

        var running = Game.Army.GetItemsProgress();
        // With items 7 and 9 running and 9 asked for, this finds 7. With only 9 running it finds
        // nothing, and the second search takes 9 itself.
        var upgrading = running.Find(progress => progress.ItemId != item.Id);
        if (upgrading is null)
        {
            // Only the item's own upgrade holds the queue: it is the one the popup shows.
            UpdateCurrentItemsInProgress(updSelected: true, updSide: false);
            upgrading = running.Find(progress => progress.ItemId == item.Id);
        }

        // The queue refuses the item though no running upgrade was found: the caller must still
        // stop, only without a popup.
        if (upgrading is null)
            return true;

        RosterPresenter.SetItemToUpgrade(item.Id);
        if (Screens.CurrentPopup is UpgradeContentPopup resultPopup)
            resultPopup.Hide();
        Screens.ShowPopup<ItemAlreadyUpgradingPopup>().Setup(
            this, Player, Game.GetItem(upgrading.ItemId), upgrading, Game.GetItem(item.Id), RosterPresenter.CurrentTrooper);
        return true;
    }

    /// <summary>Opens the popup that explains why the item cannot pass the troopers of its kind.</summary>
    protected bool CheckIfItemPrestigeConflictExists(IArmyItem item)
    {
        // True means the prestige is blocked. Weapons, helmets and armor are measured against the
        // current trooper class; any other kind of item passes.
        var trooperClass = RosterPresenter.CurrentTrooperClass;
        var canPass = item switch
        {
            IWeaponItem weapon => Game.Army.CanPrestigeUpWeapon(weapon.Name, trooperClass),
            IHelmetItem helmet => Game.Army.CanPrestigeUpHelmet(helmet.Name, trooperClass),
            IArmorItem armor => Game.Army.CanPrestigeUpArmor(armor.Name, trooperClass),
            _ => true,
        };
        if (canPass)
            return false;

        Screens.ShowPopup<ItemPrestigeConflictPopup>().SetupCantUpgradeHigherThanMaxTrooper(item);
        return true;
    }

    /// <summary>Sells the missing cash for gold; a success runs <paramref name="retry"/>, the action that ran short.</summary>
    protected void ShowConvertionPopup(Price price, Action retry)
    {
        // The popup and the retry are kept in fields because the handlers take no arguments.
        // PurhaseSuccess has to come before OnHide for the retry to run, since hiding clears it.
        var popup = convertGoldIntoCashPopup = Screens.ShowPopup<ConvertGoldIntoCashPopup>();
        popup.Setup(price, Game);
        retryAfterConversion = retry;
        popup.PurhaseSuccess += OnConversionSucceeded;
        popup.OnHide += DisposePopup;
    }

    /// <summary>
    /// Null when there is no argument and the selection is not an army item; callers then do
    /// nothing.
    /// </summary>
    private IArmyItem? ResolveItem(IArmyItem? item) => item ?? SelectedItem as IArmyItem;

    private void LevelUpRegularForSelectedItem() => LevelUpRegular(null).Forget();

    private void LevelUpWithUpgradePointsForSelectedItem() => LevelUpWithUpgradePoints(null).Forget();

    private void CompleteSelectedProgress()
    {
        if (itemInProgressSelected is { } progress)
            CompleteProgress(progress.ItemId);
    }

    private void AdsReduceSelectedProgress()
    {
        if (itemInProgressSelected is { } progress)
            AdsReduceProgress(progress.ItemId);
    }

    private void OnSideCompleteProgress(int itemId) => CompleteProgress(itemId);

    private void OnConversionSucceeded()
    {
        // Copied first because DisposePopup clears the field. The retry runs last, as it may open
        // a new conversion popup and fill the same fields.
        var retry = retryAfterConversion;
        DisposePopup();
        retry?.Invoke();
    }

    /// <summary>
    /// Also runs when the popup is hidden without a purchase, which drops the retry. A second call
    /// finds no popup and changes nothing.
    /// </summary>
    private void DisposePopup()
    {
        if (convertGoldIntoCashPopup is { } popup)
        {
            popup.PurhaseSuccess -= OnConversionSucceeded;
            popup.OnHide -= DisposePopup;
        }

        (convertGoldIntoCashPopup, retryAfterConversion) = (null, null);
    }

    private void OnSpeedUpVideoSucceed()
    {
        UnsubscribeVideo();
        // The upgrade may have ended while the video played, so it is looked up again by id.
        if (Game.Army.GetItemProgress(itemInProgressIdForAdWatch) is not { } upgrade)
            return;

        upgrade.SpeedUp();
        RefreshView();
        NotificationController.Notify();
    }

    private void OnSpeedUpVideoFailed() => UnsubscribeVideo();

    /// <summary>
    /// Either outcome removes both handlers; one left behind would speed up an upgrade twice after
    /// the next video.
    /// </summary>
    private void UnsubscribeVideo()
    {
        RewardedVideoController.RewardedVideoSucceed -= OnSpeedUpVideoSucceed;
        RewardedVideoController.RewardedVideoFailed -= OnSpeedUpVideoFailed;
    }
}
