using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class KillLine : UiComponent
{
    public const float Height = 26f;

    private const float MaxNameWidth = 104f;

    /// <summary>The share of the fade at its end in which the plate goes too.</summary>
    private const float PlateFade = 0.5f;

    private readonly GameVisualSettings gameVisualSettings = GameVisualSettings.Default;
    private readonly UiText killerLabel;
    private readonly UiText deadLabel;
    private readonly UiImage weaponIcon;
    private readonly UiGroup group;
    private float disappearTime;
    private float currentDisappearTime;

    public KillLine()
    {
        var plate = Plate(
                killerLabel = Nickname().Font(15f),
                weaponIcon = Icon("ui/crosshair", 18f).Tint(Theme.Quiet).Height(Height),
                deadLabel = Nickname().Font(15f))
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

    public void ResetAlpha()
    {
        (currentDisappearTime, IsDisappearing) = (0f, false);
        FadeTo(0f);
    }

    public void StartDisappearing(float disappearTime) => (this.disappearTime, IsDisappearing) = (disappearTime, true);

    protected override void OnFrame()
    {
        if (!IsDisappearing)
            return;

        if (currentDisappearTime > disappearTime)
            Pools.Return(this);
        currentDisappearTime += Clock.Delta;
        FadeTo(Scalar.Clamp01(currentDisappearTime / disappearTime));
    }

    /// <summary>
    /// The names and the icon fade evenly on the dark plate for the first part of the fade, so that a fading row is read against
    /// it and not against a bright sky or snow behind the HUD; then the plate goes with them, and they come to its strength as it
    /// goes, so that no empty plate is left after the names.
    /// </summary>
    private void FadeTo(float t)
    {
        group.Alpha = Scalar.Clamp01((1f - t) / PlateFade);
        killerLabel.Fade = deadLabel.Fade = weaponIcon.Fade = group.Alpha >= 1f ? 1f - t : 1f - group.Alpha * (1f - PlateFade);
    }

    private void Show(UiText label, string name, bool isFriend, bool isLocalPlayer)
    {
        (label.Text, label.Color) = (name, isLocalPlayer ? gameVisualSettings.PlayerColor : gameVisualSettings.ColorOfSide(isFriend));
        label.Width(MathF.Min(label.PreferredWidth, MaxNameWidth));
    }
}
