/*
 * Pairs a trooper caught in an explosion with its distance from it.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public readonly record struct ExplosionVictim(EntityId VictimId, float DistanceFromExplosion)
{
    public readonly EntityId VictimId = VictimId;
    public readonly float DistanceFromExplosion = DistanceFromExplosion;
}
