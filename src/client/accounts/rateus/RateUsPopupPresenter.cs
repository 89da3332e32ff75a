namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>Decides after a battle whether to ask for a rating, and what five stars then do.</summary>
public sealed class RateUsPopupPresenter : IDisposablePresenter
{
    private readonly Player _player;
    private readonly IRateUsController _rateUsController;
    private RateUsPopUp? _rateUsPopUp;

    /// <param name="stats">Not used.</param>
    public RateUsPopupPresenter(Main main, PlayerMatchStatsData stats, bool isWin)
    {
        _player = main.MetaGame.Player;
        var config = main.MetaGame.ConfigProvider.RateUsConfiguration.GetRateUsConfig();
        _rateUsController = new RateUsAndroidController(isWin, _player.MatchStats.Wins, config);
    }

    /// <summary>True when the popup is shown, which then owns the presenter.</summary>
    public bool TryToShowRateUsPopup()
    {
        if (!_rateUsController.CanShowRateUsPopup())
            return false;

        _rateUsPopUp = ScreensController.Instance.ShowPopup<RateUsPopUp>();
        _rateUsPopUp.Setup(this, _rateUsController.GetReason());
        _rateUsPopUp.OnSubmit += OnSubmitHandler;
        RateUsSettings.LastDisplayDate = DeviceTime.Now;
        RateUsSettings.LastVersionDisplayed = RateUsVersion.Current;
        return true;
    }

    public void Dispose()
    {
        if (_rateUsPopUp is not null)
            _rateUsPopUp.OnSubmit -= OnSubmitHandler;
    }

    private void OnSubmitHandler() => _rateUsController.ActionOnSubmit();
}
