/*
 * Decides whether the rating prompt may follow a battle, which reason is reported with it, and
 * what a five-star submit sets off. The presenter asks CanShowRateUsPopup, then GetReason, and
 * calls ActionOnSubmit once the popup raises its event. The base class keeps the common rules on
 * top of the history in RateUsSettings, and the subclasses add a store page or a limit per period.
 */
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>The rules that decide whether the rating prompt comes after a battle, and what five stars do.</summary>
public interface IRateUsController
{
    bool CanShowRateUsPopup();

    RateUsShowReason GetReason();

    void ActionOnSubmit();
}

public class RateUsBaseController(bool isWin, int playerWinsAmount, RateUsConfig rateUsConfig) : IRateUsController
{
    protected readonly RateUsConfig _rateUsConfig = rateUsConfig;
    protected readonly int _playerWinsAmount = playerWinsAmount;
    protected readonly bool _isWin = isWin;

    /// <summary>
    /// The wait must be exceeded, not just met: with a window of 24, exactly 24 hours is too soon.
    /// Before the first showing the stored date is the earliest there is, so the wait has long
    /// passed.
    /// </summary>
    public virtual bool CanShowRateUsPopup() =>
        _isWin
        && _playerWinsAmount >= _rateUsConfig.NumberOfWonBattles
        && !RateUsSettings.IsRateUsCompleteForCurrentVersion()
        && (DeviceTime.Now - RateUsSettings.LastDisplayDate).TotalHours > _rateUsConfig.WindowRespawnRateInHour;

    /// <summary>
    /// Read this before the new display date and version are stored; afterwards it gives
    /// common_version.
    /// </summary>
    public RateUsShowReason GetReason() =>
        RateUsSettings.LastDisplayDate == DateTime.MinValue ? RateUsShowReason.new_player
        : RateUsSettings.HaveShowedForThisVersion() ? RateUsShowReason.common_version
        : RateUsShowReason.new_version;

    public virtual void ActionOnSubmit() => RateUsSettings.SetCompleteRateUsForCurrentVersion();
}

public sealed class RateUsAndroidController(bool isWin, int playerWinsAmount, RateUsConfig rateUsConfig)
    : RateUsBaseController(isWin, playerWinsAmount, rateUsConfig)
{
    public override void ActionOnSubmit()
    {
        // Completion is recorded before the player leaves for the store.
        base.ActionOnSubmit();
        Host.Current.OpenAddress(RateUsVersion.StorePage);
    }
}

/// <summary>The rules of a platform that limits the prompts in a period. This build never makes it.</summary>
public sealed class RateUsIOSController(bool isWin, int playerWinsAmount, RateUsConfig rateUsConfig)
    : RateUsBaseController(isWin, playerWinsAmount, rateUsConfig)
{
    public override bool CanShowRateUsPopup() => !CheckDisplayLimitReach() && base.CanShowRateUsPopup();

    public override void ActionOnSubmit()
    {
        base.ActionOnSubmit();
        RateUsSettings.UpdateDateInIOS(DeviceTime.UtcNow, _rateUsConfig.PeriodInDaysToReachLimitRateUsOnIOS);
    }

    /// <summary>
    /// Counts five-star submits in whole days: with a period of 7, one from 6 days and 23 hours ago
    /// still counts.
    /// </summary>
    private bool CheckDisplayLimitReach() =>
        RateUsSettings.GetRateAmountForIOS(_rateUsConfig.PeriodInDaysToReachLimitRateUsOnIOS) >= _rateUsConfig.LimitDisplayRateUsOnIOS;
}
