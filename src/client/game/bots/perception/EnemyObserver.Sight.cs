/*
 * Works out what the bot aims at, sees and may go for. On each AI tick FindEnemyInCrosshair casts
 * a ray along the aim, or sweeps a sphere for a melee bot. On every tenth, UpdateVisibility
 * refills the two lists that SelectTarget then reads. How near an enemy must be to count as
 * attackable comes from DrawAttackChance, which redraws the reach from the vision zones at
 * intervals.
 */
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

public sealed partial class EnemyObserver
{
    /// <summary>A bot looks from its knees to the other's, so even low cover hides a trooper from it.</summary>
    public static readonly Vector3 SightOffset = Vector3.Up * 0.5f;

    /// <summary>A blade swings over low cover, but not through a wall.</summary>
    private static readonly Vector3 SwingOffset = Vector3.Up * 1.5f;

    /// <summary>
    /// Used when the bot fights against the local player, so its targets are on the Player and Ally
    /// layers.
    /// </summary>
    private static readonly LayerMask AllyLayerMask = LayerMask.Of(GameLayers.Default, GameLayers.Player, GameLayers.Ally);
    private static readonly LayerMask EnemyLayerMask = LayerMask.Of(GameLayers.Default, GameLayers.Enemy);

    private readonly List<IRemotePlayer> visibleCharacters = [];
    private readonly List<IRemotePlayer> attackableCharacters = [];
    private readonly List<Collider> inReach = [];
    private LayerMask targetLayerMask;
    private BotVisionZone[] visionZones = [];
    private BotVisionZone[] attackedVisionZones = [];
    /// <summary>
    /// When the attack reach was last drawn; UpdateState also sets it, so the first draw waits a
    /// full ZoneChangeTime.
    /// </summary>
    private float lastUpdateTime;
    private float maxAttackVisionDistance;
    private float maxAttackAttackedVisionDistance;

    public IReadOnlyList<IRemotePlayer> VisibleCharacters => visibleCharacters;

    /// <summary>The enemies near enough to go for, seen or not.</summary>
    public IReadOnlyList<IRemotePlayer> AttackableCharacters => attackableCharacters;

    public NetworkCharacter? EnemyInCrosshair { get; private set; }

    public bool IsEnemyInCrosshair => EnemyInCrosshair is not null;

    /// <summary>Whether a shield stands before <see cref="EnemyInCrosshair"/>.</summary>
    public bool IsEnemyBlocked { get; private set; }

    private static NetworkCharacter? LivingOwnerOf(Collider collider) =>
        collider.Object.GetInParents<NetworkCharacter>() is { IsDead: false } character ? character : null;

    private NetworkCharacter? FindEnemyInCrosshair()
    {
        var origin = Object.Position + SightOffset;
        IsEnemyBlocked = false;
        if (!IsMelee)
        {
            var aim = new Ray(origin, bot.EyeCamera.Object.Forward);
            return PhysicsWorld.Raycast(aim, out var hit, WeaponRange, targetLayerMask) ? Examine(hit.Collider) : null;
        }

        foreach (var collider in PhysicsWorld.OverlapSphere(origin, WeaponRange, targetLayerMask, buffer: inReach))
        {
            // The overlap ignores whatever lies between, so each candidate needs its own wall
            // test.
            if (Examine(collider) is { } enemy && !IsBehindWall(enemy))
            {
                return enemy;
            }
        }

        return null;
    }

    private NetworkCharacter? Examine(Collider collider)
    {
        // Or-ed in, so a shield met earlier in a melee sweep stays noted after later colliders;
        // FindEnemyInCrosshair clears the flag before each look.
        IsEnemyBlocked |= collider.Object.Tag == GameTags.Shield;
        return LivingOwnerOf(collider);
    }

    private bool IsBehindWall(NetworkCharacter enemy) =>
        PhysicsWorld.Linecast(Object.Position + SwingOffset, enemy.Object.Position + SwingOffset, out _, GameLayers.Scenery, hitsTriggers: false);

    private void DrawAttackChance()
    {
        // One draw serves both sets. With zones of 10, 20 and 30 and chances of 90, 50 and 20, a
        // draw of 40 gives a reach of 20, while a draw of 95 matches no zone and gives 0.
        var attackChance = random.Next(100);
        maxAttackVisionDistance = BotVisionZone.Reach(visionZones, attackChance);
        maxAttackAttackedVisionDistance = BotVisionZone.Reach(attackedVisionZones, attackChance);
        lastUpdateTime = Clock.Time;
    }

    private void UpdateVisibility()
    {
        visibleCharacters.Clear();
        attackableCharacters.Clear();
        foreach (var player in bot.Game.Players.Values)
        {
            if (!IsLivingEnemy(player))
            {
                continue;
            }

            var (distance, hasAttacked) = (DistanceTo(player), damageInputs.ContainsKey(player.Id));
            if (distance <= (hasAttacked ? BotZones.AttackedVisionZoneDistance : BotZones.VisionZoneDistance) && IsInSight(player))
            {
                visibleCharacters.Add(player);
            }

            if (distance <= (hasAttacked ? maxAttackAttackedVisionDistance : maxAttackVisionDistance) || IsSniperPair(player))
            {
                attackableCharacters.Add(player);
            }
        }
    }

    private bool IsInSight(IRemotePlayer player)
    {
        if (player.Effects.Invisible.IsInvisible)
        {
            return false;
        }

        // For the local human the predicted position is used, since the bot's own game lags behind
        // it.
        Vector3 place = bot.LocalPlayer is { } human && human.Id == player.Id ? human.Transform.Position : player.Transform.Position;
        var sight = new Ray(Object.Position + SightOffset, (place - Object.Position).Normalized);
        // The first collider hit must belong to this player, so another character in between hides
        // him; a melee bot also sees whoever is within its range, with no clear line needed.
        return (PhysicsWorld.Raycast(sight, out var hit, mask: targetLayerMask) && LivingOwnerOf(hit.Collider)?.Id == player.Id)
            || (IsMelee && IsWithinRange(player));
    }

    /// <summary>A bot sniper duels a human sniper at any distance.</summary>
    private bool IsSniperPair(IRemotePlayer player) =>
        WeaponTypeOf(player) == WeaponType.Sniper && OwnWeaponType() == WeaponType.Sniper && !bot.IsBot(player.Id);
}
