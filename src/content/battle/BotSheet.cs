/*
 * Turns the bots' settings into behaviour, fear and judgement records. Zones and fears are made
 * for each weapon type but None, by laying the type's own entry over shared defaults. ToBehaviour
 * returns its result, while AddTo writes into the config it is given.
 */
namespace Corvane.FieldStrike.Content.Battle;

/// <summary>The bots' file: who they are, how they fight and when they flee.</summary>
internal sealed record BotSheet(
    BotCasting Casting,
    float ZoneChangeTime,
    YamlValue ZoneDefaults,
    YamlValue Zones,
    YamlValue Judgement,
    YamlValue Fear,
    YamlValue FearDefaults,
    YamlValue Fears)
{
    private static IEnumerable<WeaponType> Types => Enum.GetValues<WeaponType>().Where(type => type != WeaponType.None);

    public BotsBehaviourSettings ToBehaviour() => new(
        [.. Types.Select(type => YamlBinder.Plain.Read<BotWeaponTypeZones>(Zones[type.ToString()].Over(ZoneDefaults), ("type", type)))],
        ZoneChangeTime);

    public void AddTo(GameConfig config)
    {
        // The query is lazy: the fears are bound when ToList runs below, so an error in one comes
        // before the config is changed.
        var fears = Types.Select(type => YamlBinder.Plain.Read<BotsFearBehaviour>(
            Fears[type.ToString()].Over(FearDefaults), ("id", $"fear_{type}"), ("weaponClass", type)));
        config.BotsFearConfig = YamlBinder.Plain.Read<BotsFearConfig>(Fear, ("id", "bot_fear"), ("fearBehaviours", fears.ToList()));
        config.BotCSconfig = YamlBinder.Plain.Read<BotCSconfig>(Judgement, ("id", "bot_judgement"));
    }
}
