/*
 * Drives the admin panel through AdminRig as a user would, by typing, clicking and running frames,
 * and checks what the panel shows and what became of the player. admin.Actions exists while a
 * login holds and is null before it and after a disconnect, so a test that runs an action connects
 * first. Run gives back the result text, which is compared with the texts the client or the server
 * uses. Cut and Restore break and mend the link, and ConnectsWhileDown tells whether the client
 * tried to reconnect in between.
 */
using Corvane.FieldStrike.Client.Tools.Admin;

namespace Corvane.FieldStrike.Client.Tests.Tools;

public sealed class AdminPanelTests
{
    [Fact]
    public void AWrongPasswordShowsTheServersWordsAndTheRightOneConnects()
    {
        using var admin = new AdminRig();
        var log = new List<LogEntry>();
        // Collects what is logged during both logins. It comes off again before the list is
        // searched, so nothing is added during the search.
        EngineLog.Written += log.Add;
        Assert.Equal("Disconnected", admin.Connection.ConnectionStateText);

        // Without a server chosen, the button does nothing.
        admin.TypeInto("LoginInput", AdminRig.Login);
        admin.Host.Click("ConnectButton");
        // Half a second gives an attempt started by mistake time to show in the state.
        admin.Host.Run(0.5f);
        Assert.Equal(ConnectionState.Disconnected, admin.Main.AdminkaConnectionState);

        admin.Host.ExpectError("The login or the password is wrong.");
        admin.Connect("not the password");
        Assert.Equal(
            ("Disconnected", "The login or the password is wrong."), (admin.Connection.ConnectionStateText, admin.Connection.ErrorText));
        Assert.Null(admin.Actions);

        // A login that succeeds has to clear the refusal left by the one before, hence the empty
        // error text.
        admin.Connect();
        Assert.Equal(("Connected", ""), (admin.Connection.ConnectionStateText, admin.Connection.ErrorText));
        Assert.NotNull(admin.Actions);
        Assert.True(admin.Main.AdminkaIsInitialized);
        EngineLog.Written -= log.Add;
        // The texts on the screen are joined, so a password split over neighbouring ones would be
        // found as well.
        Assert.DoesNotContain(AdminRig.Password, string.Concat(UiDriver.ShownTexts));
        // The whole entry is turned into text, so what it prints beside its message is searched
        // too.
        Assert.DoesNotContain(log, entry => $"{entry}".Contains(AdminRig.Password, StringComparison.Ordinal));
        // A line known to be logged on success shows that the list was really filled; without it
        // the check above would pass on an empty log.
        Assert.Contains(log, entry => entry.Message.Contains("adminka's api provider initialized", StringComparison.Ordinal));

        admin.Host.Click("CloseButton");
        admin.Host.RunUntil(() => admin.Connection.ConnectionStateText == "Disconnected");
        Assert.Null(admin.Actions);
    }

    [Fact]
    public void AGuesserIsToldOnTheScreenToWaitAndThenThatTheDoorIsShut()
    {
        using var admin = new AdminRig();
        admin.Host.ExpectError("The login or the password is wrong.");
        admin.Host.ExpectError("Too many wrong logins from this address");
        var told = new List<string>();

        // The limit of 30 guesses makes a server that does not shut the door end in a failed
        // assert below rather than in an endless loop.
        for (var guess = 0; guess < 30 && !admin.Connection.ErrorText.Contains("shut out", StringComparison.Ordinal); guess++)
        {
            admin.Connect($"guess {guess}");
            told.Add(admin.Connection.ErrorText);
            // Both later refusals begin with "Too many", so "shut out" tells them apart. After a
            // request to wait, 65 seconds pass before the next guess; after a shut-out there is
            // nothing to wait for and the loop's condition ends it.
            if (admin.Connection.ErrorText.StartsWith("Too many", StringComparison.Ordinal) && !told[^1].Contains("shut out"))
                admin.Host.Run(65f);
        }

        Assert.Contains(told, text => text.StartsWith("Too many wrong logins from this address: try again in", StringComparison.Ordinal));
        Assert.Equal("Too many wrong logins from this address: it is shut out for the next 15 minutes.", told[^1]);

        // The right password is shut out with the rest.
        admin.Connect();
        // The text is compared whole with the last refusal, so the right password gets the same
        // words, minutes included.
        Assert.Equal(("Disconnected", told[^1]), (admin.Connection.ConnectionStateText, admin.Connection.ErrorText));
        Assert.Null(admin.Actions);
    }

