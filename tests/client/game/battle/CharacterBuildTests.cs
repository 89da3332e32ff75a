using Corvane.FieldStrike.Client.Bots;
using Corvane.FieldStrike.Realtime;
using R3;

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

    public enum Going
    {
        Left,
        Released,
        Cleared,
    }

    [Theory]
    [InlineData(Going.Left)]
    [InlineData(Going.Released)]
    [InlineData(Going.Cleared)]
    public void ATrooperThatGoesBeforeItsTurnIsNeverBuilt(Going going)
    {
        using var rig = Join();
        var (characters, bots, game) = (rig.Characters, rig.Controller.BotManager, rig.Room.Game);
        rig.Host.RunUntil(() => game.Players.Keys.Count(characters.IsWaitingToBeBuilt) >= 4, timeout: 10f);
        var ids = game.Players.Keys;
        var gone = going switch
        {
            Going.Left => [ids.First(characters.IsWaitingToBeBuilt)],
            Going.Released => [ids.First(bots.IsWaitingToBeBuilt)],
            _ => ids.Where(characters.IsWaitingToBeBuilt).ToList(),
        };

        // What the room does when a player leaves, when the server takes a bot back, and when the world is cleared; a cleared world
        // announces its players again with the next state, as new ones.
        switch (going)
        {
            case Going.Left:
                characters.DisableCharacter(gone[0]);
                break;
            case Going.Released:
                bots.DeleteBot(gone[0]);
                break;
            default:
                characters.DeleteRemoteCharacters();
                break;
        }

        rig.Host.RunUntil(() => !IsAnyWaiting(rig), timeout: 2f);
        rig.Host.Run(0.5f);
        Assert.All(gone, id => Assert.Null(going == Going.Released ? bots.GetBot(id) : characters.GetCharacter(id)));
        Assert.NotEmpty(bots.Bots);
        var expected = going switch { Going.Left => game.Players.Count - 1, Going.Released => game.Players.Count, _ => 0 };
        Assert.Equal(expected, characters.Characters.Count);
    }

    /// <summary>A bot's mind that is built after its trooper fell must still ask for the next life, as it would have at the death.</summary>
    [Fact]
    public void ABotWhoseMindIsBuiltAfterItsTrooperFellComesBack()
    {
        using var rig = Join();
        var (bots, room) = (rig.Controller.BotManager, rig.Room);
        var spawned = new List<BotSimulationData>();
        using var spawns = room.BotSpawned.Subscribe(spawned.Add);
        rig.Host.RunUntil(() => spawned.Count > 0 && bots.GetBot(spawned[0].Context.LocalPlayerId) is not null, timeout: 10f);
        var (fallen, id) = (spawned[0], spawned[0].Context.LocalPlayerId);

        // This life does not ask, and the one built next is built too late to see the death.
        bots.GetBot(id)!.RespawnOnDeath = false;
        fallen.ClientSimulation.AddCommand(new CheatCommandData(id, CheatType.KillSelf));
        rig.Host.RunUntil(() => !room.Game.Players[id].IsAlive, timeout: 2f);
        bots.DeleteBot(id);
        var trooper = fallen.Context.LocalPlayer!;
        bots.BuildSoon(trooper, () => bots.CreateBotTrooper(
            fallen.BotInfo, trooper, fallen.ClientSimulation, room.NetworkSimulation.TickProvider, room.NetworkSimulation,
            isEnemy: room.Team != trooper.Team, room.BotsBehaviourSettings));

        rig.Host.RunUntil(() => room.Game.Players[id].IsAlive, timeout: BotCharacter.RespawnDelayS + 3f);
    }

    [Fact]
    public void WhatTheCameraSeesIsBuiltFirstNearestFirstAndWhatWaitsForItsModelsAfter()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Eye").Add(new Camera());
        var models = new TaskCompletionSource();
        var (waiting, built) = (new WaitingBuilds(), new List<string>());
        void Wish(short id, string name, Vector3 at, Task? ready = null) => waiting.Add(new EntityId(id), () => at, () => built.Add(name), ready);
        Wish(1, "behind", new Vector3(0f, 0f, -2f));
        Wish(2, "far ahead", new Vector3(0f, 0f, 40f));
        Wish(3, "unmade", new Vector3(0f, 0f, 1f), models.Task);
        Wish(4, "near ahead", new Vector3(1f, 0f, 5f));
        Wish(5, "aside", new Vector3(30f, 0f, 1f));
        Wish(6, "replaced", Vector3.Zero);
        Wish(6, "far behind", new Vector3(0f, 0f, -50f));

        while (waiting.BuildNext(camera))
        {
        }

        Assert.Equal(["near ahead", "far ahead", "behind", "aside", "far behind"], built);
        models.SetResult();
        Assert.True(waiting.BuildNext(camera));
        Assert.Equal("unmade", built[^1]);

        // Without a camera, in the order of the wishes.
        Wish(7, "first", new Vector3(0f, 0f, 90f));
        Wish(8, "second", Vector3.Zero);
        waiting.BuildNext(null);
        Assert.Equal("first", built[^1]);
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
