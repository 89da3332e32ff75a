/*
 * Holds the amounts that a match pays, split by where they come from: the match, the squad and the
 * boosters. Only MatchReward changes after construction, through the Increase methods and Add; the
 * other two keep the values they were built with.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public sealed class MatchReward(int cash, int gold, int experience = 0, int adTokens = 0)
{
    /// <summary>
    /// Starts at zero, ready to collect other rewards through Add.
    /// </summary>
    public MatchReward() : this(0, 0) { }

    public int Cash { get; private set; } = cash;
    public int Gold { get; private set; } = gold;
    public int Experience { get; private set; } = experience;
    public int AdTokens { get; private set; } = adTokens;

    /// <summary>Adds a share (0.5 is half) and returns what was added.</summary>
    public int IncreaseCash(double percent)
    {
        // The share is taken from the current amount, so calls compound: 100 raised by 0.5 twice
        // becomes 150, then 225.
        var delta = Share(Cash, percent);
        Cash += delta;
        return delta;
    }

    public int IncreaseGold(double percent)
    {
        var delta = Share(Gold, percent);
        Gold += delta;
        return delta;
    }

    public int IncreaseExperience(double percent)
    {
        var delta = Share(Experience, percent);
        Experience += delta;
        return delta;
    }

    public void Add(MatchReward other)
    {
        Cash += other.Cash;
        Gold += other.Gold;
        Experience += other.Experience;
        AdTokens += other.AdTokens;
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
    /// </summary>
    private static int Share(int value, double percent) => (int)Math.Round(value * percent, MidpointRounding.ToEven);
}

/// <summary>The bonus for playing in a squad.</summary>
public sealed class MatchTeamReward(int cash, int experience)
{
    public MatchTeamReward() : this(0, 0) { }

    public int Cash { get; private set; } = cash;
    public int Experience { get; private set; } = experience;
}

/// <summary>
/// Gold comes last here but second in MatchReward. All are int, so swapped arguments compile.
/// </summary>
public sealed class MatchBoostersReward(int cash, int experience, int gold)
{
    public MatchBoostersReward() : this(0, 0, 0) { }

    public int Cash { get; private set; } = cash;
    public int Experience { get; private set; } = experience;
    public int Gold { get; private set; } = gold;
}
