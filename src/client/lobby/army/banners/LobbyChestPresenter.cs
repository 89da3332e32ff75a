/*
 * Keeps the lobby's chest button in step with the player's state. The constructor looks up the
 * free chest and the ad chest for the player's level and does the first Refresh; after that
 * Refresh runs on game state changes and, through Update and the scheduler, at intervals. A click
 * on the view opens the chest category of the shop.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Tells whether a chest can be had for nothing or for a video, or else how long until the next free one.</summary>
public sealed class LobbyChestPresenter : IDisposablePresenter
{
    /// <summary>
    /// Polling is needed beside GameStateChanged because the countdown and the availability of a
    /// video change without it.
    /// </summary>
    private const float UpdateInterval = 1f;

    private readonly MetaGame metaGame;
    private readonly LobbyChestView chestView;
    private readonly RewardedVideoController rewardedVideoController;
    private readonly ShopScreenManager shopScreenManager;
    private readonly LocalizedTimer remainingTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);
    private readonly SimpleScheduler scheduler;
    /// <summary>
    /// Null when no level band fits, when the band has no such chest or when the entry is of
    /// another type. The same goes for freeChest.
    /// </summary>
    private readonly BuyableChest? adsChest;
    private readonly FreeChest? freeChest;

    public LobbyChestPresenter(
        MetaGame metaGame, LobbyChestView chestView, RewardedVideoController rewardedVideoController, ShopScreenManager shopScreenManager)
    {
        (this.metaGame, this.chestView) = (metaGame, chestView);
        (this.rewardedVideoController, this.shopScreenManager) = (rewardedVideoController, shopScreenManager);
        scheduler = new SimpleScheduler(Refresh, UpdateInterval);
        metaGame.GameStateChanged += OnGameStateChanged;
        chestView.OnButtonClick += OpenShop;

        var level = metaGame.Player.Level;
        // Both ends count: a band from 5 to 10 takes in levels 5 and 10. If bands overlap, the
        // first one wins. The choice is made once, and Refresh does not repeat it.
        var chests = metaGame.ConfigProvider.GetChestsConfig.FirstOrDefault(band => band.MinLevel <= level && level <= band.MaxLevel)?.Chests;
        // Without a band the view is hidden and both chests are null, so Refresh changes nothing.
        chestView.SetActive(chests is not null);
        adsChest = chests?.TryGetValue(ChestType.AdsChest, out var forAd) == true ? forAd as BuyableChest : null;
        freeChest = chests?.TryGetValue(ChestType.FreeChest, out var free) == true ? free as FreeChest : null;
        Refresh();
    }

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => scheduler.TryExecute();

    public void Dispose()
    {
        metaGame.GameStateChanged -= OnGameStateChanged;
        chestView.OnButtonClick -= OpenShop;
    }

    private void OnGameStateChanged(GameStateChangeSource source) => Refresh();

    private void OpenShop() => shopScreenManager.TryShowShop(ShopCategory.Chests);

    private void Refresh()
    {
        var player = metaGame.Player;
        // The order sets the preference: a free chest comes before one for a video. If the ad
        // chest can be opened but no video is ready, the countdown shows instead. With no free
        // chest and no usable ad chest, the view keeps its last state.
        if (freeChest?.CanOpen(player) == true)
        {
            chestView.SetState(LobbyChestState.Available);
            chestView.Label.SetLocalizedText(LocKeys.ClaimReward);
        }
        else if (adsChest?.CanOpen(player) == true && rewardedVideoController.VideoAvailable())
        {
            chestView.SetState(LobbyChestState.AvailableforAd);
            chestView.Label.SetLocalizedText(LocKeys.ItemInfo.Open);
        }
        else if (freeChest is not null)
        {
            chestView.SetState(LobbyChestState.Unavailable);
            chestView.Label.SetLocalizedText(remainingTimer.Convert(player.FreeRewardRemainingTime()));
        }
    }
}
