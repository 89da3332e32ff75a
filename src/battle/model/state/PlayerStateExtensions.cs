namespace Corvane.FieldStrike.Realtime.Data;

public static class PlayerStateExtensions
{
    /// <summary>Makes <paramref name="to"/> a copy that shares no list with <paramref name="from"/>.</summary>
    public static void Clone(this in PlayerState from, ref PlayerState to)
    {
        UnsafeClone.Clone(in from, ref to);
        to.Shots = to.Shots.Clone();
        to.Damages = to.Damages.Clone();
        to.Heals = to.Heals.Clone();
        to.DeadeyeTargets = to.DeadeyeTargets.Clone();
        to.Medals = to.Medals.Clone();
        to.Rockets = to.Rockets.Clone();
        to.Mines = to.Mines.Clone();
    }
}