    [Fact]
    public void AnActionWithoutALinkFailsAtOnceAndDisconnectEndsTheReconnecting()
    {
        using var admin = new AdminRig();
        admin.Connect();
        var gold = admin.PlayerState.Player.Gold;
        // The form is filled in while the link is up, so the later Run fails for want of a link
        // and not for want of input.
        FillInGold(admin, 500);

        Assert.Equal("Connected", admin.Actions!.ConnectionStateText);
        admin.Cut();
        admin.Host.Run(3f);
        // Three seconds without a link are enough for at least one attempt to reconnect, which
        // shows that reconnecting was under way before the button ends it.
        Assert.True(admin.ConnectsWhileDown > 0);
        Assert.Equal("Disconnected", admin.Actions.ConnectionStateText);
        Assert.Equal(AdminHubClient.NoLinkText, admin.Run());
        var form = admin.Actions!.ActionViewsByType.Single(entry => entry.ActionType == AdminkaActionType.AddContent).View;
        // The failure shows in the label's colour as well as in its text.
        Assert.Equal(Theme.Enemy, ((AdminkaActionView)form).ResultLabel.Color);

        admin.Host.Click("CloseButton");
        admin.Host.RunUntil(() => admin.Connection.ConnectionStateText == "Disconnected");
        // The count is taken once the panel says it is disconnected. The 30 seconds before Restore
        // would reveal further attempts, and the 30 after it a connection that came back by
        // itself.
        var tries = admin.ConnectsWhileDown;
        admin.Host.Run(30f, frameTime: 0.1f);
        admin.Restore();
        admin.Host.Run(30f, frameTime: 0.1f);

        Assert.Equal(tries, admin.ConnectsWhileDown);
        Assert.Equal(0, admin.Hub.ConnectionCount);
        // Unchanged gold shows that the failed action was not kept and sent once the link
        // returned.
        Assert.Equal(gold, admin.PlayerState.Player.Gold);
        Assert.Equal("Disconnected", admin.Connection.ConnectionStateText);
    }

    [Fact]
    public void ThePanelsLampFollowsItsLinkDownAndBackUp()
    {
        using var admin = new AdminRig();
        admin.Connect();
        admin.Cut();
        // Waiting for a failed attempt ensures that the client has noticed the cut before the lamp
        // is read.
        admin.Host.RunUntil(() => admin.ConnectsWhileDown > 0);
        Assert.Equal("Disconnected", admin.Actions!.ConnectionStateText);

        admin.Restore();
        // The client reconnects at a moment of its own choosing, so the wait is given up to 30
        // seconds.
        admin.Host.RunUntil(() => admin.Actions.ConnectionStateText == "Connected", timeout: 30f);
        Assert.Equal(ConnectionState.Connected, admin.Main.AdminkaConnectionState);
    }

    [Fact]
    public void GoldAddedOnAFreshFormIsInThePlayersNextState()
    {
        using var admin = new AdminRig();
        admin.Connect();
        var gold = admin.PlayerState.Player.Gold;
        FillInGold(admin, 500);

        Assert.Equal(AdminkaActionsManager.SuccessResultText, admin.Run());
        // The player's state is read anew after the action: a player with 1,000 gold before must
        // have 1,500 now.
        Assert.Equal(gold + 500, admin.PlayerState.Player.Gold);
    }

