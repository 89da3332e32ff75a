/*
 * Offers the languages as a scrolling grid of LanguageButtons. The constructor builds the empty
 * frame, and OnStart adds the buttons, sizes the grid and marks the current language. A click runs
 * ActivateLanguage, which moves the highlight and stores the choice. The popup stays open until
 * the back button, the close button or a click outside hides it.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>The interface languages, three to a row. A choice takes effect at once; there is nothing to confirm.</summary>
public sealed class LanguageSettingsPopup : BaseScreen
{
    private const int Columns = 3;
    private const float CellWidth = 228f;
    private const float CellHeight = 50f;
    private const float Spacing = 10f;

    /// <summary>
    /// The order here is the order in which the buttons join the grid.
    /// </summary>
    private readonly string[] languages =
    [
        LocKeys.Languages.English, LocKeys.Languages.Russian, LocKeys.Languages.German, LocKeys.Languages.Italian,
        LocKeys.Languages.Spanish, LocKeys.Languages.French, LocKeys.Languages.PortugeseBR, LocKeys.Languages.ChineseCN,
        LocKeys.Languages.Korean, LocKeys.Languages.Japanese, LocKeys.Languages.SpanishLA, LocKeys.Languages.PortugesePT,
        LocKeys.Languages.ChineseTW, LocKeys.Languages.Polish, LocKeys.Languages.Turkish, LocKeys.Languages.Vietnamese,
        LocKeys.Languages.Indonesian, LocKeys.Languages.Malay,
    ];

    private readonly UiRect languagesRoot;
    private readonly List<LanguageButton> buttons = [];

    public LanguageSettingsPopup()
    {
        languagesRoot = Grid(Columns, CellWidth, CellHeight).Gap(Spacing);
        var scroll = ScrollColumn(languagesRoot).Height(380f);
        var frame = Popup("PopUPs/Language_Title", 760f, scroll,
            ButtonRow(Button("PopUPs/Language_Back").Named("BackButton").OnClick(Hide)));
        frame.CloseButton.OnClick(Hide);
        frame.Outside.OnClick(Hide);
        Compose(frame);
    }

    /// <summary>Rows of three, with the spacing under each.</summary>
    public static float ContentHeight(int buttonCount) => MathF.Ceiling(buttonCount / (float)Columns) * (CellHeight + Spacing);

    /// <summary>
    /// Expects the global name, not the translation key. A name that matches no button leaves them
    /// all unlit, but is stored all the same.
    /// </summary>
    public void ActivateLanguage(string languageName)
    {
        foreach (var button in buttons)
            button.SetActive(button.GlobalLanguage == languageName);
        GameSettings.CurrentLanguage = languageName;
    }

    protected override void OnStart()
    {
        foreach (var key in languages)
        {
            var button = new LanguageButton { Language = key };
            button.Object.SetParent(languagesRoot);
            button.OnClick += ActivateLanguage;
            buttons.Add(button);
        }

        // The 18 languages make 6 rows of 60, so 360, which fits the scroll height of 380; a
        // nineteenth would need 420.
        languagesRoot.Height(ContentHeight(buttons.Count));
        // Must follow the loop, since only buttons already in the list are recoloured.
        ActivateLanguage(GameSettings.CurrentLanguage);
    }
}
