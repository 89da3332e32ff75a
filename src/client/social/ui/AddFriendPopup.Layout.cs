/*
 * Builds the widget tree of the add-friend popup and keeps the parts that the other half of the
 * class drives. The search, found and not-found sections and all four buttons are created
 * together, once, in the constructor; UpdateView later shows only those that fit the state.
 * Nothing is subscribed here, as OnEnable does that.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Social;

public sealed partial class AddFriendPopup
{
    private const int ProfileIdLimit = 32;

    private readonly UiButton closeButton;
    private readonly UiButton spaceCloseButton;
    private readonly InputField profileIdInputField;
    private readonly UiRect searchStateRoot;
    private readonly UiImage foundStateRoot;
    private readonly UiText levelLabel;
    private readonly UiText nicknameLabel;
    private readonly UiRect notFoundStateRoot;
    private readonly TextButton findButton;
    /// <summary>
    /// Wraps the find button so that UpdateFindButton can dim it through its alpha, apart from
    /// switching Interactable.
    /// </summary>
    private readonly UiGroup findButtonCanvasGroup;
    private readonly TextButton cancelButton;
    private readonly TextButton addButton;
    private readonly TextButton newSearchButton;

    public AddFriendPopup()
    {
        // The fields are assigned inside the arguments, so the tree and the references to its
        // parts are made in one step. The nickname and level labels come out of PlayerCard in that
        // order; both are UiText, so swapping them would compile and show each value in the
        // other's place.
        var frame = Popup("Social/AddFriend_Title", 560f,
            searchStateRoot = Column(
                Body("Social/AddFriend_Text"),
                profileIdInputField = Field("Social/AddFriend_Placeholder", ProfileIdLimit).Named("ProfileIdInput")).Gap(12f),
            foundStateRoot = SocialWidgets.PlayerCard(out nicknameLabel, out levelLabel).Named("Found"),
            notFoundStateRoot = Row(Icon("ui/warning", 28f).Tint(Theme.Enemy), Body("Social/AddFriend_NotFound").GrowX()).Gap(12f),
            ButtonRow(
                findButton = Button("Social/AddFriend_Find", ButtonColors.Info, "ui/search").Named("FindButton").Grouped(out findButtonCanvasGroup),
                cancelButton = Button("Social/Cancel", ButtonColors.Plain).Named("CancelButton"),
                newSearchButton = Button("Social/AddFriend_NewSearch", ButtonColors.Info, "ui/search").Named("NewSearchButton"),
                addButton = Button("Social/AddFriend_Add", ButtonColors.Confirm, "ui/friend-add").Named("AddButton")));
        (closeButton, spaceCloseButton) = (frame.CloseButton, frame.Outside);
        Compose(frame);
    }
}
