using Autofac;
using Corvane.FieldStrike.Engine.Localisation;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A stand-in for the platform's store. It lists every configured product at its price in euros, and takes no money.</summary>
public sealed class LocalStore : IStoreService
{
    private const string Currency = "EUR";

    public event Action? PurchasesLoaded;

    public event Action<string>? PurchasesFailedToBeLoaded { add { } remove { } }

    public event Action<string>? BillingIsNotSupported { add { } remove { } }

    public IReadOnlyList<PurchaseRepresentationData> Purchases { get; private set; } = [];

    public void Initialize(IReadOnlyList<InAppPurchase> purchases) => MainThread.Post(() =>
    {
        Purchases = [.. purchases.Select(Describe)];
        PurchasesLoaded?.Invoke();
    });

    // PENDING: ask the player to confirm, saying on screen that this is a stand-in.
    public Task<string?> Buy(PurchaseRepresentationData purchase) => Task.FromResult<string?>(Guid.NewGuid().ToString());

    private static PurchaseRepresentationData Describe(InAppPurchase purchase) =>
        new(purchase.Id, Translations.Get(LocKeys.GetShopItemKey(purchase.Id)) ?? purchase.Id, "", Currency, (decimal)purchase.PriceEUR);
}

internal sealed class StoreInstaller : FeatureInstaller
{
    // Each account's shop has a store of its own.
    public override void Install(Bindings bindings) => bindings.Builder.RegisterType<LocalStore>().As<IStoreService>();
}
