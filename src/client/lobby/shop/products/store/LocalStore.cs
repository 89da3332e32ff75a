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

    public async Task<string?> Buy(PurchaseRepresentationData purchase) =>
        await ScreensController.Instance.ShowPopup<StorePromptPopup>().Ask(purchase) ? Guid.NewGuid().ToString() : null;

    private static PurchaseRepresentationData Describe(InAppPurchase purchase) =>
        new(purchase.Id, TitleOf(purchase.Id), "", Currency, (decimal)purchase.PriceEUR);

    // A store product is named after what it sells: a product's id, or the text key of an item's name.
    private static string TitleOf(string purchaseId)
    {
        var goods = purchaseId.Replace("store_", "");
        string[] keys = [LocKeys.GetShopItemKey(purchaseId), LocKeys.GetShopItemKey(goods), goods];
        return keys.Select(key => Translations.Get(key)).FirstOrDefault(title => title is not null) ?? purchaseId;
    }
}

internal sealed class StoreInstaller : FeatureInstaller
{
    // Each account's shop has a store of its own.
    public override void Install(Bindings bindings) => bindings.Builder.RegisterType<LocalStore>().As<IStoreService>();
}