    [Fact]
    public void ANicknameThatNoOneHasIsNothingFoundAndOneThatIsFoundGivesTheId()
    {
        using var admin = new AdminRig();
        admin.Connect();
        admin.Choose(AdminkaActionType.FindPlayerByNickname);

        admin.TypeInto("NicknameInputField", "No such recruit");
        Assert.Equal(AdminkaActionsManager.NothingFoundText, admin.Run());

        // The nickname comes from the player's own state, so the expected answer is that player's
        // id written as text.
        admin.TypeInto("NicknameInputField", admin.PlayerState.Player.Nickname);
        Assert.Equal($"{admin.PlayerId}", admin.Run());
    }

    [Fact]
    public void TheFormsFollowTheChoiceOfActionAndTheConnection()
    {
        using var admin = new AdminRig();
        admin.Connect();
        var form = (AdminkaAddContentView)admin.Actions!.ActionViewsByType
            .Single(entry => entry.ActionType == AdminkaActionType.AddContent).View;

        admin.Choose(AdminkaActionType.AddContent);
        Assert.True(form.Object.IsActive);
        admin.Pick("ContentTypeDropdown", nameof(TrooperContent));
        // The second list depends on the content type: it holds trooper classes here, weapons
        // after the next pick, and is hidden for cash, which needs no further choice.
        Assert.Equal((true, nameof(TrooperClass.Brakka)), (form.AdditionalDropdown.Object.IsActive, form.AdditionalDropdown.Options[0]));
        admin.Pick("ContentTypeDropdown", nameof(WeaponContent));
        Assert.Equal(nameof(WeaponName.Melee_Knife), form.AdditionalDropdown.Options[form.AdditionalDropdown.Value]);
        admin.Pick("ContentTypeDropdown", nameof(CashContent));
        Assert.False(form.AdditionalDropdown.Object.IsActive);

        // A count that is not a number goes as 0, which the server refuses; the hidden list's choice goes too.
        admin.TypeInto("PlayerIdInputField", $"{admin.PlayerId}");
        admin.TypeInto("CountInputField", "lots");
        Assert.Equal("The count must be at least 1.", admin.Run());

        admin.Choose(AdminkaActionType.None);
        Assert.Equal(AdminkaActionType.None, admin.Actions.CurrentAction);
        Assert.False(form.Object.IsActive);

        admin.Choose(AdminkaActionType.RemoveContent);
        admin.TypeInto("PlayerIdInputField", $"{admin.PlayerId}");
        admin.Pick("TrooperDropdown", nameof(TrooperClass.Sniper));
        Assert.Equal(AdminkaActionsManager.SuccessResultText, admin.Run());
        // The player's army is looked at as well, since a success text alone would not prove that
        // the trooper went.
        Assert.DoesNotContain(admin.PlayerState.Army.Troopers, trooper => trooper.Class == TrooperClass.Sniper);

        // The state is set by hand while the real link stays up, so this tests how the views
        // follow the state and nothing else.
        admin.Main.AdminkaConnectionState = ConnectionState.Connecting;
        Assert.False(admin.Actions.ActionSelectionView.Object.IsActive);
        Assert.Equal(AdminkaActionType.None, admin.Actions.CurrentAction);
        admin.Main.AdminkaConnectionState = ConnectionState.Connected;
        Assert.True(admin.Actions.ActionSelectionView.Object.IsActive);
        // Leaving Connected reset the chosen action to None, so coming back shows the selection
        // but no form from before.
        Assert.DoesNotContain(admin.Actions.ActionViewsByType, entry => entry.View.Object.IsActive);
    }

    /// <summary>
    /// Fills in the form without running it; the caller does that. The action is chosen first
    /// because the form for removing content has a PlayerIdInputField too, and the right form must
    /// be showing when the field is looked up by name.
    /// </summary>
    private static void FillInGold(AdminRig admin, int count)
    {
        admin.Choose(AdminkaActionType.AddContent);
        admin.TypeInto("PlayerIdInputField", $"{admin.PlayerId}");
        admin.Pick("ContentTypeDropdown", nameof(GoldContent));
        admin.TypeInto("CountInputField", $"{count}");
    }
}
