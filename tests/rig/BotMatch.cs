using System.Numerics;
using Corvane.FieldStrike.Client;
using Corvane.FieldStrike.Client.Battle;
using Corvane.FieldStrike.Content;
using Corvane.FieldStrike.Content.Yaml;
using Corvane.FieldStrike.Engine.Physics;
using Corvane.FieldStrike.Engine.Scenes;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Rig;

/// <summary>Watches the bots of a battle from the player's side, and notes what they achieve and what they must never do.</summary>
public sealed partial class BotMatch
{
    // A bot that peeks round a corner may fire and step back within a few frames.
    private const float SampleSeconds = 1f / 60f;

    /// <summary>A hit is seen a round trip after it was aimed.</summary>
    private const float SightMemorySeconds = 0.8f;

    private const float StillRadius = 1f;

    private static readonly float[] SightHeights = [0.5f, 1.5f];
    private static readonly float[] Sides = [0f, -1f, 1f];

    /// <summary>A trooper's body reaches about this far to either side of its middle.</summary>
    private const float BodyHalfWidth = 0.3f;

    private readonly Dictionary<EntityId, (Vector3 Place, float Since)> rests = [];
    private readonly Dictionary<(EntityId, EntityId), float> lastInSight = [];
    private readonly Dictionary<byte, TeamNo> holders = [];
    private readonly Game game;
    private readonly float startedAt = Clock.Time;

    public BotMatch(BattleRig rig)
    {
        (Rig, game) = (rig, rig.Room.Game);
        game.PlayerKilled.Subscribe(_ => Kills++);
        game.PlayerKilled.Subscribe(TallyKill);
        game.PlayerDamaged.Subscribe(NoteHits);
        game.PlayerDamaged.Subscribe(TallyHits);
        rig.Characters.CharacterCreated += Follow;
        rig.Characters.Characters.ToList().ForEach(Follow);
        CountSides();
    }

    public BattleRig Rig { get; }

    public float Seconds { get; private set; }

    public (int First, int Second) Score { get; private set; }

    public int Kills { get; private set; }

    /// <summary>How often a zone was taken from the other side.</summary>
    public int ZonesRetaken { get; private set; }

    public int MoneyStolen { get; private set; }

    /// <summary>Everyone who has dealt or taken damage.</summary>
    public HashSet<EntityId> Fighters { get; } = [];

    public Dictionary<SkillName, int> SkillUses { get; } = [];

    /// <summary>The longest that a living bot stood on one spot when nothing held it there.</summary>
    public float LongestRest { get; private set; }

    /// <summary>Who rested longest, and where.</summary>
    public string LongestRestAt { get; private set; } = "";

    public int HitsThroughWalls => WallHits.Count;

    /// <summary>For each hit through a wall: the attacker's weapon and class, and the distance.</summary>
    public List<string> WallHits { get; } = [];

    public bool HasLeftTheMap { get; private set; }

    /// <summary>One line of figures, then one line for each hit through a wall.</summary>
    public string Summary => string.Join(
        Environment.NewLine,
        WallHits.Prepend(
            $"{game.ModeInfo.Mode} {Rig.Map.Name}: {Seconds:0} s, score {Score.First}:{Score.Second}, {Kills} kills, {ZonesRetaken} zones retaken, " +
            $"{MoneyStolen} money stolen, {Fighters.Count} fighters, longest rest {LongestRest:0.0} s ({LongestRestAt}), {HitsThroughWalls} hits through walls" +
            (HasLeftTheMap ? ", left the map" : "")));

    private bool IsOver => Rig.Runner._RoomController is not { IsGameEnded: false };

    /// <summary>Five bots against five, in a room with one seat more. The player hosts them, and lies dead out of their way.</summary>
    public static BotMatch AmongBots(MatchType mode, MapName map, int seed = 1, TestAccount account = TestAccount.Complete)
    {
        var content = new GameContent(name => YamlFile.Parse(
            File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace("maxPlayers: 10", "maxPlayers: 11"), name));
        var setup = new BattleSetup(mode, map, TrooperClass.Nameless, WithBots: true) { Game = Learned(account, seed) with { Content = content } };
        var rig = BattleRig.Start(setup);
        rig.Cheat(CheatType.KillSelf);
        rig.Host.Run(0.5f);
        return new BotMatch(rig);
    }

    /// <summary>
    /// The player and nine bots, four of them on the player's side, as a room that the fight button finds seats them. The player
    /// stands at its spawn, or has not yet chosen a trooper.
    /// </summary>
    public static BotMatch BesideIdlePlayer(MatchType mode, MapName map, int seed = 1, bool isChoosing = false)
    {
        var trooper = isChoosing ? null : (TrooperClass?)TrooperClass.Nameless;
        return new BotMatch(BattleRig.Start(new BattleSetup(mode, map, trooper, WithBots: true) { Game = Learned(TestAccount.Complete, seed) }));
    }

