/*
 * Counts a cooldown down in ticks. StartCountDownTimer stores the end tick, and the caller then
 * passes the current tick to UpdateCountDownTimer, which hides the label once the end is past.
 */
using Corvane.FieldStrike.Realtime;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The seconds until a skill is ready, rounded up.</summary>
public sealed class HUDButtonCooldownModule : UiComponent
{
    private readonly StringNumbersCache numberCache = new();
    private readonly UiText countDownLabel;
    private int coolDownTimeFinishAt;

    public HUDButtonCooldownModule() => Compose(countDownLabel = Number().Font(28f).Centered().Outlined().Fill().Hidden());

    public void StartCountDownTimer(int tickerCurrent, int coolDownTime)
    {
        coolDownTimeFinishAt = tickerCurrent + coolDownTime;
        // Comes before the update, which returns at once while the object is inactive.
        SetActive(true);
        UpdateCountDownTimer(tickerCurrent);
    }

    public void UpdateCountDownTimer(int tickerCurrent)
    {
        if (!Object.IsActiveSelf)
            return;

        var remaining = coolDownTimeFinishAt - tickerCurrent;
        // Taking one tick off before truncating rounds up: at 30 ticks a second, 30 left shows 1
        // and 31 shows 2.
        if (remaining < 0)
            SetActive(false);
        else
            countDownLabel.Text = numberCache.GetString((int)Constants.ToSeconds(remaining - 1) + 1);
    }

    public void ResetTimer()
    {
        coolDownTimeFinishAt = 0;
        SetActive(false);
    }
}
