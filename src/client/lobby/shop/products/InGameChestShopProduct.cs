using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Its content lists the possible rewards until it is opened, and the drawn ones afterwards.</summary>
public sealed class InGameChestShopProduct(ChestProductData data, IGameHubClient shopComponent, MetaGame game) : ShopProduct(data, shopComponent, game)
{
    /// <summary>The server's, which it draws with too.</summary>
    private int seed;

    public IChest Chest => data.Chest;

    /// <summary>The free chest and the cash chest take turns in one place.</summary>
    public override bool IsVisible => base.IsVisible && Chest.Type switch
    {
        ChestType.FreeChest => Game.Player.CanGetFreeReward(),
        ChestType.CashChest => !Game.Player.CanGetFreeReward(),
        _ => true,
    };

    /// <summary>Not between an opening and the state that brings the chest's next seed.</summary>
    public override bool CanAcquire() => Chest.CanOpen(Game.Player) && Game.Player.ChestSeed(Chest.Type) is not null;

    // A click that comes between an opening and the next seed ends without a word.
    protected override ShopProductAcquiringFlow CreateAcquiringFlow()
    {
        var issued = Game.Player.ChestSeed(Chest.Type);
        seed = issued ?? 0;
        return new InGameChestShopProductAcquiringFlow(ShopComponent, Chest, issued);
    }

    protected override async Task OnAcquiringSucceeded()
    {
        data.Content = Chest.Open(Game.Player, seed);
        Game.Player.SpendChestSeed(Chest.Type);
        Game.ApplyContent(Content);
        AnalyticsManager.Instance.SendInGameProductAcquiringSucceeded(this);
        await Game.DailyTasks.AddDailyTaskProgress(DailyTaskName.OpenChest, 1);
        if (Chest.Type == ChestType.AdsChest)
            await Game.DailyTasks.AddDailyTaskProgress(DailyTaskName.AdsChest, 1);

        // Asked for only now, since a state pushed before the opening was applied here would have it applied twice.
        ShopComponent.GetGameState().Forget();
    }
}
