/*
 * Tracks the money items on the map in one dictionary from item id to resting object, with objects
 * taken from and returned to pools. A spawn registers the resting object at once but keeps it
 * hidden while a separate projectile flies to the landing point. A despawn removes the entry,
 * returns the object and, for a living carrier other than the local player, sends out a new
 * projectile. Because the flight ends later than the call that began it, its last step consults
 * the dictionary again before showing anything.
 */
using Corvane.FieldStrike.Engine.Tweens;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Dropped money flies to where it lands, and from there to whoever picks it up.</summary>
public sealed class MoneyCreator : BaseItemsCreator
{
    private const float FlightSeconds = 0.5f;
    private const float ArcHeight = 0.5f;
    private const float CarryHeight = 1.5f;

    private static readonly Template<SceneObject> MoneyProjectile = new("FlyingMoney", root => root.AddMesh(ModeProps.Wads).Object);

    private static readonly Template<SceneObject> MoneyObject = new("Money", root =>
    {
        ModeProps.DroppedMoney(root);
        return root;
    });

    private readonly Dictionary<byte, SceneObject> itemsObjects = [];

    public override void Init()
    {
        // What lay about in the last match goes back to its pool, or it would lie in the next one where nothing can pick it up.
        foreach (var lying in itemsObjects.Values)
        {
            Pools.Return(lying);
        }

        itemsObjects.Clear();
    }

    public override void SpawnObject(byte itemId, ItemType itemType, int itemsCount, Vector3 spawnPoint, Vector3 endPoint)
    {
        // A second spawn for an id that is still registered is ignored; overwriting the entry
        // would leave the first object with nothing to return it to its pool.
        if (itemsObjects.ContainsKey(itemId))
        {
            return;
        }

        var lying = itemsObjects[itemId] = MoneyObject.Take(endPoint, Quaternion.Identity);
        lying.SetActive(false);

        var flying = MoneyProjectile.Take(spawnPoint, Quaternion.Identity);
        flying.TweenPath(CreateBezierPath(spawnPoint, endPoint), FlightSeconds).OnComplete(() =>
        {
            Pools.Return(flying);
            // An item picked up or cleared during the half second of flight has no entry any more,
            // and its resting object is already back in the pool, so it must not be shown.
            if (itemsObjects.GetValueOrDefault(itemId) == lying)
            {
                PlayRay(endPoint);
                lying.SetActive(true);
            }
        });
    }

    public override void DespawnObject(byte itemId, NetworkCharacter? character, bool isLocalPlayer)
    {
        if (!itemsObjects.Remove(itemId, out var lying))
        {
            return;
        }

        // Read before the object goes back to the pool, as the ray and the projectile both start
        // from here.
        var position = lying.Position;
        PlayRay(position);
        Pools.Return(lying);
        if (!isLocalPlayer && character.IsAlive())
        {
            var carrier = character.CharacterCommon.Object;
            var flying = MoneyProjectile.Take(position, Quaternion.Identity, carrier);
            var path = CreateReverseBezierPath(flying.LocalPosition, carrier.LocalPosition + Vector3.Up * CarryHeight);
            flying.TweenLocalPath(path, FlightSeconds).OnComplete(() => Pools.Return(flying));
        }
    }

    public override void RiseLocalPlayerDead(NetworkCharacter localPlayer)
    {
        if (localPlayer.Model.Item.CurrentAmount > 1)
        {
            AudioController.Instance.PostUIEvent("PlayPlayerDeathWithMoney");
        }
    }

    private static Vector3[] CreateBezierPath(Vector3 start, Vector3 end) => [Bend(end, start), end];

    private static Vector3[] CreateReverseBezierPath(Vector3 start, Vector3 end) => [Bend(start, end), end];

    /// <summary>
    /// Subtracts half the absolute offset from the ground point, then replaces the height with that
    /// of the hands plus ArcHeight. Ground (4, 0, 2) and hands (0, 1, 0) give (2, 1.5, 1).
    /// </summary>
    private static Vector3 Bend(Vector3 ground, Vector3 hands) =>
        (ground - Vector3.Abs(ground - hands) / 2f) with { Y = hands.Y + ArcHeight };

    private static void PlayRay(Vector3 position) =>
        EffectsManager.Instance.PlayEffect(EffectType.MoneyRayEffect, position, isAutoDestroy: true);
}
