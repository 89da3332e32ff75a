/*
 * Extends the amount bar with a marker that follows the end of the filled part. UpdateProgress
 * lets the base class work out the progress, compares it with the previous value and starts the
 * flash on a rise. The marker's own active state tells whether a flash is running.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>A health bar that flashes a marker at its end when health rises.</summary>
public sealed class HealthBarWithIncreaseHealthAnimation : StatusAmountBar
{
    private const float ScaleMultiplier = 1.5f;
    private const float IncreaseDuration = 0.2f;
    private const float DecreaseDuration = 0.3f;

    private readonly UiRect fakeIncreaseHealth;
    private readonly Vector2 defaultSize;
    /// <summary>
    /// Starts at 1 so that a first update to, say, 0.6 counts as no rise and doesn't flash.
    /// </summary>
    private float prevProgress = 1f;

    public HealthBarWithIncreaseHealthAnimation(Color color, float height)
        : base(color, height)
    {
        // A bar of height 20 gets a marker of 12 by 22, which the flash enlarges to 18 by 33.
        defaultSize = new Vector2(height * 0.6f, height * 1.1f);
        fakeIncreaseHealth = Widgets.Solid(Color.White).Passive().Slanted().Named("Flash").At(Anchor.Center).Hidden().Rect;
        fakeIncreaseHealth.SizeDelta = defaultSize;
        Rect.With(fakeIncreaseHealth);
    }

    public bool IsAnimationActive => fakeIncreaseHealth.IsActiveSelf;

    public override void UpdateProgress(float health, float maxHealth)
    {
        base.UpdateProgress(health, maxHealth);
        if (ProgressBar.Progress > prevProgress)
            PlayIncreaseAnimaition();
        // Stored after the comparison, which needs the old value, and before the anchor below,
        // which uses the new one.
        prevProgress = ProgressBar.Progress;
        fakeIncreaseHealth.AnchorMin = fakeIncreaseHealth.AnchorMax = new Vector2(prevProgress, 0.5f);
    }

    public override void SetEyeLashes(float maxHP, float countHPForOneEyeLash, float width, float height)
    {
        base.SetEyeLashes(maxHP, countHPForOneEyeLash, width, height);
        // Puts the marker back at the end of the siblings, behind anything the base call has
        // added.
        fakeIncreaseHealth.MakeLastSibling();
    }

    /// <summary>A flash under way is not restarted.</summary>
    public void PlayIncreaseAnimaition()
    {
        if (IsAnimationActive)
            return;

        fakeIncreaseHealth.SetActive(true);
        fakeIncreaseHealth.TweenSizeDelta(defaultSize * ScaleMultiplier, IncreaseDuration).OnComplete(() =>
        {
            fakeIncreaseHealth.TweenSizeDelta(defaultSize, DecreaseDuration);
            fakeIncreaseHealth.SetActive(false);
        });
    }
}
