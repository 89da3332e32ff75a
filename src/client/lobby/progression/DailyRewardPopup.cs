/*
 * Shows an empty page that hides itself as soon as Init is called; the arguments are not read.
 */
using Corvane.FieldStrike.Meta.Data;

namespace Corvane.FieldStrike.Client.Lobby;

// PENDING: the daily reward calendar.
public sealed class DailyRewardPopup : BaseScreen
{
    public DailyRewardPopup() => Compose(Widgets.Page());

    public void Init(
        IConfigurationsProvider config,
        DailyRewardInfo info,
        MetaGame meta,
        Main main,
        AnalyticsManager.CalendarOpenSource openSource,
        int daysFromPreviousEnter) => Hide();
}
