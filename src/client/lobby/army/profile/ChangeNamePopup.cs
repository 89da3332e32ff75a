/*
 * Lets the player type a new nickname and sends it through NicknameChange, closing only when the
 * server accepts it. Setup must run before the popup is used, because ChangeName needs the game it
 * stores. Each edit passes through OnNameChanged, which keeps the button and the error note in
 * step with the validator.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Changes the nickname without the profile page.</summary>
public sealed class ChangeNamePopup : BaseScreen
{
    private readonly InputField nameField;
    private readonly UiText errorText;
    private readonly UiText socialProfileIdLabel;
    private readonly UiButton changeNameButton;
    private MetaGame game = null!;

    public ChangeNamePopup()
    {
        var frame = Popup("PopUPs/ChangeName_Title", 520f,
            nameField = Field(limit: NicknameValidator.MaxLength),
            errorText = Note("PopUPs/ChangeName_Error").Tint(Theme.Enemy),
            Row(
                Caption("Profile/Id"),
                socialProfileIdLabel = Nickname().Font(16f),
                IconButton("ui/copy", 30f).Hint("Profile/CopyId").OnClick(() => Host.Current.Clipboard = socialProfileIdLabel.Text)),
            ButtonRow(changeNameButton = Button("PopUPs/ChangeName_Button", ButtonColors.Confirm).OnClick(() => ChangeName().Forget())));
        nameField.Changed += OnNameChanged;
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    public void Setup(MetaGame game)
    {
        this.game = game;
        // Run once by hand, so that the button and the note are right before the first edit raises
        // Changed.
        OnNameChanged("");
        socialProfileIdLabel.Text = game.Player.SocialData.ProfileId ?? "";
        nameField.Placeholder.Verbatim().Text = NicknameChange.WasEverApplied ? game.Player.Nickname : LocKeys.ChangeName.Localized();
    }

    private void OnNameChanged(string name)
    {
        changeNameButton.Interactable = NicknameValidator.IsValid(name);
        // An empty field shows no error, as the player has not typed anything yet.
        errorText.SetActive(name.Length > 0 && !changeNameButton.Interactable);
    }

    private async Task ChangeName()
    {
        if (await NicknameChange.TryApply(game, nameField.Text))
            Hide();
        else
            errorText.OrNull()?.SetActive(true);
    }
}
