namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Lists the boosters in stock and activates them, on the account here and then on the server.</summary>
public sealed class TrooperSelectionBoostersPresenter : IDisposablePresenter
{
    private const float UpdateTimerInterval = 1f;

    private readonly Main main;
    private readonly TrooperSelectionBoostersView view;
    private readonly SimpleScheduler scheduler;
    private readonly List<TrooperSelectionBoosterItem> items = [];
    private bool isDisposed;

    public TrooperSelectionBoostersPresenter(Main main, TrooperSelectionBoostersView view)
    {
        (this.main, this.view) = (main, view);
        scheduler = new SimpleScheduler(UpdateTimers, UpdateTimerInterval);
        BuildList();
    }

    private BoostersData Boosters => main.MetaGame.Player.BoostersData;

    /// <summary>The shortest booster of each type, then the others. Gold boosters are not offered here.</summary>
    /// <param name="stock">Ordered by type and then by length.</param>
    public static List<BoosterInfo> InDisplayOrder(List<BoosterInfo> stock)
    {
        var offered = stock.FindAll(booster => booster.Type != BoosterType.Gold);
        return [.. offered.DistinctBy(booster => booster.Type).Union(offered)];
    }

    /// <summary>The owner calls it every frame.</summary>
    public void Update() => scheduler.TryExecute();

    public TrooperSelectionBoosterItem? GetFirstItem() => items.FirstOrDefault();

    public void Dispose() => isDisposed = true;

    private void BuildList()
    {
        foreach (var item in items)
        {
            item.ActivateButtonClicked -= OnActivateClicked;
            Pools.Return(item);
        }

        items.Clear();
        foreach (var info in InDisplayOrder(Boosters.GetStorageItemsInfo()))
        {
            var item = TrooperSelectionBoostersView.ItemPrefab.Take(view.BoostersScroll.Content);
            item.Setup(info, Boosters.GetStorageCount(info.Id));
            item.ActivateButtonClicked += OnActivateClicked;
            items.Add(item);
        }

        UpdateTimers();
    }

    private void UpdateTimers() => items.ForEach(item => item.UpdateActiveState(Boosters.GetTimeLeft(item.Info.Type)));

    private void OnActivateClicked(TrooperSelectionBoosterItem item) => Activate(item.Info).Forget();

    private async Task Activate(BoosterInfo info)
    {
        // The item of the last booster stays on the screen until its command has been sent.
        if (!Boosters.CanActivate(info.Id))
            return;

        AudioController.Instance.PostUIEvent("PlayBooster");
        Boosters.Activate(info.Id);
        AnalyticsManager.Instance.SendBoosterActivation("first_spawn", info.Time, info.Id, info.Type);
        await main.MetaGame.GameHubClient.ActivateBooster(info.Id);
        if (!isDisposed)
            BuildList();
    }
}
