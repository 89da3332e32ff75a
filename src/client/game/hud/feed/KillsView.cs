/*
 * Keeps the rows as children in order of age, the oldest first and on top. AddKill appends below
 * the last row, and each frame moves the rows up towards their places and starts the fade of the
 * first.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The kill feed. Only the oldest row fades; when it is gone the others slide up.</summary>
public sealed class KillsView : UiComponent
{
    private const float ContentSpacing = 4f;
    private const float DistanceBetweenLines = KillLine.Height + ContentSpacing;
    private const float KillLineDisappearTime = 3f;
    private const float Speed = 180f;

    private static readonly UiTemplate<KillLine> KillLinePrefab = new(() => new KillLine());

    public KillsView() => Compose(Box());

    public void AddKill(string killer, string victim, bool isKillerTeamMy, bool isVictimTeamMy, bool isLocalPlayerKiller, bool isLocalPlayerVictim)
    {
        // Placed from where the last row is now, even in mid-slide, so the two never overlap: one
        // step is 26 + 4 = 30 units down.
        var y = Object.Children.Count > 0 ? Object.Children[^1].LocalPosition.Y - DistanceBetweenLines : 0f;
        var line = KillLinePrefab.Take(Object);
        line.Object.LocalPosition = new Vector3(0f, y, 0f);
        line.Setup(killer, victim, isKillerTeamMy, isVictimTeamMy, isLocalPlayerKiller, isLocalPlayerVictim);
    }

    protected override void OnFrame()
    {
        var target = 0f;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            var line = Object.Children[i];
            // Each row is capped by the one above after that one has moved, which keeps the
            // spacing. At 180 units a second a step of 30 closes in a sixth of a second.
            line.LocalPosition = line.LocalPosition with { Y = MathF.Min(line.LocalPosition.Y + Speed * Clock.Delta, target) };
            target = line.LocalPosition.Y - DistanceBetweenLines;
        }

        // The flag keeps the fade from being started again every frame; Setup clears it when a row
        // is used again.
        if (Object.Children.Count > 0 && Object.Children[0].Get<KillLine>() is { IsDisappearing: false } oldest)
            oldest.StartDisappearing(KillLineDisappearTime);
    }
}
