/*
 * Shows health on the front bar at once and lets a bar behind it follow losses after a delay.
 * UpdateProgress compares the new fraction with DelayedHealth: a rise lifts the rear bar directly,
 * a loss stores the target in _normalizeHealth and starts a slow or a fast Drain, depending on the
 * size of the gap.
 */
using Corvane.FieldStrike.Engine.Tweens;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A health bar with a second one behind it, which shows what was lost lately and then drains.</summary>
public sealed class HealthBar : StatusAmountBar
{
    private readonly UIProgressBar _backgroundProgressBar;
    private BackgroundHealthBarSettings _backgroundDecreaseHealthBarSettings = GameVisualSettings.Default.HealthBarSettings;
    private float _normalizeHealth = 1f;
    private float _normalizeDelayedHealth = 1f;
    private Tween? slowDecrease;
    private Tween? fastDecrease;

    public HealthBar(Color color, float height)
        : base(color, height)
    {
        _backgroundProgressBar = new UIProgressBar(Color.White, height).Fill();
        _backgroundProgressBar.Bed.Enabled = false;
        Rect.With(_backgroundProgressBar);
        _backgroundProgressBar.Object.MakeFirstSibling();
    }

    /// <summary>The fraction that the bar behind shows.</summary>
    public float DelayedHealth
    {
        get => _normalizeDelayedHealth;
        private set => _backgroundProgressBar.Progress = _normalizeDelayedHealth = value;
    }

    public void Init(BackgroundHealthBarSettings decreaseSettings, bool isEnemy)
    {
        this.KillTweens();
        // Sets the field past the property, so the rear bar keeps its old picture until
        // UpdateProgress or a drain writes to it.
        _normalizeDelayedHealth = 1f;
        _backgroundDecreaseHealthBarSettings = decreaseSettings;
        _backgroundProgressBar.SetColor(isEnemy ? decreaseSettings.EnemyBackgroundColor : decreaseSettings.FriendBackgroundColor);
    }

    public override void UpdateProgress(float health, float maxHealth)
    {
        base.UpdateProgress(health, maxHealth);
        // The fraction is read back from the front bar, so the base call has to come first.
        var (fraction, settings) = (ProgressBar.Progress, _backgroundDecreaseHealthBarSettings);
        if (fraction > DelayedHealth)
        {
            DelayedHealth = fraction;
            return;
        }

        _normalizeHealth = fraction;
        // Each small loss restarts the slow drain and its delay, while a fast drain under way is
        // left to run. With a MaxDelta of 0.2 and DelayedHealth at 1, a fall to 0.9 drains slowly
        // and a fall to 0.7 fast.
        if (DelayedHealth - fraction <= settings.MaxDelta)
        {
            _backgroundProgressBar.Progress = DelayedHealth;
            slowDecrease?.Kill();
            slowDecrease = Drain(settings.DelayBeforeDecrease, settings.DecreaseTime);
        }
        else if (fastDecrease is not { IsActive: true })
        {
            fastDecrease = Drain(settings.OutOfDeltaDecreaseDelay, settings.OutOfDeltaDecreaseTime);
        }
    }

    // The end is read when the delay is over, so that hits during the delay drain too.
    private Tween Drain(float delay, float seconds)
    {
        float? end = null;
        // The interpolation ignores the 0f given as the end and keeps the first target it reads:
        // from 1 to 0.6, halfway gives 0.8.
        return Tween.To<float>(
                this, () => DelayedHealth, value => DelayedHealth = value, 0f, seconds, (from, _, t) => float.Lerp(from, end ??= _normalizeHealth, t))
            .Delayed(delay);
    }
}
