/*
 * Shows another player with the actions open to the viewer, in one of three set-ups: seen by a
 * squad member, by the squad leader, or after a battle. Each public set-up first calls Setup to
 * wipe the previous player's state, then stores its callbacks and has Show switch the widgets. The
 * member and battle views are fixed by their arguments, while the leader view is worked out from
 * SocialManager and polled again from OnFrame. A click on an action goes through Run, which closes
 * the popup and then calls the stored callback.
 */
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>Another player's card, with what can be done about them: friendship, the squad and its lead.</summary>
public sealed partial class SocialPlayerInfoPopup : BaseScreen
{
    private const float RefreshInterval = 0.5f;

    private float removeLabelDefaultWidth = RemoveLabelWidth;
    /// <summary>
    /// Seconds left until the leader view is worked out again. Null means no polling;
    /// SetupFromTeamLeader starts it and OnDisable stops it.
    /// </summary>
    private float? untilRefresh;
    private string profileId = "";
    private Action? setLeaderCallback;
    private Action? removeFromFriendsCallback;
    private Action? removeFromTeamCallback;
    private Action? addToFriendsCallback;
    private Action? addToTeamCallback;
    /// <summary>
    /// The caller's permission to hand over the lead. It is not enough alone:
    /// UpdateStatusForTeamLeader also asks whether the viewer leads the squad now.
    /// </summary>
    private bool canSetLeader;

    /// <summary>
    /// The width last given to SetWidth; it starts at the value that the constructor passes to the
    /// frame.
    /// </summary>
    public float BackgroundWidth { get; private set; } = backgroundWidthCommon;

    /// <summary>
    /// Offers friendship actions alone. The removal and adding groups exclude each other, since
    /// isInFriends drives one and its negation the other.
    /// </summary>
    public void SetupFromTeamMember(
        string profileId, int level, string nickname, Action? addToFriendsCallback, Action? removeFromFriendsCallback, bool isInFriends)
    {
        // Must precede the assignments below, because Setup sets the callbacks to null.
        Setup(profileId, level, nickname);
        (this.addToFriendsCallback, this.removeFromFriendsCallback) = (addToFriendsCallback, removeFromFriendsCallback);
        Show(
            removeCaption: isInFriends,
            removeFromFriends: isInFriends,
            addCaption: !isInFriends,
            addToFriends: !isInFriends);
    }

    /// <summary>
    /// Takes no friendship or membership flags: those can change while the popup is open, so they
    /// are looked up by profileId at each refresh.
    /// </summary>
    public void SetupFromTeamLeader(
        string profileId,
        int level,
        string nickname,
        Action? addToFriendsCallback,
        Action? removeFromFriendsCallback,
        Action? removeFromTeamCallback,
        Action? addToTeamCallback,
        Action? setLeaderCallback,
        bool canSetLeader)
    {
        Setup(profileId, level, nickname);
        (this.addToFriendsCallback, this.removeFromFriendsCallback, this.removeFromTeamCallback) =
            (addToFriendsCallback, removeFromFriendsCallback, removeFromTeamCallback);
        (this.addToTeamCallback, this.setLeaderCallback, this.canSetLeader) = (addToTeamCallback, setLeaderCallback, canSetLeader);
        // Fills the view at once; otherwise the previous player's buttons would stay until the
        // first interval ran out.
        UpdateStatusForTeamLeader();
        untilRefresh = RefreshInterval;
    }

    /// <summary>
    /// The removal callbacks stay null here, as Show leaves the removal group hidden.
    /// </summary>
    public void SetupFromEndBattle(
        string profileId, int level, string nickname, Action addToFriends, Action addToTeam, bool isInFriends, bool isInTeam, bool canAddToTeam)
    {
        Setup(profileId, level, nickname);
        (addToFriendsCallback, addToTeamCallback) = (addToFriends, addToTeam);
        // The adding caption shows when at least one adding button does. For a friend outside the
        // squad who can be added, it stands over the squad button, with the friend note below; if
        // that player can't be added, the caption goes and two notes remain.
        Show(
            addCaption: (canAddToTeam && !isInTeam) || !isInFriends,
            cantAddToTeam: !canAddToTeam && !isInTeam,
            alreadyInFriends: isInFriends,
            alreadyInTeam: isInTeam,
            addToFriends: !isInFriends,
            addToTeam: canAddToTeam && !isInTeam);
    }

