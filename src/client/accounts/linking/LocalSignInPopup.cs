namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>Asks for the name and the secret of the stand-in sign-in. Closing it cancels the sign-in.</summary>
public sealed partial class LocalSignInPopup : BaseScreen
{
    public const int MinSecretLength = 6;

    private readonly TaskCompletionSource<(string Name, string Secret)?> answer = new();

    /// <summary>Null when the player cancels.</summary>
    public static Task<(string Name, string Secret)?> Ask()
    {
        var popup = ScreensController.Instance.ShowPopup<LocalSignInPopup>();

        // A platform's own sign-in is drawn above the game, and so above the busy overlay that the link shows meanwhile.
        AboveBusyOverlay.Place(popup);
        return popup.answer.Task;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        answer.TrySetResult(null);
    }

    private void Refresh() => okButton.Interactable = nameField.Text.Trim().Length > 0 && secretField.Text.Length >= MinSecretLength;

    private void OnOkClick()
    {
        if (!okButton.Interactable)
            return;

        answer.TrySetResult((nameField.Text.Trim(), secretField.Text));
        Hide();
    }

    private void OnCancelClick()
    {
        answer.TrySetResult(null);
        Hide();
    }
}
