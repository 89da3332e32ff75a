/*
 * Drives the popup through three states: search, found and not found. Find passes the trimmed id
 * to the callback given to Setup and sets the state from its answer, and UpdateView derives what
 * is visible from that state. Editing the text returns to the search state, so a shown result is
 * not left beside a different id. Add closes the popup and hands the id to the second callback.
 */
namespace Corvane.FieldStrike.Client.Social;

/// <summary>Finds a player by their profile id and adds them as a friend.</summary>
public sealed partial class AddFriendPopup : BaseScreen
{
    private Func<string, Task<(bool Found, PlayerData? Data)>>? findCallback;
    private Action<string>? addFriendCallback;
    private State state;

    public enum State
    {
        Search = 0,
        Found = 1,
        NotFound = 2,
    }

    public State CurrentState => state;

    /// <summary>
    /// Replaces both callbacks and returns to the search state, but leaves any text in the input
    /// field.
    /// </summary>
    public void Setup(Func<string, Task<(bool Found, PlayerData? Data)>> findCallback, Action<string> addFriendCallback)
    {
        (this.findCallback, this.addFriendCallback) = (findCallback, addFriendCallback);
        state = State.Search;
        UpdateView();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        closeButton.Clicked += Hide;
        spaceCloseButton.Clicked += Hide;
        cancelButton.Clicked += Hide;
        profileIdInputField.Changed += TextChanged;
        profileIdInputField.Submitted += Submit;
        findButton.Clicked += Find;
        addButton.Clicked += Add;
        newSearchButton.Clicked += NewSearch;
        UpdateView();
    }

    /// <summary>
    /// Mirrors OnEnable handler by handler; one left subscribed would run twice after the popup is
    /// enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        closeButton.Clicked -= Hide;
        spaceCloseButton.Clicked -= Hide;
        cancelButton.Clicked -= Hide;
        profileIdInputField.Changed -= TextChanged;
        profileIdInputField.Submitted -= Submit;
        findButton.Clicked -= Find;
        addButton.Clicked -= Add;
        newSearchButton.Clicked -= NewSearch;
        base.OnDisable();
    }

    private string ProfileId => profileIdInputField.Text.Trim();

    private void TextChanged(string _)
    {
        // Called before the early return, since the button must follow each edit even when the
        // state stays Search.
        UpdateFindButton();
        if (state == State.Search) return;
        state = State.Search;
        UpdateView();
    }

    private void Submit(string _)
    {
        // Submitting bypasses the button, so its state is checked here: an empty id, or a search
        // that has disabled the button, starts nothing.
        if (state == State.Search && findButton.Interactable) Find();
    }

    private async void Find()
    {
        if (findCallback is null) return;
        findButton.Interactable = false;
        var (found, data) = await findCallback(ProfileId);
        // The popup may be destroyed during the wait, and its widgets must not be touched then.
        if (!this.IsAlive()) return;

        findButton.Interactable = true;
        state = found ? State.Found : State.NotFound;
        // A player can be reported found without data; the labels then keep their earlier text.
        if (found && data is not null)
        {
            levelLabel.Text = $"{data.Level}";
            nicknameLabel.Text = data.Nickname;
        }
        UpdateView();
    }

    private void Add()
    {
        // Read before hiding, so the callback gets the id as it stood at the click.
        var profileId = ProfileId;
        Hide();
        addFriendCallback?.Invoke(profileId);
    }

    private void NewSearch()
    {
        profileIdInputField.Text = "";
        state = State.Search;
        UpdateView();
    }

    private void UpdateFindButton()
    {
        // Counts trimmed text: three spaces give 0 and a dimmed, disabled button, while " a1 "
        // gives 2 and enables it.
        var hasText = ProfileId.Length > 0;
        findButton.Interactable = hasText;
        findButtonCanvasGroup.Alpha = hasText ? 1f : 0.4f;
    }

    private void UpdateView()
    {
        UpdateFindButton();
        searchStateRoot.SetActive(state == State.Search);
        foundStateRoot.SetActive(state == State.Found);
        notFoundStateRoot.SetActive(state == State.NotFound);
        findButton.SetActive(state == State.Search);
        cancelButton.SetActive(state != State.Search);
        // Offered only for a found player who is not yet a friend. Without a SocialManager the
        // lookup yields null, so the button is shown.
        addButton.SetActive(state == State.Found && SocialManager.Instance?.GetFriend(ProfileId) is null);
        newSearchButton.SetActive(state == State.NotFound);
    }
}