    /// <summary>
    /// Handlers are attached here and detached in OnDisable in matching pairs. A handler missing
    /// from OnDisable would run twice per click after the popup is shown again.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        closeButton.Clicked += Hide;
        spaceCloseButton.Clicked += Hide;
        setLeaderButton.Clicked += SetLeader;
        removeFromFriendsButton.Clicked += RemoveFromFriends;
        removeFromTeamButton.Clicked += RemoveFromTeam;
        addToFriendsButton.Clicked += AddToFriends;
        addToTeamButton.Clicked += AddToTeam;
    }

    protected override void OnDisable()
    {
        closeButton.Clicked -= Hide;
        spaceCloseButton.Clicked -= Hide;
        setLeaderButton.Clicked -= SetLeader;
        removeFromFriendsButton.Clicked -= RemoveFromFriends;
        removeFromTeamButton.Clicked -= RemoveFromTeam;
        addToFriendsButton.Clicked -= AddToFriends;
        addToTeamButton.Clicked -= AddToTeam;
        // Stops the polling, so that it does not replace the fixed view of a later member or
        // battle set-up with the leader's.
        untilRefresh = null;
        base.OnDisable();
    }

    protected override void OnFrame()
    {
        if (untilRefresh is not { } left) return;
        // The overshoot carries into the next interval: 0.02 left and a frame of 0.03 give -0.01,
        // so the next wait is 0.49. After a very long frame the sum can stay below zero, and the
        // next frame refreshes again.
        if ((left -= Clock.Delta) > 0f)
        {
            untilRefresh = left;
            return;
        }
        untilRefresh = left + RefreshInterval;
        UpdateStatusForTeamLeader();
    }

    /// <summary>
    /// Returns the popup to a neutral state, so that no callback, width or permission of the
    /// previous player survives. It leaves visibility to Show.
    /// </summary>
    private void Setup(string profileId, int level, string nickname)
    {
        this.profileId = profileId;
        levelLabel.Text = $"{level}";
        nicknameLabel.Text = nickname;
        (setLeaderCallback, removeFromFriendsCallback, removeFromTeamCallback, addToFriendsCallback, addToTeamCallback) = (null, null, null, null, null);
        SetWidth(backgroundWidthCommon);
        removeLabelLayoutElement.MinWidth(removeLabelDefaultWidth);
        canSetLeader = false;
    }

    private void UpdateStatusForTeamLeader()
    {
        // Without a manager the widgets keep their last state, and the polling tries again after
        // the next interval.
        if (SocialManager.Instance is not { } social) return;

        var teamStatus = social.GetTeamMemberStatus(profileId);
        var memberStatus = social.GetTeamMemberPlayerStatus(profileId);
        var friend = social.GetFriend(profileId);
        // The lookup counts invites too, so membership alone does not prove that the player has
        // joined. This is why the lead and the removal from the squad also test for Waiting.
        var isMember = social.GetTeamMember(profileId, withInvites: true) is not null;
        var isFriend = friend is not null;
        // Being online by either source is enough. A player who is not a friend counts as offline
        // in the second test, so the squad's own status decides for them.
        var invitable = teamStatus == TeamMemberStatus.None && social.CanAddToTeam &&
            (memberStatus == PlayerStatus.Online || (friend?.Status ?? PlayerStatus.Offline) == PlayerStatus.Online);
        // Leaves membership out on purpose of width: a leader viewing a player outside the squad
        // already gets the wide window, though the button itself waits for setLeader.
        var leaderOption = social.IsTeamLeader && canSetLeader && teamStatus != TeamMemberStatus.Waiting;
        var setLeader = leaderOption && isMember;

        SetWidth(leaderOption ? backgroundWidthExtended : backgroundWidthCommon);
        // When setLeader holds, the button for removal from the squad shows as well, so a friend
        // has two removal buttons and the group needs 2 * 150 = 300.
        removeLabelLayoutElement.MinWidth(setLeader && isFriend ? 2 * removeLabelDefaultWidth : removeLabelDefaultWidth);
        Show(
            setLeaderCaption: setLeader,
            removeCaption: isMember || isFriend,
            removeBackground: setLeader && isFriend,
            addCaption: (invitable && !isMember) || !isFriend,
            setLeader: setLeader,
            removeFromFriends: isFriend,
            removeFromTeam: social.IsTeamLeader && isMember && teamStatus != TeamMemberStatus.Waiting,
            addToFriends: !isFriend,
            addToTeam: invitable && !isMember);
    }

    /// <summary>
    /// Sets every switchable widget on each call, and what the caller does not name is hidden. A
    /// new widget must be switched here too, or it would keep its state from one player to the
    /// next.
    /// </summary>
    private void Show(
        bool setLeaderCaption = false,
        bool removeCaption = false,
        bool removeBackground = false,
        bool addCaption = false,
        bool cantAddToTeam = false,
        bool alreadyInFriends = false,
        bool alreadyInTeam = false,
        bool setLeader = false,
        bool removeFromFriends = false,
        bool removeFromTeam = false,
        bool addToFriends = false,
        bool addToTeam = false)
    {
        setLeaderLabel.SetActive(setLeaderCaption);
        // No set-up asks for this caption's background or the adding one; the removal caption's is
        // the one that can appear.
        setLeaderLabelBackground.SetActive(false);
        removeLabel.SetActive(removeCaption);
        removeLabelBackground.SetActive(removeBackground);
        addLabel.SetActive(addCaption);
        addLabelBackground.SetActive(false);
        cantAddToTeamLabel.SetActive(cantAddToTeam);
        alreadyInFriendsLabel.SetActive(alreadyInFriends);
        alreadyInTeamLabel.SetActive(alreadyInTeam);
        setLeaderButton.SetActive(setLeader);
        removeFromFriendsButton.SetActive(removeFromFriends);
        removeFromTeamButton.SetActive(removeFromTeam);
        addToFriendsButton.SetActive(addToFriends);
        addToTeamButton.SetActive(addToTeam);

        // A group with nothing to offer takes no room.
        setLeaderButton.Object.Parent!.SetActive(setLeaderCaption || setLeader);
        removeLabelLayoutElement.SetActive(removeCaption || removeFromFriends || removeFromTeam);
        // This button sits in a row inside the group's column, so the group is two parents up; the
        // lead button sits straight in its column and needs one. Changing the nesting in the
        // constructor means changing these steps.
        addToFriendsButton.Object.Parent!.Parent!.SetActive(addCaption || addToFriends || addToTeam);
    }

    private void SetWidth(float width)
    {
        BackgroundWidth = width;
        background.Width(width);
    }

    /// <summary>
    /// The callback is read at the click, not when the handler is attached, so a set-up made while
    /// the popup is enabled takes effect.
    /// </summary>
    private void SetLeader() => Run(setLeaderCallback);
    private void RemoveFromFriends() => Run(removeFromFriendsCallback);
    private void RemoveFromTeam() => Run(removeFromTeamCallback);
    private void AddToFriends() => Run(addToFriendsCallback);
    private void AddToTeam() => Run(addToTeamCallback);

    private void Run(Action? callback)
    {
        // Hiding comes first, so that a callback which opens this popup again is not undone. The
        // callback was passed in by value and survives whatever hiding clears; a null one just
        // closes the popup.
        Hide();
        callback?.Invoke();
    }
}
