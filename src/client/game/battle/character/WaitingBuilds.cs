using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Characters to be built in a coming frame, one wish for each player's id: a world update that brings a whole battle is built over a
/// few frames instead of stalling one. Each is built whole, in one go, and the one that a player would see first goes first: those
/// in the camera's view, then the nearest. One whose models are still being made waits for them. A wish made again for the same id
/// replaces the earlier one.
/// </summary>
public sealed class WaitingBuilds
{
    /// <summary>Added to the distance of whatever the camera does not see, so that all of that comes after what it does.</summary>
    private const float OutOfView = 1e6f;

    private readonly List<Wish> waiting = [];

    public int Count => waiting.Count;

    public bool Contains(EntityId id) => waiting.Exists(wish => wish.Id == id);

    /// <param name="position">Read when the order is decided, so that it follows the player while it waits.</param>
    /// <param name="ready">Until it has ended, the wish is passed over.</param>
    public void Add(EntityId id, Func<Vector3> position, Action build, Task? ready = null)
    {
        Remove(id);
        waiting.Add(new Wish(id, position, build, ready));
    }

    public bool Remove(EntityId id) => waiting.RemoveAll(wish => wish.Id == id) > 0;

    public void Clear() => waiting.Clear();

    /// <summary>Builds the first in line of those that are ready; it is no longer waiting once it is being built. False when none is.</summary>
    public bool BuildNext(Camera? viewer)
    {
        var (first, firstRank) = (-1, float.PositiveInfinity);
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i].Ready is { IsCompleted: false })
            {
                continue;
            }

            var rank = Rank(viewer, waiting[i].Position());
            if (first < 0 || rank < firstRank)
            {
                (first, firstRank) = (i, rank);
            }
        }

        if (first < 0)
        {
            return false;
        }

        var wish = waiting[first];
        waiting.RemoveAt(first);
        wish.Build();
        return true;
    }

    /// <summary>The lower comes first: what the camera sees before what it does not, each by distance. Without one, all are equal.</summary>
    public static float Rank(Camera? viewer, Vector3 position)
    {
        if (viewer is null)
        {
            return 0f;
        }

        var seen = viewer.WorldToViewport(position);
        var distance = Vector3.Distance(viewer.Object.Position, position);
        var isInView = seen.Z > 0f && seen.X is >= 0f and <= 1f && seen.Y is >= 0f and <= 1f;
        return isInView ? distance : OutOfView + distance;
    }

    private readonly record struct Wish(EntityId Id, Func<Vector3> Position, Action Build, Task? Ready);
}
