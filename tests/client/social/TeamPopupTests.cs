/*
 * Opens the squad window in a running client and judges it by the rows that exist, where they
 * stand and what can be clicked. Most tests call FormSquad for a squad of two and Open for the
 * window, then let the mate speak through the service and wait until Lines shows that the client
 * has the text. Whether lines arrive before or after the chat is opened matters, since that
 * decides whether they are unread. Positions are in world units with Y growing upwards, so a row's
 * Y is its lower edge.
 */
using Corvane.FieldStrike.Client.Social;
using Corvane.FieldStrike.Meta.Contracts.Social;

namespace Corvane.FieldStrike.Client.Tests.Social;

/// <summary>The squad window over the real social and chat services, with other players speaking them directly.</summary>
public sealed class TeamPopupTests : IDisposable
{
    private readonly GameRig rig = GameRig.Start();

    public void Dispose() => rig.Dispose();

    private static SocialManager Social => SocialManager.Instance;
    private HeadlessHost Host => rig.Host;

    [Fact]
    public void OnlyTheFriendRowsInSightLiveAndARowOpensItsPlayer()
    {
        Host.RunInRealTimeUntil(() => Social.InitializationState == SocialInitializationState.Initialized);
        // Fourteen friends are far more than the four to six rows that fit, so most of them can
        // have no row at first.
        var mates = Enumerable.Range(0, 14).Select(i => SocialMate.Create(rig, $"friend {i}", $"Friend{i:00}", 10 + i)).ToList();
        foreach (var mate in mates) Social.AddToFriends(mate.ProfileId);
        Host.RunInRealTimeUntil(() => Social.GetFriends().Count == mates.Count);

        var popup = Open();
        var live = popup.FriendItems.Count;
        Assert.InRange(live, 4, 6);
        // The rows must cover the top of the list without a gap, for example 0 to 4 when five are
        // live. They are sorted because their order in FriendItems does not matter.
        Assert.Equal(Enumerable.Range(0, live), popup.FriendItems.Select(row => row.DataIndex).Order());

        // Dragging upwards brings later friends into view. One drag covers 390 units, and the
        // pause lets the list come to rest before the next.
        Host.Drag(popup.FriendsList.Rect.WorldArea.Center - new Vector2(0f, 90f), popup.FriendsList.Rect.WorldArea.Center + new Vector2(0f, 300f));
        Host.Run(1f);
        Host.Drag(popup.FriendsList.Rect.WorldArea.Center - new Vector2(0f, 90f), popup.FriendsList.Rect.WorldArea.Center + new Vector2(0f, 300f));
        Host.Run(2f);
        var last = Assert.Single(popup.FriendItems, row => row.DataIndex == mates.Count - 1);
        // The number may differ by one from the start, as rows can be cut off at either edge. More
        // than that would mean that rows out of sight are kept.
        Assert.InRange(popup.FriendItems.Count, live - 1, live + 1);
        Assert.Equal(Social.GetFriends()[^1].Data.ProfileId, last.State.Data.ProfileId);

        Host.Click(last);
        Assert.True(rig.Screens.IsPopupActive<SocialPlayerInfoPopup>());
        // This friend is not in the squad, so the popup may offer to add them but not to make them
        // leader.
        Assert.Null(UiDriver.Find("SetLeaderButton"));
        Assert.NotNull(UiDriver.Find("AddToTeamButton"));
    }

