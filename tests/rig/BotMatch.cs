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
public sealed class BotMatch
{
    private const float SampleSeconds = 0.1f;

    /// <summary>A hit is seen a round trip after it was aimed.</summary>
    private const float SightMemorySeconds = 0.8f;

    private const float StillRadius = 1f;

    private static readonly float[] SightHeights = [0.5f, 1.5f];

    private readonly Dictionary<EntityId, (Vector3 Place, float Since)> rests = [];
    private readonly Dictionary<(EntityId, EntityId), float> lastInSight = [];
    private readonly Dictionary<byte, TeamNo> holders = [];
    private readonly Game game;
    private readonly float startedAt = Clock.Time;

    public BotMatch(BattleRig rig)
    {
        (Rig, game) = (rig, rig.Room.Game);
        game.PlayerKilled.Subscribe(_ => Kills++);
        game.PlayerDamaged.Subscribe(NoteHits);
        rig.Characters.CharacterCreated += Follow;
        rig.Characters.Characters.ToList().ForEach(Follow);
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

    /// <summary>The longest that a living bot stood on one spot.</summary>
    public float LongestRest { get; private set; }

    public int HitsThroughWalls => WallHits.Count;

    /// <summary>For each hit through a wall: the attacker's weapon and class, and the distance.</summary>
    public List<string> WallHits { get; } = [];

    public bool HasLeftTheMap { get; private set; }

    /// <summary>One line of figures, then one line for each hit through a wall.</summary>
    public string Summary => string.Join(
        Environment.NewLine,
        WallHits.Prepend(
            $"{game.ModeInfo.Mode} {Rig.Map.Name}: {Seconds:0} s, score {Score.First}:{Score.Second}, {Kills} kills, {ZonesRetaken} zones retaken, " +
            $"{MoneyStolen} money stolen, {Fighters.Count} fighters, longest rest {LongestRest:0.0} s, {HitsThroughWalls} hits through walls" +
            (HasLeftTheMap ? ", left the map" : "")));

    private bool IsOver => Rig.Runner._RoomController is not { IsGameEnded: false };

    /// <summary>Five bots against five, in a room with one seat more. The player hosts them, and lies dead out of their way.</summary>
    public static BotMatch AmongBots(MatchType mode, MapName map, int seed = 1, TestAccount account = TestAccount.Complete)
    {
        var content = new GameContent(name => YamlFile.Parse(
            File.ReadAllText(Path.Combine(YamlFile.AssetsFolder, "data", $"{name}.yaml")).Replace("maxPlayers: 10", "maxPlayers: 11"), name));
        var setup = new GameSetup(account)
        {
            IsDev = true,
            Seed = seed,
            Content = content,
            Prepare = game => game.Cheats.FinishLearning(),
        };
        var rig = BattleRig.Start(new BattleSetup(mode, map, TrooperClass.Nameless, WithBots: true) { Game = setup });
        rig.Cheat(CheatType.KillSelf);
        rig.Host.Run(0.5f);
        return new BotMatch(rig);
    }

    /// <summary>Plays on for so long, or to the end of the match if that comes first.</summary>
    public BotMatch Play(float seconds = float.PositiveInfinity, float frameTime = 1f / 60f)
    {
        for (var end = Clock.Time + seconds; Clock.Time < end && !IsOver;)
        {
            Rig.Host.Run(SampleSeconds, frameTime);
            Seconds = Clock.Time - startedAt;
            NoteObjectives();
            if (!IsOver)
            {
                NoteTroopers();
            }
        }

        return this;
    }

    private static bool IsInSight(NetworkCharacter one, NetworkCharacter other) => SightHeights.Any(height => !PhysicsWorld.Linecast(
        one.Object.Position + Vector3.UnitY * height, other.Object.Position + Vector3.UnitY * height, out _, GameLayers.Scenery));

    private void Follow(NetworkCharacter character)
    {
        rests.Remove(character.Id);
        character.ModelEvents.SkillStateChanged
            .Where(change => change.Activated)
            .Subscribe(change => SkillUses[change.SkillName] = SkillUses.GetValueOrDefault(change.SkillName) + 1);
    }

    private void NoteHits(DamagedServerEvent damaged)
    {
        foreach (var hit in damaged.Damages.Where(hit => hit.AttackerId != damaged.ActorId && hit.AttackerId != default))
        {
            Fighters.UnionWith([hit.AttackerId, damaged.ActorId]);
            var seenAt = lastInSight.GetValueOrDefault((hit.AttackerId, damaged.ActorId), startedAt);
            if (hit.DamageSource.EntityType == EntityType.Weapon && hit.AttackerId != game.LocalPlayerId && Clock.Time - seenAt > SightMemorySeconds)
            {
                var distance = Rig.Characters.GetCharacter(hit.AttackerId) is { } attacker && Rig.Characters.GetCharacter(damaged.ActorId) is { } victim
                    ? Vector3.Distance(attacker.Object.Position, victim.Object.Position)
                    : float.NaN;
                var weapon = Rig.Characters.GetCharacter(hit.AttackerId)?.Model is { } shooter ? $"{shooter.TrooperClass}" : "?";
                WallHits.Add($"{weapon} at {distance:0.0} m, {hit.DamageType}");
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

    private void NoteTroopers()
    {
        var living = Rig.Characters.Characters.Where(character => !character.IsDead).ToList();
        foreach (var bot in living.OfType<RemoteCharacter>())
        {
            var place = bot.Object.Position;
            if (!rests.TryGetValue(bot.Id, out var rest) || Vector3.Distance(rest.Place, place) > StillRadius)
            {
                rests[bot.Id] = rest = (place, Clock.Time);
            }

            LongestRest = MathF.Max(LongestRest, Clock.Time - rest.Since);
            HasLeftTheMap |= MathF.Abs(place.X) > Rig.Map.Size.X / 2f || MathF.Abs(place.Z) > Rig.Map.Size.Y / 2f || place.Y < -5f;
            foreach (var enemy in living.Where(other => other.IsEnemy != bot.IsEnemy && IsInSight(bot, other)))
            {
                lastInSight[(bot.Id, enemy.Id)] = Clock.Time;
            }
        }
    }
}
