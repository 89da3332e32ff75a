using Corvane.FieldStrike.Client.Hud;

namespace Corvane.FieldStrike.Gallery;

/// <summary>Looks over the names, numbers and marks over the world for those that lie on the HUD's panels or on one another.</summary>
public static class LabelAudit
{
    /// <summary>In screen pixels.</summary>
    private const float Tolerance = 1.5f;

    public static List<string> Run()
    {
        var labels = ScreenLabels.Current;
        var (placed, panels) = (labels.Placed.ToArray(), labels.Panels.ToArray());
        return
        [
            .. placed.SelectMany(label => panels.Where(Shrunk(label.Area).Overlaps)
                .Select(panel => $"Label on a panel: {Describe(label.Label)} at {label.Area} on {panel}")),
            .. placed.SelectMany((a, index) => placed.Skip(index + 1)
                .Where(b => (a.Owner != b.Owner || a.Label.StandsApart || b.Label.StandsApart) && Shrunk(a.Area).Overlaps(b.Area))
                .Select(b => $"Labels overlap: {Describe(a.Label)} at {a.Area} and {Describe(b.Label)} at {b.Area}")),
        ];
    }

    private static Rect Shrunk(Rect area) => new(area.Min + new Vector2(Tolerance), area.Size - new Vector2(Tolerance * 2f));

    private static string Describe(IScreenLabel label) => label is DamageHint hint ? $"\"{hint.MessageLabel.Text}\"" : label.GetType().Name;
}
