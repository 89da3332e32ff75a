/*
 * Builds the small fixed values that the client tests share, such as players, states, positions
 * and shots, and finds a player inside a world. The values are just enough to construct a battle,
 * with several map and mode parts left null or empty.
 */
using Corvane.FieldStrike.Battle.Tests.Model;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Battle.Tests.Client;

internal static class Samples
{
    public static readonly EntityId Me = 1;
    public static readonly EntityId Other = 2;

    public static IModeInfo Mode()
    {
        var map = new DeathMatchMapInfo([new(TeamNo.First, []), new(TeamNo.Second, [])], [], null!, null!, null!);
        return new DeathMatchModeInfo(MatchType.DeathMatch, 10, 0, 0, [], null!, map, 1, 1, 1);
    }

    public static TrooperInfo Trooper(params SkillInfo[] skills) => RangeTrooper.Describe(RangeTrooper.Rifle(), skills);

    /// <summary>
    /// Each call makes a new Guid, so two calls give two different players. Keep the result when a
    /// later message must name the same one.
    /// </summary>
    public static PlayerInfo Player(TrooperInfo? trooper = null) =>
        new(Guid.NewGuid(), "Ada", [trooper ?? Trooper()], new ConsumablesInfo(5, 5), 0, null, null, 100, 1, false);

    public static PlayerState Spawned(EntityId id, TrooperInfo? trooper = null) =>
        PlayerState.Create(id, TeamNo.First, trooper ?? Trooper(), default, default);

    public static FpsTransformComponent At(float x, float yaw = 0) => new(new Position(x, 0, 0), yaw, 0);

    public static ShotInfo ShotAt(EntityId target) => new(target, WeaponName.AR_NP5, false, false);

    public static DamageInfo Hit(EntityType source = EntityType.Skill) => new(Me, new EntityRef(source, 1), (DamageType)1, 10);

    /// <summary>
    /// Returns a reference into the world's own list, so Find(id).Health.Health = 0 changes the
    /// world itself. An unknown id throws.
    /// </summary>
    public static ref PlayerState Find(this in GameState world, EntityId id)
    {
        foreach (ref var player in world.Players)
        {
            if (player.Id == id)
            {
                return ref player;
            }
        }

        throw new KeyNotFoundException();
    }
}
