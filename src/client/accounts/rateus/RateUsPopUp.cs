/*
 * Turns the player's answer into an analytics report and, for a full rating, into OnSubmit, which
 * the presenter passes to its controller. Setup must come first, as it supplies the reason that
 * both click handlers report.
 */
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>Asks for one to five stars. Only five stars lead to the store.</summary>
public sealed partial class RateUsPopUp : BaseScreen
{
    private RateUsShowReason reason;

    public event Action? OnSubmit;

    [Inject] private AnalyticsManager AnalyticsManager { get; set; } = null!;

    public void Setup(IDisposablePresenter presenter, RateUsShowReason showReason)
    {
        reason = showReason;
        AddDisposablePresenter(presenter);
    }

    private void OnRateUsClick()
    {
        Hide();
        var rating = _rateUsAnimationsController.CurrentRating;
        AnalyticsManager.RateUs(RateUsMode.stars, reason, rating);
        if (rating == RateUsAnimationsController.MaxRating)
            OnSubmit?.Invoke();
    }

    private void OnCloseClick()
    {
        // Zero stands for a dismissal, whichever stars are lit; a clicked star gives 1 to 5.
        AnalyticsManager.RateUs(RateUsMode.stars, reason, 0);
        Hide();
    }
}
