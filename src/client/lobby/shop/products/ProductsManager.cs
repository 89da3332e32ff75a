/*
 * Gives each source of products a common way to be listed, filtered and refreshed, with protected
 * methods through which subclasses raise the shared events.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public abstract class ProductsManager
{
    public event Action? ProductAcquiringStarted;
    public event Action? ProductAcquiringFinished;
    public event Action? ProductsUpdated;

    protected abstract IEnumerable<Product> Products { get; }

    public virtual void Update() { }

    /// <summary>
    /// Without a filter the caller gets the subclass's own sequence; with one, a separate list
    /// evaluated at once.
    /// </summary>
    public IEnumerable<Product> GetProducts(Func<Product, bool>? match = null) => match is null ? Products : [.. Products.Where(match)];

    protected void OnProductAcquiringStarted() => ProductAcquiringStarted?.Invoke();

    protected void OnProductAcquiringFinished() => ProductAcquiringFinished?.Invoke();

    protected void OnProductsUpdated() => ProductsUpdated?.Invoke();
}
