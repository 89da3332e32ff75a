namespace Corvane.FieldStrike.Client.Lobby;

public interface IProductAcquiring
{
    event Action<IProductAcquiring>? AcquiringStarted;
    event Action<IProductAcquiring>? AcquireSucceeded;
    event Action<IProductAcquiring>? AcquireFailed;

    /// <summary>The command could not be sent, so neither outcome will come. Whoever waits for one stops listening.</summary>
    event Action<IProductAcquiring>? AcquireAborted;

    string Id { get; }

    /// <summary>A purchase is under way. A click on the product is then ignored, before any handler is subscribed for it.</summary>
    bool IsAcquiring { get; }

    bool CanAcquire();

    /// <summary>Returns at once. The caller checks <see cref="CanAcquire"/> first.</summary>
    void Acquire();
}

/// <summary>One thing that the player can buy. Its manager replaces it with a new object whenever the list is rebuilt.</summary>
public abstract class Product(string id, IGameHubClient shopComponent, MetaGame game) : IProductAcquiring
{
    public event Action<IProductAcquiring>? AcquiringStarted;
    public event Action<IProductAcquiring>? AcquireSucceeded;
    public event Action<IProductAcquiring>? AcquireFailed;
    public event Action<IProductAcquiring>? AcquireAborted;

    public string Id => id;
    public abstract Price Price { get; }
    public abstract string NameKey { get; }

    /// <summary>Only the store's products have one.</summary>
    public virtual string Description => throw Except.NotImplemented($"{GetType().Name} has no description.");

    public bool IsAcquiring => Game.Shop.RunningFlows.Contains(FlowKey);

    protected MetaGame Game => game;
    protected IGameHubClient ShopComponent => shopComponent;

    /// <summary>The same for the object that replaces this one while its purchase is under way.</summary>
    private (Type, string) FlowKey => (GetType(), Id);

    public abstract bool CanAcquire();

    public void Acquire()
    {
        if (!Game.Shop.RunningFlows.Add(FlowKey))
            return;

        AcquiringStarted?.Invoke(this);
        var flow = CreateAcquiringFlow();
        flow.AcquireSucceeded += () => Complete().Forget();
        flow.AcquireFailed += () => End(AcquireFailed);
        flow.Aborted += () => End(AcquireAborted);
        flow.StartAcquiring();
    }

    protected abstract ShopProductAcquiringFlow CreateAcquiringFlow();

    /// <summary>Does to the local model what the server has done to its own.</summary>
    protected abstract Task OnAcquiringSucceeded();

    private async Task Complete()
    {
        try
        {
            await OnAcquiringSucceeded();
        }
        catch
        {
            End(AcquireAborted);
            throw;
        }

        End(AcquireSucceeded);
    }

    private void End(Action<IProductAcquiring>? outcome)
    {
        Game.Shop.RunningFlows.Remove(FlowKey);
        outcome?.Invoke(this);
    }
}