    [Fact]
    public void AShortChatStandsAtTheBottomAndLinesKeepTheirSpacing()
    {
        var mate = FormSquad();
        mate.Say(Social.TeamId!, "first");
        Host.RunInRealTimeUntil(() => Lines() == 1);
        var popup = Open();
        Host.Click("TabChat");
        Host.Run(0.3f);
        var rows = popup.ChatItems.OrderBy(row => row.DataIndex).ToList();
        // The spacer, the notice that Vega joined and the one line.
        Assert.Equal(3, rows.Count);
        Assert.IsType<TeamPopupChatSpacerItem>(rows[0]);
        var notice = Assert.IsType<TeamPopupChatTeamNotificationItem>(rows[1]);
        var first = Message(rows[2]);
        Assert.Equal((TeamPopupChatDefaultItem.OffsetNotification, "Vega"), (first.TopOffset, first.Nickname));

        // The spacer pushes the lines down: the newest ends at the foot of the list.
        Assert.True(rows[0].Rect.Height > 50f, $"spacer of {rows[0].Rect.Height}");
        var list = popup.ChatList.Rect.WorldArea;
        // The lower edge of the line may lie above that of the list by no more than the padding,
        // with 2 units of tolerance.
        Assert.InRange(first.Rect.WorldArea.Y - list.Y, 0f, popup.ChatList.Padding.Bottom + 2f);
        Assert.Contains("Vega", notice.Label.Text);

        mate.Say(Social.TeamId!, "second");
        Host.RunInRealTimeUntil(() => Lines() == 2);
        Social.SendChatMessage("mine");
        Host.RunInRealTimeUntil(() => Lines() == 3);
        Host.Run(0.3f);
        var (second, mine) = (Line(popup, "second"), Line(popup, "mine"));
        // A second line in a row from the same sender moves closer and drops the nickname. The
        // player's own line comes from someone else, so it gets the common distance again.
        Assert.Equal((TeamPopupChatDefaultItem.OffsetSequentMessage, ""), (second.TopOffset, second.Nickname));
        Assert.Equal(TeamPopupChatDefaultItem.OffsetCommonMessage, mine.TopOffset);
        Assert.InRange(mine.Rect.WorldArea.Y - list.Y, 0f, popup.ChatList.Padding.Bottom + 2f);
        // Lines that come in while the chat is open and in view count as read.
        Assert.False(Social.HaveUnreadMessages());
    }

    [Fact]
    public void NewLinesScrollIntoViewUnlessThePlayerHasJustMovedTheChat()
    {
        var mate = FormSquad();
        var popup = Open();
        Host.Click("TabChat");
        for (var i = 0; i < 12; i++) mate.Say(Social.TeamId!, $"line {i}");
        // Arrival alone is not enough: the list scrolls after the lines are in, and the drag below
        // has to start from the bottom.
        Host.RunInRealTimeUntil(() => Lines() == 12 && popup.IsChatAtTheBottom);
        Assert.Contains(popup.ChatItems, row => row is TeamPopupChatMessageItem { Message: "line 11" });

        var list = popup.ChatList.Rect.WorldArea;
        // Dragging downwards goes back to older lines, which marks the player as reading and holds
        // off the automatic scroll.
        Host.Drag(list.Center + new Vector2(0f, 60f), list.Center - new Vector2(0f, 200f));
        Host.Run(0.5f);
        Assert.False(popup.ScrollToNewMessage);
        var position = popup.ChatList.ScrollPosition;
        mate.Say(Social.TeamId!, "while reading");
        Host.RunInRealTimeUntil(() => Lines() == 13);
        Host.Run(0.2f);
        // The chat grew by a line, yet the view has to stay where the player left it.
        Assert.Equal(position, popup.ChatList.ScrollPosition, 1f);

        // Five seconds after the chat last moved, the newest line is brought into view again.
        Host.Run(TeamPopup.BlockChatTime);
        Assert.True(popup.ScrollToNewMessage);
        mate.Say(Social.TeamId!, "later");
        Host.RunInRealTimeUntil(() => Lines() == 14);
        Host.Run(0.2f);
        Assert.True(popup.IsChatAtTheBottom);
        Assert.Contains(popup.ChatItems, row => row is TeamPopupChatMessageItem { Message: "later" });
    }

