using Corvane.FieldStrike.Client.Tools.Admin;
using Corvane.FieldStrike.Core;
using Corvane.FieldStrike.Meta.Entities;

namespace Corvane.FieldStrike.Client.Tests.Tools;

public sealed class AdminPanelTests
{
    [Fact]
    public void AWrongPasswordShowsTheServersWordsAndTheRightOneConnects()
    {
        using var admin = new AdminRig();
        Assert.Equal("Disconnected", admin.Connection.ConnectionStateText);

        // Without a server chosen, the button does nothing.
        admin.TypeInto("LoginInput", AdminRig.Login);
        admin.Host.Click("ConnectButton");
        admin.Host.Run(0.5f);
        Assert.Equal(ConnectionState.Disconnected, admin.Main.AdminkaConnectionState);

        admin.Host.ExpectError("The login or the password is wrong.");
        admin.Connect("not the password");
        Assert.Equal(("Disconnected", "The login or the password is wrong."), (admin.Connection.ConnectionStateText, admin.Connection.ErrorText));
        Assert.Null(admin.Actions);

        admin.Connect();
        Assert.Equal(("Connected", ""), (admin.Connection.ConnectionStateText, admin.Connection.ErrorText));
        Assert.NotNull(admin.Actions);
        Assert.True(admin.Main.AdminkaIsInitialized);
        Assert.DoesNotContain("six-horses", string.Concat(UiDriver.ShownTexts));

        admin.Host.Click("CloseButton");
        admin.Host.RunUntil(() => admin.Connection.ConnectionStateText == "Disconnected");
        Assert.Null(admin.Actions);
    }

    [Fact]
    public void GoldAddedOnAFreshFormIsInThePlayersNextState()
    {
        using var admin = new AdminRig();
        admin.Connect();
        var gold = admin.PlayerState.Player.Gold;

        admin.Choose(AdminkaActionType.AddContent);
        admin.TypeInto("PlayerIdInputField", $"{admin.PlayerId}");
        admin.Pick("ContentTypeDropdown", nameof(GoldContent));
        admin.TypeInto("CountInputField", "500");

        Assert.Equal(AdminkaActionsManager.SuccessResultText, admin.Run());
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

        admin.TypeInto("NicknameInputField", admin.PlayerState.Player.Nickname);
        Assert.Equal($"{admin.PlayerId}", admin.Run());
    }
}
