using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Darkens a card in battle while its trooper cannot be spawned, and shows the time left.</summary>
public sealed class TrooperCardCooldownView : UiComponent
{
    private readonly UiImage cooldownBackgroud;

    public TrooperCardCooldownView() => Compose(Page(
        cooldownBackgroud = AsColumn(Solid(Theme.Night.WithAlpha(0.72f)).Passive().Rounded()).Gap(2f).CenterAll().Fill().Hidden()
            .With(Icon("ui/hourglass", 22f).Tint(Theme.Quiet), CooldownText = Number().Font(22f))));

    public UiText CooldownText { get; }

    public void SetCooldownState(bool state) => cooldownBackgroud.SetActive(state);
}
