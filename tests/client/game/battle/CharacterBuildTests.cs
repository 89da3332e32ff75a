using Corvane.FieldStrike.Realtime;

namespace Corvane.FieldStrike.Client.Tests.Battle;

/// <summary>The characters and bots that the world brings are built over frames; with no time to spend, one a frame.</summary>
public sealed class CharacterBuildTests
{
    [Fact]
    public void AWorldFullOfTroopersIsBuiltOneAFrameEachWholeWhileTheWorldHasThemAll()
    {
        using var rig = Join();
        var (characters, bots, game) = (rig.Characters, rig.Controller.BotManager, rig.Room.Game);
        rig.Host.RunUntil(() => IsAnyWaiting(rig), timeout: 10f);
        var built = characters.Characters.Count + bots.Bots.Count;
        var waited = new HashSet<EntityId>();
        for (var frame = 0; IsAnyWaiting(rig); frame++)
        {
            Assert.True(frame < 120, "The characters were not all built within two seconds.");
            rig.Host.Step();
            var now = characters.Characters.Count + bots.Bots.Count;
            Assert.InRange(now - built, 0, 1);
            built = now;

            // One that waits has no character yet, but the battle knows it as it knows every other.
            foreach (var id in game.Players.Keys.Where(characters.IsWaitingToBeBuilt))
            {
                waited.Add(id);
                Assert.Null(characters.GetCharacter(id));
                Assert.True(game.Players[id].IsAlive);
            }
        }

        Assert.NotEmpty(waited);
        var alive = game.Players.Values.Where(player => player.IsAlive).Select(player => player.Id).ToHashSet();
        Assert.Equal(alive, characters.Characters.Select(character => character.Id).ToHashSet());
        Assert.All(characters.Characters.Cast<RemoteCharacter>(), character =>
        {
            Assert.True(character.Enabled);
            Assert.Equal(character.Model.TrooperClass, character.CharacterCommon.TrooperAvatar.Rig.Class);
            Assert.NotEmpty(character.WeaponComponents.Children);
            Assert.Equal(NetworkCharacter.SkillSlots, character.SkillVisualizers.Count);
        });
        Assert.NotEmpty(bots.Bots);
        Assert.All(bots.Bots, bot => Assert.True(bot.IsInitialized));
    }

    [Fact]
    public void ATrooperThatLeavesIsClearedOrIsReleasedBeforeItsTurnIsNeverBuilt()
    {
        using var rig = Join();
        var (characters, bots, game) = (rig.Characters, rig.Controller.BotManager, rig.Room.Game);
        rig.Host.RunUntil(() => game.Players.Keys.Count(characters.IsWaitingToBeBuilt) >= 4, timeout: 2f);
        var waiting = game.Players.Keys.Where(characters.IsWaitingToBeBuilt).ToList();
        var (left, released) = (waiting[0], game.Players.Keys.First(bots.IsWaitingToBeBuilt));

        // What the room does when a player leaves, and when the server takes a bot back.
        characters.DisableCharacter(left);
        bots.DeleteBot(released);
        rig.Host.RunUntil(() => characters.GetCharacter(waiting[1]) is not null, timeout: 2f);

        // When the world is cleared, its players come back with the next state as new ones; none of those that waited is built.
        var cleared = game.Players.Keys.Where(characters.IsWaitingToBeBuilt).ToList();
        Assert.NotEmpty(cleared);
        characters.DeleteRemoteCharacters();
        rig.Host.Run(1f);

        Assert.Null(characters.GetCharacter(left));
        Assert.Null(bots.GetBot(released));
        Assert.All(cleared, id => Assert.Null(characters.GetCharacter(id)));
        Assert.NotEmpty(bots.Bots);
    }

    /// <summary>In a battle with bots, from the moment the room is up, with nothing to spend on builds.</summary>
    private static BattleRig Join()
    {
        var rig = new BattleRig(GameRig.Start(new BattleSetup().Game));
        rig.Host.Await(rig.Game.Main.StartMatchInCheatRoom(MapName.Mexico, MatchType.DeathMatch, true));
        rig.Host.RunUntil(() => rig.Runner._RoomController is not null);
        rig.Controller.CharacterBuildBudget = TimeSpan.Zero;
        return rig;
    }

    private static bool IsAnyWaiting(BattleRig rig) =>
        rig.Room.Game.Players.Keys.Any(id => rig.Characters.IsWaitingToBeBuilt(id) || rig.Controller.BotManager.IsWaitingToBeBuilt(id));
}
