/*
 * Wraps a progress bar filled to the ratio of amount to maximum, so 30 of 120 gives 0.25.
 */
namespace Corvane.FieldStrike.Client.Hud;

// PENDING: the segment marks.
public class StatusAmountBar : UiComponent
{
    public StatusAmountBar(Color color, float height) => Compose(ProgressBar = new UIProgressBar(color, height));

    public UIProgressBar ProgressBar { get; }

    public virtual void UpdateProgress(float health, float maxHealth) => ProgressBar.Progress = health / maxHealth;

    /// <summary>
    /// Draws nothing here; a subclass may override it.
    /// </summary>
    public virtual void SetEyeLashes(float maxHP, float countHPForOneEyeLash, float width, float height) { }
}
