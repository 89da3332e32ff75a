namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The platform's in-app purchases. It answers <see cref="Initialize"/> with one of its events, on a later frame.</summary>
public interface IStoreService
{
    event Action? PurchasesLoaded;
    event Action<string>? PurchasesFailedToBeLoaded;
    event Action<string>? BillingIsNotSupported;

    /// <summary>The price list; empty until it has been loaded.</summary>
    IReadOnlyList<PurchaseRepresentationData> Purchases { get; }

    void Initialize(IReadOnlyList<InAppPurchase> purchases);

    /// <summary>The transaction's id; null when the purchase failed or was cancelled.</summary>
    Task<string?> Buy(PurchaseRepresentationData purchase);
}
