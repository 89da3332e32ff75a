/*
 * Shows the scores of a bank match and a banner while a wagon is being robbed. Setup has to run
 * first: it fills the score panel, gives the banner its icon and two texts, and links the alarm
 * controller's four start and stop events to the banner's show and hide methods. After that
 * OnFrame drives the controller, and the banner changes only when one of those events is raised.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed record AlarmNotificationSettings(Sprite ItemSprite, string AllyNotificationLocKey, string EnemyNotificationLocKey);

/// <summary>The scores, which pulse as they change, and the banner that tells of a robbery.</summary>
public sealed class BankModeView : ModeViewBase
{
    private readonly AlarmNotificationSettings alarmNotificationSettings =
        new(Icons.Get("ui/alarm"), "Battle/Bank_Alarm_Ally", "Battle/Bank_Alarm_Enemy");

    private readonly ScorePanel scores = new();
    private readonly NotificationView notificationView = new();
    /// <summary>
    /// Null until Setup has run, which is why OnFrame calls it conditionally.
    /// </summary>
    private BankAlarmController? bankAlarmController;

    public BankModeView()
    {
        // The last step of the bounce is 1, so the label ends at its normal size.
        scores.ScoreChanged += label => label.Bounce(0.1f, 0.7f, 1.2f, 1f);
        Compose(Page(scores, notificationView.At(Anchor.Top, 0f, 92f)));
    }

    /// <summary>
    /// The view only offers these templates; BankPointersPresenter creates the pointers from them
    /// and parents them to the view.
    /// </summary>
    public UiTemplate<BankZonePointer> ZonePointerPrefab { get; } = new(() => new BankZonePointer());
    public UiTemplate<BankWagonPointer> BankWagonPointer { get; } = new(() => new BankWagonPointer());

    /// <summary>
    /// The mode info may arrive as null, since the caller casts it with "as"; NotNull rejects it
    /// here, before any alarm is wired up.
    /// </summary>
    public void Setup(IClientGame game, TeamNo playerTeam, BankModeInfo? modeInfo, SandboxMatchMakingData sandboxMatchMakingData)
    {
        AssertUtils.NotNull(game, nameof(IClientGame));
        scores.Setup(game, playerTeam, modeInfo.NotNull(nameof(BankModeInfo)), sandboxMatchMakingData);
        var (sprite, allyKey, enemyKey) = alarmNotificationSettings;
        notificationView.Setup(sprite, allyKey, enemyKey);

        bankAlarmController = new BankAlarmControllerLocalPlayerDepends(game, playerTeam);
        bankAlarmController.AlarmStartedForAllyTeam += notificationView.ShowAllyNotification;
        bankAlarmController.AlarmStartedForEnemyTeam += notificationView.ShowEnemyNotification;
        bankAlarmController.AlarmStoppedForAllyTeam += notificationView.HideAllyNotification;
        bankAlarmController.AlarmStoppedForEnemyTeam += notificationView.HideEnemyNotification;
    }

    protected override void OnFrame() => bankAlarmController?.OnUpdate();
}