    // Bots that a learning player meets are weakened.
    private static GameSetup Learned(TestAccount account, int seed) =>
        new(account) { IsDev = true, Seed = seed, Prepare = game => game.Cheats.FinishLearning() };

    /// <summary>Plays on for so long, or to the end of the match if that comes first.</summary>
    public BotMatch Play(float seconds = float.PositiveInfinity, float frameTime = 1f / 60f)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end && !IsOver;)
        {
            Rig.Host.Run(SampleSeconds, frameTime);
            var step = Clock.Time - startedAt - Seconds;
            Seconds = Clock.Time - startedAt;
            TallySides(step);
            NoteObjectives();
            if (!IsOver)
            {
                NoteTroopers();
            }
        }

        return this;
    }

    /// <summary>
    /// From where the bot thinks and shoots, to the middle or either side of the other. What the player sees of the bot plays a
    /// little behind, and can still stand behind the corner that the bot has just stepped round.
    /// </summary>
    private bool IsInSight(NetworkCharacter bot, NetworkCharacter other)
    {
        var eye = Rig.Controller.BotManager.GetBot(bot.Id) is { } thinking ? thinking.Object.Position : bot.Object.Position;
        var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, other.Object.Position - eye) + Vector3.UnitX * 1e-4f) * BodyHalfWidth;
        return SightHeights.Any(height => Sides.Any(side => !PhysicsWorld.Linecast(
            eye + Vector3.UnitY * height, other.Object.Position + Vector3.UnitY * height + across * side, out _, GameLayers.Scenery)));
    }

    private void Follow(NetworkCharacter character)
    {
        rests.Remove(character.Id);
        character.ModelEvents.SkillStateChanged
            .Where(change => change.Activated)
            .Subscribe(change =>
            {
                SkillUses[change.SkillName] = SkillUses.GetValueOrDefault(change.SkillName) + 1;
                Of(character.Model.Team).SkillUses++;
            });
    }

    private void NoteHits(DamagedServerEvent damaged)
    {
        foreach (var hit in damaged.Damages.Where(hit => hit.AttackerId != damaged.ActorId && hit.AttackerId != default))
        {
            Fighters.UnionWith([hit.AttackerId, damaged.ActorId]);
            var seenAt = lastInSight.GetValueOrDefault((hit.AttackerId, damaged.ActorId), startedAt);
            if (hit.DamageSource.EntityType == EntityType.Weapon && hit.AttackerId != game.LocalPlayerId && Clock.Time - seenAt > SightMemorySeconds)
            {
                var from = Rig.Controller.BotManager.GetBot(hit.AttackerId)?.Object.Position ?? Vector3.Zero;
                var to = Rig.Characters.GetCharacter(damaged.ActorId)?.Object.Position ?? Vector3.Zero;
                var shooter = Rig.Characters.GetCharacter(hit.AttackerId)?.Model.TrooperClass.ToString() ?? "?";
                WallHits.Add($"{shooter} from {Place(from)} at {Place(to)}, {Clock.Time - startedAt:0.0} s into the match");
            }
        }
    }

    private void NoteObjectives()
    {
        var (first, second) = (game.Team1.State.Score, game.Team2.State.Score);
        MoneyStolen += Math.Max(0, Score.First - first) + Math.Max(0, Score.Second - second);
        Score = (first, second);
        foreach (var zone in game.Zones.Values)
        {
            if (zone.State.DominationZoneState is { Captured: true, OwnerTeam: var owner })
            {
                ZonesRetaken += holders.GetValueOrDefault(zone.Id, owner) != owner ? 1 : 0;
                holders[zone.Id] = owner;
            }
        }
    }

    private static string Place(Vector3 place) => $"({place.X:0.0}, {place.Y:0.0}, {place.Z:0.0})";

    private void NoteTroopers()
    {
        var living = Rig.Characters.Characters.Where(character => !character.IsDead).ToList();
        foreach (var bot in living.OfType<RemoteCharacter>())
        {
            // A stance such as a siege roots a bot on purpose.
            var place = bot.Object.Position;
            var isHeld = Rig.Controller.BotManager.GetBot(bot.Id) is { Movement.FreezeMotion: true };
            if (!rests.TryGetValue(bot.Id, out var rest) || isHeld || Vector3.Distance(rest.Place, place) > StillRadius)
            {
                rests[bot.Id] = rest = (place, Clock.Time);
            }

            if (Clock.Time - rest.Since > LongestRest)
                (LongestRest, LongestRestAt) = (Clock.Time - rest.Since, $"{bot.Model.TrooperClass} at {Place(place)}");
            HasLeftTheMap |= MathF.Abs(place.X) > Rig.Map.Size.X / 2f || MathF.Abs(place.Z) > Rig.Map.Size.Y / 2f || place.Y < -5f;
            foreach (var enemy in living.Where(other => other.IsEnemy != bot.IsEnemy && IsInSight(bot, other)))
            {
                lastInSight[(bot.Id, enemy.Id)] = Clock.Time;
            }
        }
    }
}
