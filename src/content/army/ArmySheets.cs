/*
 * Reads growth, weapons, troopers and gear into sheets keyed by their enum names. Weapons and
 * troopers are listed in their files under a weapon type, and ReadByType layers each entry over
 * its model and the defaults, then binds and checks it. Armor and helmets are not listed singly:
 * ReadGear goes through the enum and combines a type's entry with a tier's. Mistakes are thrown on
 * the way, so a finished instance has a sheet for every name.
 */
using Corvane.FieldStrike.Content.Battle;
using Corvane.FieldStrike.Realtime.Entities.Weapon;

namespace Corvane.FieldStrike.Content.Army;

/// <summary>Every trooper, weapon, armor and helmet, in the order of the files.</summary>
internal sealed class ArmySheets
{
    private const int OwnSkills = 3;

    public ArmySheets(DataFiles files, SkillBook skills)
    {
        Growth = Growth.Read(files("growth"));
        // Weapons must be read before troopers, since CheckTrooper looks up each trooper's weapon
        // in this property.
        Weapons = ReadByType<WeaponName, WeaponSheet>(files("weapons"), CheckWeapon);
        Troopers = ReadByType<TrooperClass, TrooperSheet>(files("troopers"), (trooper, source) => CheckTrooper(trooper, source, skills));

        var gear = files("gear").Only("tiers", "armor", "helmets");
        Armors = ReadGear<ArmorName, ArmorSheet>(gear["tiers"], gear["armor"], "_Armor");
        Helmets = ReadGear<HelmetName, HelmetSheet>(gear["tiers"], gear["helmets"], "_Helmet");
    }

    public Growth Growth { get; }
    public OrderedDictionary<TrooperClass, TrooperSheet> Troopers { get; }
    public OrderedDictionary<WeaponName, WeaponSheet> Weapons { get; }
    public OrderedDictionary<ArmorName, ArmorSheet> Armors { get; }
    public OrderedDictionary<HelmetName, HelmetSheet> Helmets { get; }

    /// <summary>
    /// Builds a new sequence on each access, so keep the result when going through it repeatedly.
    /// </summary>
    public IEnumerable<ItemSheet> All => [.. Troopers.Values, .. Weapons.Values, .. Armors.Values, .. Helmets.Values];

    private static OrderedDictionary<TName, TSheet> ReadByType<TName, TSheet>(YamlValue file, Action<TSheet, YamlValue> check)
        where TName : struct, Enum
    {
        var sheets = new OrderedDictionary<TName, TSheet>();
        foreach (var (type, family) in file.Entries)
        {
            var items = family.Only("defaults", "items")["items"];
            foreach (var (key, own) in items.Entries)
            {
                // The item's own values win over its model's, and both win over the defaults.
                // Removing 'like' comes last because the model may bring in one of its own.
                var source = own.Over(Model(own, items)).Over(family["defaults"]).Without("like");
                var sheet = YamlBinder.Plain.Read<TSheet>(source, ("name", key.AsEnum<TName>()), ("type", type.AsEnum<WeaponType>()));
                check(sheet, source);
                // The dictionary spans all the families, so a name is also refused when it stands
                // under two different types.
                if (!sheets.TryAdd(key.AsEnum<TName>(), sheet)) throw key.Error($"{key.AsText()} is listed twice.");
            }
        }

        var missing = Enum.GetValues<TName>().Except(sheets.Keys).ToList();
        return missing.Count == 0 ? sheets : throw file.Error($"missing: {string.Join(", ", missing)}.");
    }

    /// <summary>
    /// An item without 'like' is its own model, which adds nothing. Only one step is followed: if A
    /// is like B and B is like C, A gets what B itself lists, but nothing from C.
    /// </summary>
    private static YamlValue Model(YamlValue item, YamlValue family) => item.Optional("like") is { } like
        ? family.Optional(like.AsText()) ?? throw like.Error($"there is no '{like.AsText()}' of this type.")
        : item;

    /// <summary>A name such as Rocket_Armor3 begins like its weapon type and ends with its tier.</summary>
    private static OrderedDictionary<TName, TSheet> ReadGear<TName, TSheet>(YamlValue tiers, YamlValue types, string infix)
        where TName : struct, Enum
    {
        var sheets = new OrderedDictionary<TName, TSheet>();
        foreach (var name in Enum.GetValues<TName>())
        {
            // Rocket_Armor3 splits at "_Armor" into "Rocket" and "3": the first part picks the
            // first weapon type that starts with it, the second the tier. A name with an
            // underscore before the tier gives the same tier.
            var parts = name.ToString().Split(infix);
            var type = Enum.GetValues<WeaponType>().First(type => type.ToString().StartsWith(parts[0], StringComparison.Ordinal));
            var source = types[type.ToString()].Over(tiers[parts[1].TrimStart('_')]);
            sheets.Add(name, YamlBinder.Plain.Read<TSheet>(source, ("name", name), ("type", type)));
        }

        return sheets;
    }

    private static void CheckWeapon(WeaponSheet weapon, YamlValue source)
    {
        if (weapon.Pellets < 1) throw source["pellets"].Error("a shot has at least one pellet.");
        if (weapon.Interval <= TimeSpan.Zero) throw source["interval"].Error("the interval must be above zero.");
        // A comparison with null is false, so the negated form refuses an absent warm-up as well
        // as one of zero or less.
        if ((weapon.Name.WarmsUp() || weapon.Rocket is not null) && !(weapon.WarmUp > TimeSpan.Zero))
            throw source.Error($"{weapon.Name} needs a 'warmUp' above zero.");
        if (weapon is { Type: WeaponType.Melee, Swing: null }) throw source.Error("'swing' is missing.");
        if (weapon is { Type: WeaponType.RocketLauncher, Rocket: null }) throw source.Error("'rocket' is missing.");
    }

    private void CheckTrooper(TrooperSheet trooper, YamlValue source, SkillBook skills)
    {
        // The lookup relies on ReadByType having refused a weapons file that lacks any name.
        if (Weapons[trooper.Weapon].Type != trooper.Type) throw source["weapon"].Error($"{trooper.Weapon} is not of type {trooper.Type}.");
        if (trooper.Skills.Length != OwnSkills) throw source["skills"].Error("expected one passive skill and two active ones.");
        foreach (var skill in trooper.Skills.Where(skill => !skills.Has(skill)))
            throw source["skills"].Error($"{skill} is not in the skills file.");
    }
}
