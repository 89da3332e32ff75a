/*
 * Stands in for the store in purchase tests: a wrapped LocalStore supplies the list and the loaded
 * event, while buying is answered at once.
 */
namespace Corvane.FieldStrike.Client.Tests.Lobby;

/// <summary>Lists what the stand-in lists, and sells without asking.</summary>
internal sealed class WillingStore : IStoreService
{
    private readonly LocalStore prices = new();

    /// <summary>
    /// Removing a handler does nothing, so a subscriber stays attached to the inner store.
    /// </summary>
    public event Action? PurchasesLoaded { add => prices.PurchasesLoaded += value; remove { } }
    public event Action<string>? PurchasesFailedToBeLoaded { add { } remove { } }
    public event Action<string>? BillingIsNotSupported { add { } remove { } }

    public IReadOnlyList<PurchaseRepresentationData> Purchases => prices.Purchases;

    public void Initialize(IReadOnlyList<InAppPurchase> purchases) => prices.Initialize(purchases);

    /// <summary>
    /// The task is already complete and carries a new GUID, so no two purchases share a result.
    /// </summary>
    public Task<string?> Buy(PurchaseRepresentationData purchase) => Task.FromResult<string?>(Guid.NewGuid().ToString());
}
