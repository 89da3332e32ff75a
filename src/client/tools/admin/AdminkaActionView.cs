using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>
/// One action's form: what it asks for, a button that raises the form's event, and a result line that keeps the last outcome. The form
/// checks nothing; the server does.
/// </summary>
public abstract class AdminkaActionView : UiComponent
{
    private UiButton? button;
    private UiButton? copyButton;

    public UiText ResultLabel { get; } = Body().Verbatim().Wrapped().Named("ResultLabel");

    /// <summary>Ends the constructor of a form.</summary>
    protected void ComposeForm(string icon, string titleKey, string noteKey, TextButton button, params IEnumerable<ISceneNode?> inputs)
    {
        this.button = button;
        ResultLabel.Elides = false;
        Compose(Panel(
            [
                Row(Icon(icon, 30f).Tint(Theme.Gold), Column(Heading(titleKey).Font(22f), Note(noteKey)).Gap(4f).GrowX()).Gap(14f),
                Divider(),
                .. inputs,
                Row(Spacer(), button.MinWidth(200f)),
                Row(Section("Admin/Result").GrowX(), copyButton = IconButton("ui/copy", 32f).Named("CopyButton").Hint("Admin/Copy"))
                    .Gap(10f),
                ResultArea(ResultLabel),
            ])
            .Pad(24, 20).Gap(12f).Fill());

        // Enter in any field runs the action, as the button does.
        foreach (var field in Object.GetAllInChildren<InputField>(includeInactive: true))
            field.Submitted += _ => button.Click();
    }

    /// <summary>Writes an outcome into the result line: green for a success, red when the server refused.</summary>
    public void ShowResult(string text, bool isRefusal)
    {
        ResultLabel.Text = text;
        ResultLabel.Color = isRefusal ? Theme.Enemy : text == AdminkaActionsManager.SuccessResultText ? Theme.Gain : Theme.Text;
    }

    /// <summary>The one row of the form's button.</summary>
    protected static TextButton ActionButton(string key, string icon) => Button(key, ButtonColors.Main, icon, 50f).Named("ActionButton");

    protected static InputField Input(string hintKey, string name) => Field(hintKey, 256).Named(name);

    protected static UiRect Labelled(string key, ISceneNode input) => Column(Caption(key), input).Gap(6f);

    protected virtual UiRect ResultArea(UiText label) => Column(Tile(label).Named("ResultTile").MinHeight(52f));

    /// <summary>Raises the form's event.</summary>
    protected abstract void Raise();

    protected override void OnEnable()
    {
        button!.Clicked += Raise;
        copyButton!.Clicked += CopyResult;
    }

    protected override void OnDisable()
    {
        button!.ClearListeners();
        copyButton!.ClearListeners();
    }

    /// <summary>An id that a search has found is wanted in the next form.</summary>
    private void CopyResult() => Host.Current.Clipboard = ResultLabel.Text;
}
