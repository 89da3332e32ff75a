namespace Corvane.FieldStrike.Content.Army;

/// <summary>How every item grows with its grade, level and prestige, and what each step costs.</summary>
internal sealed record Growth(
    int[] LevelCaps,
    double PerLevel,
    double PerPrestige,
    double PremiumStrength,
    Dictionary<Grade, GradeFactors> Grades,
    Curve LevelUpCash,
    Curve LevelUpMinutes,
    Curve LevelUpPoints,
    Curve PrestigeUpGold,
    TimeSpan[] RespawnCooldowns)
{
    public static Growth Read(YamlValue file)
    {
        var growth = YamlBinder.Plain.Read<Growth>(file);
        var prestiges = Enum.GetValues<Prestige>().Length;
        if (growth.LevelCaps.Length != prestiges || !growth.LevelCaps.SequenceEqual(growth.LevelCaps.Distinct().Order()))
            throw file["levelCaps"].Error($"expected {prestiges} ascending levels.");
        if (growth.RespawnCooldowns.Length != prestiges) throw file["respawnCooldowns"].Error($"expected {prestiges} times.");
        if (growth.Grades.Count != Enum.GetValues<Grade>().Length) throw file["grades"].Error("expected every grade.");
        return growth;
    }

    // An item's stats are the sum of a prestige's row and a level's, so its strength is split in two; at level 1 they add up to 1.
    public double LevelShare(ItemSheet item, int level) => BaseStrength(item) * PerLevel * level;

    public double PrestigeShare(ItemSheet item, Prestige prestige) => BaseStrength(item) * (1 - PerLevel + PerPrestige * (int)prestige);

    public double Strength(ItemSheet item, Prestige prestige, int level) => PrestigeShare(item, prestige) + LevelShare(item, level);

    private double BaseStrength(ItemSheet item) => Grades[item.Grade].Strength * (item.Premium ? PremiumStrength : 1);
}

internal sealed record GradeFactors(double Strength, double Cost);
