using static Corvane.FieldStrike.Modules.Analytics.AnalyticsKeys;

namespace Corvane.FieldStrike.Modules.Analytics;

// PENDING: the events of the lobby's activities.
public sealed partial class AnalyticsManager
{
    public void SendLogin(bool isSuccess) => Report(EventNames.Login, new() { [ParametrsKeys.Success] = isSuccess });

    public void SendLoginActionLogin() { }

    public void SendDailyTasksEvent(string id, int completedCount, bool isFinished) { }
}
