/*
 * Keeps the entry of each skill unbound and binds it again at each request, because its amounts
 * depend on the trooper's strength. Create reads the times, finds the record type by name and
 * binds the rest of the entry to that type.
 */
namespace Corvane.FieldStrike.Content.Battle;

/// <summary>Builds the battle record of any skill for a trooper of a given strength.</summary>
internal sealed class SkillBook
{
    private readonly Dictionary<SkillName, YamlValue> entries;

    public SkillBook(YamlValue file)
    {
        entries = YamlBinder.Plain.Read<Dictionary<SkillName, YamlValue>>(file);
        if (!Has(SkillName.Grenade) || !Has(SkillName.MedKit)) throw file.Error("every trooper needs Grenade and MedKit.");

        // A mistake shows now, and not when a match first asks for the skill.
        foreach (var name in entries.Keys) Create(name, strength: 1);
    }

    public bool Has(SkillName name) => entries.ContainsKey(name);

    public SkillInfo Create(SkillName name, double strength)
    {
        var entry = entries[name];
        var timing = new SkillInfo { Name = name, CooldownTime = Ticks(entry, "cooldown"), ActiveTime = Ticks(entry, "active") };
        if (timing.CooldownTime < timing.ActiveTime) throw entry.Error("the cooldown includes the active time, so it cannot be shorter.");

        // A record named in the entry must exist. Without one, the skill's own name is tried, and
        // a skill that has no record type of its own becomes a plain SkillInfo.
        var record = entry.Optional("record") is { } named
            ? FindRecord(named.AsText()) ?? throw named.Error($"there is no record {named.AsText()}SkillInfo.")
            : FindRecord(name.ToString()) ?? typeof(SkillInfo);
        // Only amounts written with hp grow: at strength 1.5, 40hp becomes 60 while 40 stays 40.
        var binder = BattleBinder.Instance.With(value =>
            value.AsText() is [.. var damage, 'h', 'p'] ? (float)Math.Round(value.Piece(damage).AsDouble() * strength) : value.AsFloat());
        return (SkillInfo)binder.Read(record, entry.Without("record", "cooldown", "active"), ("baseInfo", timing));
    }

    /// <summary>
    /// A missing key counts as 0 ticks.
    /// </summary>
    private static int Ticks(YamlValue entry, string key) => entry.Optional(key) is { } time ? BattleBinder.Instance.Read<int>(time) : 0;

    /// <summary>
    /// Finds only types in the assembly and namespace of SkillInfo, so renaming or moving a record
    /// breaks its link to the file. An unknown name gives null.
    /// </summary>
    private static Type? FindRecord(string name) => typeof(SkillInfo).Assembly.GetType($"{typeof(SkillInfo).Namespace}.{name}SkillInfo");
}
