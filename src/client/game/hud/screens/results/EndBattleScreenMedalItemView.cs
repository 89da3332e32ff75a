/*
 * Shows one medal as an icon above its title, with a count when it was won more than once.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed class EndBattleScreenMedalItemView : UiComponent
{
    private readonly UiImage icon;
    private readonly UiText label;

    public EndBattleScreenMedalItemView() =>
        Compose(Column(icon = Icon(null, 72f), label = Label().Font(15f).Centered()).CenterAll().Gap(4f).Pad(6, 0).MinWidth(104f));

    /// <summary>A medal whose data is incomplete hides itself.</summary>
    public void Setup(MedalName medalName, int count)
    {
        var medals = MedalsDataFactory.Default;
        SetActive(medals.ValidateData(medalName));
        medals.TryGetMedalSprite(medalName, out var sprite);
        medals.TryGetMedalLocalisation(medalName, out var title);
        icon.Sprite = sprite;
        // A count of 1 shows the title alone, while 3 adds a colon and the number. The number
        // stands outside the grey colouring, so it keeps the label's own colour and stands out.
        label.Text = "<color=#B9B9B9>" + title + "</color>" + (count >= 2 ? "<color=#B9B9B9>: </color>" + count : "");
    }
}
