namespace Corvane.FieldStrike.Client.Accounts;

// PENDING: when a rating is asked for.
public sealed class RateUsPopupPresenter : IDisposablePresenter
{
    public RateUsPopupPresenter(Main main, PlayerMatchStatsData stats, bool isWin) { }

    public bool TryToShowRateUsPopup() => false;

    public void Dispose() { }
}
