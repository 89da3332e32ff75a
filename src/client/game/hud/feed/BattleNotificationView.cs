using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>A large message over the battle that fades away at once.</summary>
public sealed class BattleNotificationView : UiComponent
{
    private readonly UiText notificationLabel;
    private readonly UiGroup group;
    private float fadeSpeed = 1f;

    public BattleNotificationView() =>
        Compose(Plate(notificationLabel = Title().Font(54f).Centered()).Passive().Pad(40, 2).Grouped(out group).Hidden());

    /// <param name="fadeSpeed">Alpha lost in a second.</param>
    public void Setup(float fadeSpeed) => this.fadeSpeed = fadeSpeed;

    public void ShowMessage(string message)
    {
        (notificationLabel.Text, group.Alpha) = (message, 1f);
        SetActive(true);
    }

    protected override void OnFrame()
    {
        group.Alpha -= Clock.Delta * fadeSpeed;
        SetActive(group.Alpha > 0f);
    }
}
