using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Serialization;
using Corvane.FieldStrike.Servers.Realtime.Matches;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Servers.Realtime.Modes;

/// <summary>The money that the dead have dropped.</summary>
internal sealed class GroundMoney(Match match, int bundleLimit)
{
    // A state must fit its message; the oldest bundle makes way.
    private const int MaxBundles = 32;
    private const int FlightTicks = 10;
    private const float Scatter = 0.8f;
    private const float ReachHeight = 3f;

    private byte lastId;

    private PooledList<GameItemState> Bundles => match.World.GameItems;

    public void Drop(Position from, int amount)
    {
        while (amount > 0)
        {
            var count = bundleLimit > 0 ? Math.Min(amount, bundleLimit) : amount;
            var (sin, cos) = MathF.SinCos(match.Random.NextSingle() * MathF.Tau);
            var landing = new Position(from.X + sin * Scatter, from.Y, from.Z + cos * Scatter).ClampedToWire();
            if (Bundles.Count == MaxBundles) Bundles.RemoveAt(0);
            Bundles.Add(new GameItemState(NextId(), ItemType.Money, count, landing, from, match.Now));
            amount -= count;
        }
    }

    /// <summary>Takes from one bundle in reach, since a state can name only one as picked up by this trooper.</summary>
    public int Take(Trooper trooper, int wanted)
    {
        for (var index = 0; index < Bundles.Count && wanted > 0; index++)
        {
            ref var bundle = ref Bundles[index];
            if (match.Now - bundle.AppearTick < FlightTicks || !IsInReach(trooper, bundle.EndPosition)) continue;

            var amount = Math.Min(wanted, bundle.ItemsCount);
            bundle.ItemsCount -= amount;
            if (bundle.ItemsCount > 0) return amount;

            trooper.Item.LastPickedUpItemId = bundle.Id;
            Bundles.RemoveAt(index);
            return amount;
        }

        return 0;
    }

    private bool IsInReach(Trooper trooper, Position at) =>
        trooper.Transform.IsInsideCylinder(at.X, at.Y, at.Z, match.Rules.PickUpRadius * match.Rules.PickUpRadius, ReachHeight);

    /// <summary>Never 0, which every fresh trooper holds as its last pick-up, nor an id that lies around or is remembered.</summary>
    private byte NextId()
    {
        do lastId++;
        while (lastId == 0 || Bundles.Any(bundle => bundle.Id == lastId)
            || match.Troopers.Exists(other => other.Item.LastPickedUpItemId == lastId));
        return lastId;
    }
}
