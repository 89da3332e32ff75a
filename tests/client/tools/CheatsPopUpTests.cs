/*
 * Clicks through the lobby's cheat popup in the order its buttons depend on: content is unlocked
 * first, because a weapon can be equipped only once it and its trooper are owned, and the match is
 * started last, which closes the popup.
 */
using Corvane.FieldStrike.Client.Tools;

namespace Corvane.FieldStrike.Client.Tests.Tools;

public sealed class CheatsPopUpTests
{
    [Fact]
    public void UnlockingContentGivesTheEquipCheatAllItsPairsAndAMatchStartsWithTheLayoutsChoices()
    {
        using var rig = GameRig.Start(new GameSetup { IsDev = true });
        var host = rig.Host;
        host.Click("CheatsButton");

        host.Click("UnlockContent");
        host.Run(0.5f);
        var army = rig.MetaGame.Army;
        Assert.All(CheatsPopUp.Weapons, pair => Assert.True(
            army.FindTrooper(pair.Trooper) is not null && army.FindWeapon(pair.Weapon) is not null, $"{pair} is not owned."));

        // The second pass finds every weapon carried already, and says so for each, as it was made to.
        host.ExpectError("Exception: ");
        host.ExpectError("EquipWeapon");
        host.Click("EquipWeapons");
        host.Run(3f);
        Assert.All(CheatsPopUp.Weapons, pair => Assert.Equal(pair.Weapon, army.GetTrooperWeapon(pair.Trooper)));
        // The client's army was checked above; this asks the server's copy, so a change made on
        // one side alone fails.
        Assert.All(CheatsPopUp.Weapons, pair => Assert.Equal(pair.Weapon, rig.OnServer(game => game.Army.GetTrooperWeapon(pair.Trooper))));

        // Forgets the commands sent so far, leaving those of the match start to be examined.
        rig.Hub.Clear();
        host.Click("StartMatch");
        host.Run(0.5f);
        var start = Assert.Single(rig.Hub.Commands, command => command.Name == "Cheat_StartMatch");
        var request = Assert.IsType<InCheatRoomMatchRequest>(start.Arguments[0]);
        Assert.Equal((MatchType.Domination, MapName.Mexico, true), (request.MatchType, request.MapName, request.IsBotEnableInMatch));
        Assert.False(rig.Screens.IsPopupActive<CheatsPopUp>());
    }
}
