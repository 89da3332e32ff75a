/*
 * Turns a thrown object's hit into a command sent in the thrower's name. Detonate in ThrownProxy
 * calls SendDetonationCommand while the object still stands at the hit, so EnemiesInBlast measures
 * from there.
 */
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Bots;

public class GrenadeProxy : ThrownProxy
{
    public static Template<GrenadeProxy> Template { get; } = new(nameof(GrenadeProxy), root => root.Add<GrenadeProxy>());

    protected override void SendDetonationCommand(Collider other)
    {
        // LivingOwnerOf checks only for life, so a struck teammate counts as a direct hit too.
        EntityId[] direct = LivingOwnerOf(other) is { } struck ? [struck.Id] : [];
        // Except keeps the struck character out of the blast list and also removes the repeats
        // that several colliders give.
        Send(new GrenadeExplosionCommandData(OwnerId, [.. direct], [.. EnemiesInBlast().Except(direct)]));
    }
}

public sealed class StunGrenadeProxy : GrenadeProxy
{
    public static new Template<GrenadeProxy> Template { get; } = new(nameof(StunGrenadeProxy), root => root.Add<StunGrenadeProxy>());

    protected override void SendDetonationCommand(Collider other) => Send(new ApplyAoECommandData(OwnerId, SkillName, [.. EnemiesInBlast()]));
}

/// <summary>Unlike a player's mine, it never lies in wait.</summary>
public sealed class MineProxy : ThrownProxy
{
    public static Template<MineProxy> Template { get; } = new(nameof(MineProxy), root => root.Add<MineProxy>());

    protected override void SendDetonationCommand(Collider other) => Send(new MineExplosionCommandData(OwnerId, [.. EnemiesInBlast().Distinct()]));
}
