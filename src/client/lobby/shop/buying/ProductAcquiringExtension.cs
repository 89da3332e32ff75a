/*
 * Turns a product's three outcome events into two callbacks for a single attempt. The handlers are
 * local functions that share the captured product and callbacks, and each of them finishes in End.
 */
namespace Corvane.FieldStrike.Client.Lobby;

public static class ProductAcquiringExtension
{
    /// <summary>Buys the product, and tells the player when that fails. Exactly one of the two actions follows.</summary>
    public static void AcquireAndReport(this IProductAcquiring product, Action succeeded, Action failed)
    {
        // Subscribed before Acquire, so that an outcome raised during that call is not missed.
        product.AcquireSucceeded += OnSucceeded;
        product.AcquireFailed += OnFailed;
        product.AcquireAborted += OnAborted;
        product.Acquire();

        void OnSucceeded(IProductAcquiring _) => End(succeeded);

        // An abort counts as a failure but shows no message.
        void OnAborted(IProductAcquiring _) => End(failed);

        void OnFailed(IProductAcquiring _)
        {
            ScreensController.Instance.ShowMessageBox(
                LocKeys.PurchaseFailedTitle, LocKeys.PurchaseFailedDescription, new PopupOptionInfo(LocKeys.PurchaseFailedButton));
            End(failed);
        }

        void End(Action outcome)
        {
            // Detached before the callback runs, so a new attempt started from it does not reach
            // these handlers again.
            product.AcquireSucceeded -= OnSucceeded;
            product.AcquireFailed -= OnFailed;
            product.AcquireAborted -= OnAborted;
            outcome();
        }
    }
}
