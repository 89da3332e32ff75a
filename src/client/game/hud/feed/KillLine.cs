using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class KillLine : UiComponent
{
    public const float Height = 26f;

    private const float MaxNameWidth = 104f;

    private readonly GameVisualSettings gameVisualSettings = GameVisualSettings.Default;
    private readonly UiText killerLabel;
    private readonly UiText deadLabel;
    private readonly UiGroup group;
    private float disappearTime;
    private float currentDisappearTime;

    public KillLine()
    {
        var plate = Plate(killerLabel = Nickname().Font(15f), Icon("ui/crosshair", 18f).Tint(Theme.Quiet).Height(Height), deadLabel = Nickname().Font(15f))
            .Passive().Pad(14, 0).Height(Height).At(Anchor.TopRight).Grouped(out group);
        plate.Rect.Add<LabelCover>();
        Compose(plate);
    }

    public bool IsDisappearing { get; set; }

    public void Setup(string killer, string victim, bool isKillerTeamMy, bool isVictimTeamMy, bool isLocalPlayerKiller, bool isLocalPlayerVictim)
    {
        Show(killerLabel, killer, isKillerTeamMy, isLocalPlayerKiller);
        Show(deadLabel, victim, isVictimTeamMy, isLocalPlayerVictim);
        ResetAlpha();
    }

    public void ResetAlpha() => (group.Alpha, currentDisappearTime, IsDisappearing) = (1f, 0f, false);

    public void StartDisappearing(float disappearTime) => (this.disappearTime, IsDisappearing) = (disappearTime, true);

    protected override void OnFrame()
    {
        if (!IsDisappearing)
            return;

        if (currentDisappearTime > disappearTime)
            Pools.Return(this);
        currentDisappearTime += Clock.Delta;
        group.Alpha = 1f - currentDisappearTime / disappearTime;
    }

    private void Show(UiText label, string name, bool isFriend, bool isLocalPlayer)
    {
        (label.Text, label.Color) = (name, isLocalPlayer ? gameVisualSettings.PlayerColor : gameVisualSettings.ColorOfSide(isFriend));
        label.Width(MathF.Min(label.PreferredWidth, MaxNameWidth));
    }
}
