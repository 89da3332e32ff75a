/*
 * Shows one banner for two possible robberies, one on each side. The four show and hide methods
 * each change one flag and pass on the other through SetAlarms, which picks the text and colours
 * and fades the banner in or out. Separately from the fade, Pulse keeps scaling the banner and
 * calls itself again for as long as either flag is set. Setup supplies the icon and text keys and
 * should come before the first alarm.
 */
using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The pulsing banner of a robbery. That of the player's own wagon comes before the other.</summary>
public sealed class NotificationView : UiComponent
{
    private const float FadeDuration = 0.5f;
    private const float TargetIncreaseScaleValue = 1.3f;
    private const float ScaleAnimationDuration = 0.5f;

    private readonly UiImage background;
    private readonly UiImage itemImage;
    private readonly UiText notificationsText;
    private readonly UiGroup notificationCanvasGroup;
    private string alarmAllyLocKey = "";
    private string alarmEnemyLocKey = "";
    private bool isAllyAlarmActive;
    private bool isEnemyAlarmActive;
    /// <summary>
    /// The latest round of pulsing; it can outlast the alarm that started it.
    /// </summary>
    private Tween? pulse;

    public NotificationView()
    {
        Compose(Box(
            background = Plate(itemImage = Icon(null, 22f), notificationsText = Heading().Font(16f)).Passive().Pad(20, 6).At(Anchor.Center)
                .Grouped(out notificationCanvasGroup).Hidden()));

        // The banner hangs below the scores, and pulses further down, where the names of troopers far ahead may stand.
        background.Object.Add<LabelCover>();
    }

    public enum AlarmType
    {
        None,
        Ally,
        Enemy,
    }

    public void Setup(Sprite sprite, string alarmAllyLocKey, string alarmEnemyLocKey) =>
        (itemImage.Sprite, this.alarmAllyLocKey, this.alarmEnemyLocKey) = (sprite, alarmAllyLocKey, alarmEnemyLocKey);

    public void ShowAllyNotification() => SetAlarms(ally: true, isEnemyAlarmActive);

    public void ShowEnemyNotification() => SetAlarms(isAllyAlarmActive, enemy: true);

    public void HideAllyNotification() => SetAlarms(ally: false, isEnemyAlarmActive);

    public void HideEnemyNotification() => SetAlarms(isAllyAlarmActive, enemy: false);

    /// <summary>
    /// The ally alarm wins when both are on. If it then ends while the enemy alarm goes on, the
    /// text and colours change in place, with no new fade-in, because the banner was already shown.
    /// </summary>
    private void SetAlarms(bool ally, bool enemy)
    {
        // Has to be read before the flags are overwritten on the next step.
        var wasShown = isAllyAlarmActive || isEnemyAlarmActive;
        (isAllyAlarmActive, isEnemyAlarmActive) = (ally, enemy);
        if (!ally && !enemy)
        {
            // The banner is switched off only once it is invisible.
            FadeTo(0f).OnComplete(() => background.SetActive(false));
            return;
        }

        ShowState(ally ? AlarmType.Ally : AlarmType.Enemy);
        if (!wasShown)
            Appear();
    }

    private void Appear()
    {
        notificationCanvasGroup.Alpha = 0.2f;
        background.SetActive(true);
        FadeTo(1f);
        // When an alarm starts soon after the last one ended, the old round may still be running
        // and will go on by itself; a second would compete for the same scale.
        if (pulse is not { IsActive: true })
            Pulse();
    }

    /// <summary>
    /// Replaces any fade under way. An alarm that comes during the fade-out thus cancels it
    /// together with its step that hides the banner.
    /// </summary>
    private Tween FadeTo(float alpha)
    {
        notificationCanvasGroup.KillTweens();
        return notificationCanvasGroup.TweenAlpha(alpha, FadeDuration);
    }

    private void Pulse()
    {
        // One round goes up to 1.3 and back and takes 1 s. The flags are checked only between
        // rounds, so the pulse stops at normal size and not in mid-swing.
        if (isAllyAlarmActive || isEnemyAlarmActive)
            pulse = background.Object.TweenScale(TargetIncreaseScaleValue, ScaleAnimationDuration).Looped(2, backAndForth: true).OnComplete(Pulse);
    }

    /// <summary>
    /// None has no look of its own and throws; SetAlarms returns before this point when no alarm is
    /// on.
    /// </summary>
    private void ShowState(AlarmType alarmType) => (notificationsText.Term, background.Color, itemImage.Color) = alarmType switch
    {
        AlarmType.Ally => (alarmAllyLocKey, ButtonColors.Danger, Theme.Gold),
        AlarmType.Enemy => (alarmEnemyLocKey, ButtonColors.Info, Color.White),
        _ => throw Except.ArgumentOutOfRange(nameof(alarmType)),
    };
}
