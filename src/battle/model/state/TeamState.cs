/*
 * Pairs a team's fixed number with its changeable score; Clone can copy the struct as it is, since
 * it holds no list.
 */
namespace Corvane.FieldStrike.Realtime.Data;

public record struct TeamState(TeamNo Number, int Score)
{
    public readonly TeamNo Number = Number;
    public int Score = Score;

    public override readonly string ToString() => $"number: {Number} : score: {Score}";
}

public static class TeamStateExtensions
{
    public static void Clone(this in TeamState from, ref TeamState to) => UnsafeClone.Clone(in from, ref to);
}
