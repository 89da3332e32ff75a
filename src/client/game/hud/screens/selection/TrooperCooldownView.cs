/*
 * Dims the Fight button's image and shows a title while a cooldown lasts, with a description that
 * appears only on request. The image belongs to the caller and is passed in; the two bubbles are
 * this view's own and start hidden.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Over the Fight button: says that the selected trooper cannot spawn yet, and what to do about it.</summary>
public sealed class TrooperCooldownView : UiComponent
{
    private const float NonInteractableAlphaValue = 0.5f;
    private const float InteractableAlphaValue = 1f;

    private readonly UiImage fightButtonImage;
    private readonly UiImage title;
    private readonly UiImage description;

    public TrooperCooldownView(UiImage fightButtonImage)
    {
        this.fightButtonImage = fightButtonImage;
        Compose(Column(
            description = Bubble(Note("Battle/Selection_Cooldown_Description").Tint(Theme.Text).Centered()).PoppingIn().Hidden(),
            title = Plate(Icon("ui/hourglass", 18f).Tint(Theme.Gold), Heading("Battle/Selection_Cooldown_Title").Font(15f))
                .Justify(Align.Center).Height(30f).Hidden()).Gap(6f));
    }

    /// <summary>
    /// Changes the look only and leaves the button's clicks alone. Ending the cooldown also hides
    /// the description, while starting one does not open it.
    /// </summary>
    public void SetCooldownState(bool state)
    {
        fightButtonImage.Alpha = state ? NonInteractableAlphaValue : InteractableAlphaValue;
        title.SetActive(state);
        if (!state)
            ResetDescription();
    }

    public void ShowDescription() => description.SetActive(true);

    public void ResetDescription() => description.SetActive(false);
}
