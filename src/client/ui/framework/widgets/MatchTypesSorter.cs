namespace Corvane.FieldStrike.UI;

/// <summary>Orders match modes by the level that unlocks them.</summary>
public sealed class MatchTypesSorter : IComparer<MatchConfig>
{
    public int Compare(MatchConfig? x, MatchConfig? y) => Nullable.Compare(x?.StartLevel, y?.StartLevel);
}
