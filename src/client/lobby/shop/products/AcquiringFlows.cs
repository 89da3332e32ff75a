using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Carries out one purchase, and ends with exactly one of its three events.</summary>
public abstract class ShopProductAcquiringFlow
{
    public event Action? AcquireSucceeded;
    public event Action? AcquireFailed;

    /// <summary>An error has ended the flow; it is in the log.</summary>
    public event Action? Aborted;

    public void StartAcquiring() => Run().Forget();

    /// <summary>False when the purchase is refused or cancelled.</summary>
    protected abstract Task<bool> Purchase();

    private async Task Run()
    {
        bool isBought;
        try
        {
            isBought = await Purchase();
        }
        catch
        {
            Aborted?.Invoke();
            throw;
        }

        (isBought ? AcquireSucceeded : AcquireFailed)?.Invoke();
    }
}

/// <summary>The server does not answer these commands, so a purchase has succeeded once it is sent.</summary>
public abstract class InGameAcquiringFlow(Func<Task> send) : ShopProductAcquiringFlow
{
    protected override async Task<bool> Purchase()
    {
        await send();
        return true;
    }
}

public sealed class InGameShopProductAcquiringFlow(IGameHubClient hub, string productId) : InGameAcquiringFlow(() => hub.BuyShopProduct(productId));

public sealed class InGameOfferShopProductAcquiringFlow(IGameHubClient hub, string productId)
    : InGameAcquiringFlow(() => hub.BuyOfferProduct(productId));

public sealed class InGameRosterProductAcquiringFlow(IGameHubClient hub, string productId)
    : InGameAcquiringFlow(() => hub.BuyRosterProduct(productId));

/// <summary>Without the server's seed there is nothing to send, and the flow is aborted.</summary>
public sealed class InGameChestShopProductAcquiringFlow(IGameHubClient hub, IChest chest, int? seed)
    : InGameAcquiringFlow(() => seed is { } issued ? hub.OpenChest(chest.Type, issued) : Task.FromCanceled(new CancellationToken(true)));