    [Fact]
    public void TheChatTabOpensAtTheFirstUnreadLineAndItsBadgeGoesOnceAllAreSeen()
    {
        var mate = FormSquad();
        Social.SendChatMessage("mine");
        for (var i = 0; i < 12; i++) mate.Say(Social.TeamId!, $"line {i}");
        Host.RunInRealTimeUntil(() => Lines() == 13);

        var popup = Open();
        Assert.NotNull(UiDriver.Find("TabChat/Badge"));
        Host.Click("TabChat");
        Host.Step();
        var firstUnread = popup.ChatItems.OfType<TeamPopupChatMessageItem>().Single(row => row.Message == "line 0");
        var list = popup.ChatList.Rect.WorldArea;
        // Compares upper edges: the unread line has to start within 40 units of the top of the
        // list.
        Assert.InRange(list.Y + list.Height - (firstUnread.Rect.WorldArea.Y + firstUnread.Rect.WorldArea.Height), 0f, 40f);
        // Rows exist only near the visible part, so a missing last line proves that the tab did
        // not open at the end.
        Assert.DoesNotContain(popup.ChatItems, row => row is TeamPopupChatMessageItem { Message: "line 11" });

        // Scrolled to the end, every line has been in sight; the badge stays a moment longer.
        for (var i = 0; i < 3; i++)
        {
            // Three drags are enough to reach the end, and the second after each also gives the
            // badge time to go.
            Host.Drag(list.Center - new Vector2(0f, 90f), list.Center + new Vector2(0f, 200f));
            Host.Run(1f);
        }

        Assert.False(Social.HaveUnreadMessages());
        Assert.Null(UiDriver.Find("TabChat/Badge"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(TeamPopup.ChatMessageCharactersLimit, true)]
    [InlineData(TeamPopup.ChatMessageCharactersLimit + 1, false)]
    public void ALineIsSentOnlyWithinTheLimit(int length, bool sends)
    {
        // Empty text can't be sent but brings no warning, the limit itself is still allowed, and
        // one character more blocks the button and shows the warning.
        FormSquad();
        Open();
        Host.Click("TabChat");
        Host.Click("ChatInput");
        Host.Type(new string('x', length));
        Host.Step();
        var send = UiDriver.Find("SendButton")!.Get<UiButton>()!;
        Assert.Equal(sends, send.Interactable);
        Assert.Equal(length > TeamPopup.ChatMessageCharactersLimit, UiDriver.Find("ChatTooLong") is not null);
        if (!sends) return;

        Host.Click("SendButton");
        Host.RunInRealTimeUntil(() => Lines() == 1);
        // Sending puts the button back to the state it has with no text, so a second click can't
        // repeat the line.
        Assert.False(send.Interactable);
    }

    /// <summary>
    /// Fails if the line is shown twice, and also if it has been scrolled out of sight, because it
    /// then has no row.
    /// </summary>
    private static TeamPopupChatMessageItem Line(TeamPopup popup, string text) =>
        Assert.Single(popup.ChatItems.OfType<TeamPopupChatMessageItem>(), row => row.Message == text);

    private static TeamPopupChatMessageItem Message(TeamPopupChatDefaultItem row) => Assert.IsType<TeamPopupChatMessageItem>(row);

    /// <summary>
    /// Counts what players wrote, without notices and spacers, and gives 0 while there is no chat
    /// yet.
    /// </summary>
    private static int Lines() => Social.GetChatMessages()?.Count(line => line is { IsNotification: false, IsSpacer: false }) ?? 0;

    private TeamPopup Open()
    {
        var popup = rig.Screens.ShowPopup<TeamPopup>();
        popup.Setup(rig.Main);
        // The half second lets the window build its rows, which the tests read straight after this
        // call.
        Host.Run(0.5f);
        return popup;
    }

    /// <summary>The player leads a squad with Vega, who has joined since the chat began.</summary>
    private SocialMate FormSquad()
    {
        Host.RunInRealTimeUntil(() => Social.InitializationState == SocialInitializationState.Initialized);
        var mate = SocialMate.Create(rig, "vega", "Vega", 20);
        Social.AddToFriends(mate.ProfileId);
        Host.RunInRealTimeUntil(() => Social.GetFriend(mate.ProfileId) is { Status: PlayerStatus.Online });
        var invite = Social.SendTeamInvite(Social.GetFriend(mate.ProfileId)!.Data);
        // The chat has to exist before the mate accepts, so that the joining is recorded in it as
        // a notice.
        Host.RunInRealTimeUntil(() => invite.IsCompleted && Social.GetChatMessages() is not null, 20f);
        mate.AcceptInvite();
        // Tests count on this notice standing above the first line. Comparing with true keeps the
        // wait going while the chat is null.
        Host.RunInRealTimeUntil(() => Social.GetChatMessages()?.Any(line => line.IsNotification && !line.IsSpacer) == true, 20f);
        return mate;
    }
}
