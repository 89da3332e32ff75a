using Corvane.FieldStrike.Engine.Physics;

namespace Corvane.FieldStrike.Client;

/// <summary>The physics layers of a battle, and which of them meet. Ally and enemy are as the local player sees them.</summary>
public static class GameLayers
{
    /// <summary>The solid parts of a map.</summary>
    public const int Default = LayerMask.DefaultLayer;

    /// <summary>
    /// The unseen walls and ceiling of a map. They hold bodies in, and casts without a mask pass through them. A map's fences and
    /// railings stand on them with no solid of their own, so the camera keeps inside them too.
    /// </summary>
    public const int Border = LayerMask.IgnoreRaysLayer;

    public const int Ui = LayerMask.UiLayer;
    public const int Player = 8;
    public const int Ally = 9;
    public const int Enemy = 10;
    public const int Dead = 11;
    public const int Invisible = 12;
    public const int AimAssistTarget = 13;
    public const int EnemyAimAssistTarget = 14;
    public const int AllyThrowable = 15;
    public const int EnemyThrowable = 16;
    public const int AllyTrigger = 17;
    public const int EnemyTrigger = 18;

    /// <summary>What blocks sight, shots and the camera.</summary>
    public static LayerMask Scenery { get; } = LayerMask.Of(Default);

    /// <summary>Living troopers that can be seen.</summary>
    public static LayerMask Troopers { get; } = LayerMask.Of(Player, Ally, Enemy);

    /// <summary>Sets the collision matrix of the running host. Every map does so as it loads.</summary>
    public static void ApplyCollisionMatrix()
    {
        for (var layer = 0; layer < 32; layer++)
            PhysicsWorld.SetCollisionMask(layer, LayerMask.None);

        Meet(Default, Default, Player, Ally, Enemy, Dead, Invisible, AllyThrowable, EnemyThrowable, AllyTrigger, EnemyTrigger);
        Meet(Border, Player, Ally, Enemy, Dead, Invisible, AllyThrowable, EnemyThrowable, AllyTrigger, EnemyTrigger);

        // Team mates walk through each other, so that nobody can be shut in at a spawn or in a doorway.
        Meet(Enemy, Player, Ally, AllyThrowable, AllyTrigger);
        Meet(EnemyThrowable, Player, Ally);
        Meet(EnemyTrigger, Player, Ally);
    }

    private static void Meet(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
            PhysicsWorld.SetLayersCollide(layer, other, collide: true);
    }
}
