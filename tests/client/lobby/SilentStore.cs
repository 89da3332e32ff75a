/*
 * Drops handlers through empty event accessors, so a subscriber hears neither success nor failure,
 * while the product list stays empty and Buy completes at once with null.
 */
namespace Corvane.FieldStrike.Client.Tests.Lobby;

/// <summary>A store that never says whether it can sell.</summary>
internal sealed class SilentStore : IStoreService
{
    public event Action? PurchasesLoaded { add { } remove { } }
    public event Action<string>? PurchasesFailedToBeLoaded { add { } remove { } }
    public event Action<string>? BillingIsNotSupported { add { } remove { } }

    public IReadOnlyList<PurchaseRepresentationData> Purchases => [];

    public void Initialize(IReadOnlyList<InAppPurchase> purchases) { }

    public Task<string?> Buy(PurchaseRepresentationData purchase) => Task.FromResult<string?>(null);
}
