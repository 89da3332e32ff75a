/*
 * Marks one wagon in the world and flashes a disc behind its icon during a robbery.
 * SetupWagonPointer places the pointer, picks its colours and subscribes to the alarm events of
 * the wagon's own side; OnFrame then drives the controller that raises them. StartAlarm sets a
 * flag and begins a flash that restarts itself on completion, until StopAlarm has cleared the
 * flag.
 */
using Corvane.FieldStrike.Engine.Tweens;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Marks a side's wagon, and flashes in the robbers' colour while it is being robbed.</summary>
public sealed class BankWagonPointer : WorldPointer
{
    private const float AlarmAnimationDuration = 0.75f;
    private const float AlarmEndScaleValue = 2f;
    private const float AlarmEndFadeValue = 0.1f;

    private readonly GameVisualSettings gameVisualSettings = GameVisualSettings.Default;
    private readonly UiImage wagonIndicator;
    private readonly UiImage alarmImage;
    private readonly UiGroup alarmCanvasGroup;
    private BankAlarmController? bankAlarmController;
    /// <summary>
    /// Read at the start of each flash; clearing it ends the loop without cutting the flash short.
    /// </summary>
    private bool alarmIsActive;

    // At rest the alarm is hidden behind the icon.
    public BankWagonPointer() => ComposePointer(Box(
        alarmImage = Disc(Color.White, FaceSize - 2f).At(Anchor.Center).Grouped(out alarmCanvasGroup),
        ArrowTransform,
        wagonIndicator = Icon(null, FaceSize).At(Anchor.Center)));

    public void SetupWagonPointer(BankWagonInfo bankWagonInfo, TeamNo playerTeam, IClientGame game)
    {
        PointAt(bankWagonInfo.X, bankWagonInfo.Y, bankWagonInfo.Z);
        // Each pointer has a controller of its own, which OnFrame must keep updating or no alarm
        // event would reach it.
        bankAlarmController = new BankAlarmController(game, playerTeam);
        var icons = gameVisualSettings.BankVisualSettings;
        // The flash takes the colour of the side opposed to the owner: the player's own wagon
        // flashes in the enemy colour, the other in the friendly one.
        if (bankWagonInfo.TeamOwner == playerTeam)
        {
            (wagonIndicator.Sprite, alarmImage.Color) = (icons.AllyWagonIndicator, gameVisualSettings.EnemyColor);
            bankAlarmController.AlarmStartedForAllyTeam += StartAlarm;
            bankAlarmController.AlarmStoppedForAllyTeam += StopAlarm;
        }
        else
        {
            (wagonIndicator.Sprite, alarmImage.Color) = (icons.EnemyWagonIndicator, gameVisualSettings.FriendColor);
            bankAlarmController.AlarmStartedForEnemyTeam += StartAlarm;
            bankAlarmController.AlarmStoppedForEnemyTeam += StopAlarm;
        }
    }

    public void StartAlarm()
    {
        alarmIsActive = true;
        PlayAlarmAnimation();
    }

    /// <summary>The flash under way is finished first.</summary>
    public void StopAlarm() => alarmIsActive = false;

    public void PlayAlarmAnimation()
    {
        // Tweens still running are dropped first, so a second StartAlarm in mid-flash restarts the
        // one loop instead of adding another.
        alarmImage.Object.KillTweens();
        alarmCanvasGroup.KillTweens();
        (alarmImage.Object.LocalScale, alarmCanvasGroup.Alpha) = (Vector3.One, 1f);
        // The disc is back at scale 1 by now, so stopping here leaves it at rest behind the icon.
        if (!alarmIsActive)
            return;

        alarmImage.Object.TweenScale(AlarmEndScaleValue, AlarmAnimationDuration);
        // Only the fade carries the callback, as both tweens last 0.75 s. InQuad keeps the disc
        // bright at first: halfway through, alpha is still 1 - 0.9 × 0.25 = 0.775.
        alarmCanvasGroup.TweenAlpha(AlarmEndFadeValue, AlarmAnimationDuration).Eased(Ease.InQuad).OnComplete(PlayAlarmAnimation);
    }

    protected override void OnFrame() => bankAlarmController?.OnUpdate();
}
