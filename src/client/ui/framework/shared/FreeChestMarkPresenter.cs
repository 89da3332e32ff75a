using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.UI;

/// <summary>Shows a mark while the free chest can be opened. The chest is that of the player's level when the presenter is made.</summary>
public sealed class FreeChestMarkPresenter : IDisposablePresenter
{
    private const float CheckPeriod = 10f;

    private readonly MetaGame metaGame;
    private readonly SceneObject markView;
    private readonly SimpleScheduler scheduler;
    private readonly FreeChest? freeChest;

    public FreeChestMarkPresenter(MetaGame metaGame, SceneObject markView)
    {
        (this.metaGame, this.markView) = (metaGame, markView);
        var level = metaGame.Player.Level;
        var band = metaGame.ConfigProvider.GetChestsConfig.FirstOrDefault(entry => entry.MinLevel <= level && level <= entry.MaxLevel);
        if (band is null)
            markView.SetActive(false);
        else if (band.Chests.TryGetValue(ChestType.FreeChest, out var chest))
            freeChest = chest as FreeChest;

        scheduler = new SimpleScheduler(UpdateTimer, CheckPeriod);
        metaGame.Shop.ProductsListUpdated += OnProductsUpdate;
    }

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => scheduler.TryExecute();

    public void OnProductsUpdate() => UpdateTimer();

    public void UpdateTimer() => markView.SetActive(freeChest?.CanOpen(metaGame.Player) == true);

    public void Dispose() => metaGame.Shop.ProductsListUpdated -= OnProductsUpdate;
}
