/*
 * Shows a value as a row of equal cells, built once in the constructor; HardUpdateValue then
 * switches their coloured images on from the first cell.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.UI;

/// <summary>A bar of whole cells.</summary>
public sealed class GridProgressBar : UiComponent
{
    public GridProgressBar(int cellCount, Color color, float height = 10f)
    {
        // Stored as a list, since a lazy query would make new images at each reading.
        Cells = [.. Enumerable.Range(0, cellCount).Select(_ => Solid(color).Passive().Slanted().Fill().Hidden())];
        Compose(Row(Cells.Select(cell => Solid(Theme.Well).Passive().Slanted().Height(height).Share().With(cell))).Gap(1f));
    }

    public IReadOnlyList<UiImage> Cells { get; }
    public float Value { get; private set; }

    public void HardUpdateValue(float value)
    {
        Value = Scalar.Clamp01(value);
        // Halves round up: ten cells at 0.25 give 2.5 and show 3.
        var shown = MathF.Round(Cells.Count * Value, MidpointRounding.AwayFromZero);
        for (var i = 0; i < Cells.Count; i++)
            Cells[i].SetActive(i < shown);
    }

    public void SetValueMax() => HardUpdateValue(1f);

    public void SetValueMin() => HardUpdateValue(0f);

    public void SetValueRandom() => HardUpdateValue(Chance.Shared.NextSingle());
}
