/*
 * Puts one invitation to the player and reports a single answer through one of two callbacks.
 * Setup stores the invitation and checks it, and OnFrame repeats the check every half second.
 * Clicks and a failed check all end in Close, where a non-null invite marks the question as still
 * open.
 */
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Social;

/// <summary>Asks whether to join the squad of the player who sent an invitation; a lapsed one closes itself as a refusal.</summary>
public sealed partial class TeamInvitationPopup : BaseScreen
{
    private const float CheckInterval = 0.5f;

    private Action? rejectCallback;
    private Action? acceptCallback;
    private Invite? invite;
    private float untilCheck;

    public void Setup(Invite invite, string nickname, int rewardPercents, Action rejectCallback, Action acceptCallback)
    {
        this.invite = invite;
        nicknameLabel.Text = nickname;
        rewardPercentsLabel.Text = $"+{rewardPercents}%";
        (this.rejectCallback, this.acceptCallback) = (rejectCallback, acceptCallback);
        // Runs after the callbacks are stored, because an invitation that has already lapsed is
        // refused right here, within Setup.
        CheckInvitation();
        untilCheck = CheckInterval;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        closeButton.Clicked += Reject;
        spaceCloseButton.Clicked += Reject;
        rejectButton.Clicked += Reject;
        acceptButton.Clicked += Accept;
    }

    protected override void OnDisable()
    {
        closeButton.Clicked -= Reject;
        spaceCloseButton.Clicked -= Reject;
        rejectButton.Clicked -= Reject;
        acceptButton.Clicked -= Accept;
        base.OnDisable();
    }

    protected override void OnFrame()
    {
        if (invite is null || (untilCheck -= Clock.Delta) > 0f) return;
        // Adding rather than assigning keeps the overshoot: a count of -0.01 becomes 0.49.
        untilCheck += CheckInterval;
        CheckInvitation();
    }

    // A leader compares their own id with the invitee's and so turns every invitation down.
    private void CheckInvitation()
    {
        // Without a manager nothing can be judged, so the invitation stays open until a later
        // check.
        if (invite is null || SocialManager.Instance is not { } social) return;
        if (social.IsInvitationExpired(invite) || social.TeamLeaderId == invite.ProfileId) Reject();
    }

    private void Reject() => Close(rejectCallback);

    private void Accept() => Close(acceptCallback);

    private void Close(Action? callback)
    {
        // Lets the first answer win: a second click or a check after closing finds null and calls
        // nothing.
        if (invite is null) return;
        // Cleared before hiding and calling back, so that neither can lead to a second answer, and
        // a callback may set up the next invitation without losing it.
        invite = null;
        Hide();
        callback?.Invoke();
    }
}
