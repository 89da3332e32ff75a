/*
 * Draws a setting as a wide button with an icon, a caption and a check box. The view keeps no
 * on-off state: its owner listens to Button, works out the new state and passes it to
 * SetButtonState. The constructor does not make that call, so the owner must do so once to bring
 * check mark and colours into line.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>A check box that is one large button, as the battle's controls are switched.</summary>
public sealed class GameControllButtonView : UiComponent
{
    private readonly UiButton button;
    private readonly UiImage mainBackgroundImage;
    private readonly UiImage buttonBackgroundImage;
    private readonly UiImage checkMark;
    private readonly Color disableBackgroundColor = Theme.Raised;
    private readonly Color disableButtonColor = Theme.Slate;
    /// <summary>
    /// A quarter of the way to the confirm colour, so the box in the full colour still stands out.
    /// </summary>
    private readonly Color enableBackgroundColor = Color.Lerp(Theme.Raised, ButtonColors.Confirm, 0.25f);
    private readonly Color enableButtonColor = ButtonColors.Confirm;

    public GameControllButtonView(string name, string titleKey, string icon)
    {
        checkMark = Icon("ui/check", 22f).Tint(Color.White).At(Anchor.Center);
        buttonBackgroundImage = Solid(disableButtonColor).Rounded(5f).Size(32f).With(checkMark);
        mainBackgroundImage = Strip(Icon(icon, 26f).Tint(Theme.Quiet), Label(titleKey).GrowX(), buttonBackgroundImage).Gap(12f);
        button = Clickable(mainBackgroundImage).Height(Theme.ControlHeight + 6f);
        Compose(button);
        Object.Name = name;
    }

    public UiButton Button => button;

    /// <summary>
    /// Changes the look only; storing the setting is left to the caller.
    /// </summary>
    public void SetButtonState(bool enable)
    {
        checkMark.SetActive(enable);
        mainBackgroundImage.Color = enable ? enableBackgroundColor : disableBackgroundColor;
        buttonBackgroundImage.Color = enable ? enableButtonColor : disableButtonColor;
    }
}
