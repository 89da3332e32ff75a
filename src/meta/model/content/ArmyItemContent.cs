namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>A trooper, weapon, helmet or armor at a given grade, prestige and level.</summary>
public abstract class ArmyItemContent(bool isMain, Grade grade, Prestige prestige, int level, int prestigeLevel)
    : ContentBase(isMain), IArmyContent, IUniqueContent, IHasGradeAndLevel
{
    [Key(2)] public Grade Grade { get; private set; } = grade;
    [Key(3)] public Prestige Prestige { get; private set; } = prestige;
    [Key(4)] public int Level { get; private set; } = level;

    /// <summary>For display only: an owned item derives it from its level.</summary>
    [Key(5)] public int PrestigeLevel { get; private set; } = prestigeLevel;

    public abstract ContentType Type { get; }

    /// <summary>The same item at another step.</summary>
    public ArmyItemContent With(Prestige prestige, int level, int prestigeLevel)
    {
        var copy = (ArmyItemContent)MemberwiseClone();
        (copy.Prestige, copy.Level, copy.PrestigeLevel) = (prestige, level, prestigeLevel);
        return copy;
    }
}
