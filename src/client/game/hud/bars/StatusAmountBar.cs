using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A bar with evenly spaced marks, the "eyelashes", whose number tells how large its maximum is.</summary>
public class StatusAmountBar : UiComponent
{
    private static readonly UiTemplate<UiImage> EyeLashPrefab =
        new(() => Solid(Theme.Night.WithAlpha(0.85f)).Passive().Slanted().Size(1f).CenteredAt(Anchor.Left), "Mark");

    private readonly List<UiRect> eyeLashes = [];

    public StatusAmountBar(Color color, float height) => Compose(ProgressBar = new UIProgressBar(color, height));

    public UIProgressBar ProgressBar { get; }
    public IReadOnlyList<UiRect> EyeLashes => eyeLashes;

    public virtual void UpdateProgress(float health, float maxHealth) => ProgressBar.Progress = HudWidgets.Fraction(health, maxHealth);

    /// <summary>Adds to the marks that are there: N of them split the bar into N + 1 parts. A mark is as high as the bar.</summary>
    public virtual void SetEyeLashes(float maxHP, float countHPForOneEyeLash, float width, float height)
    {
        var count = (int)(maxHP / countHPForOneEyeLash);
        for (var i = 1; i <= count; i++)
        {
            eyeLashes.Add(EyeLashPrefab.Take(Object).Rect);
            Place(eyeLashes[^1], Rect.Width / (count + 1) * i, width);
        }
    }

    /// <summary>Follows a change of the bar's size.</summary>
    public void UpdateEyeLashes(float maxHP, float countHPForOneEyeLash, float width, float height)
    {
        var step = Rect.SizeDelta.X / ((int)(maxHP / countHPForOneEyeLash) + 1);
        for (var i = 0; i < eyeLashes.Count; i++)
            Place(eyeLashes[i], step * (i + 1), width);
    }

    public void DisposeEyeLashes()
    {
        foreach (var mark in eyeLashes)
            Pools.Return(mark);
        eyeLashes.Clear();
    }

    public void SetColor(Color color) => ProgressBar.SetColor(color);

    private void Place(UiRect mark, float x, float width)
    {
        var height = Rect.SizeDelta.Y;
        (mark.SizeDelta, mark.AnchoredPosition) = (new Vector2(width + height * Theme.Slant, height), new Vector2(x, 0f));
    }
}
