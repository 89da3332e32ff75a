namespace Corvane.FieldStrike.Meta.Contracts;

public enum StoreProductKind
{
    Shop = 0,
    Roster = 1,
    Offer = 2,
}

/// <param name="StoreProductId">The purchase's id, or either store's id for it.</param>
/// <param name="IsReal">For a roster product: it was sold for its real-money price and not for its own.</param>
public sealed record StorePurchaseRequest(
    string StoreProductId, string ProductId, StoreProductKind Kind, bool IsReal, string TransactionId);
