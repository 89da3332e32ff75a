/*
 * Shows one language as a button and reports a click with that language's global name. Setting
 * Language fills in the caption, GlobalLanguage and the object's name from one key. Until then a
 * click would report an empty string. The owner drives the highlight separately, through
 * SetActive.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>One language of the language popup, named in its own words.</summary>
public sealed class LanguageButton : UiComponent
{
    private readonly UiButton button;
    private readonly UiText label = Label().Centered();
    private readonly UiImage background;
    private readonly Color activeTextColor = Theme.Ink;
    private readonly Color inactiveTextColor = Theme.Text;
    private readonly Color activeBackgroundColor = Theme.Gold;
    private readonly Color inactiveBackgroundColor = Theme.Raised;
    private string language = "";

    public LanguageButton()
    {
        background = Plate(label).Justify(Align.Center);
        // GlobalLanguage is read at the click, not here, where it is still empty.
        button = Clickable(background).Named(nameof(LanguageButton)).OnClick(() => OnClick?.Invoke(GlobalLanguage));
        Compose(button);
        SetActive(false);
    }

    public event Action<string>? OnClick;

    /// <summary>The name by which the translations know the language.</summary>
    public string GlobalLanguage { get; private set; } = "";

    public string Language
    {
        get => language;
        set
        {
            language = value;
            GlobalLanguage = LocKeys.Languages.GetSupportedLanguageByKey(value);
            label.SetLocalizedText(value);
            Object.Name = GlobalLanguage;
        }
    }

    /// <summary>
    /// Hides the inherited member instead of overriding it: a call through a base-typed reference
    /// does not reach this recolouring.
    /// </summary>
    public new void SetActive(bool active)
    {
        background.Color = active ? activeBackgroundColor : inactiveBackgroundColor;
        label.Color = active ? activeTextColor : inactiveTextColor;
    }
}
