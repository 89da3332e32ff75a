/*
 * Holds the combat tuning for bots with one WeaponType: how far they notice targets, how likely
 * they are to attack, and how they turn, keep their distance and spin. BotsBehaviourSettings keeps
 * a list of these. The setters are private, so other classes can only read the values, though the
 * lists themselves remain editable.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>How bots with one kind of weapon fight. Thresholds are fractions of the weapon's range; times are seconds.</summary>
public sealed class BotWeaponTypeZones
{
    /// <summary>
    /// Stores the values as given and does not copy the lists, so a later change to a passed list
    /// shows here too. Eleven floats follow one another and the maximum battle threshold comes
    /// before the minimum, so a swapped pair still compiles; named arguments prevent that.
    /// </summary>
    public BotWeaponTypeZones(
        WeaponType type,
        float visionZone,
        List<int> visionZoneChances,
        float attackedVisionZone,
        List<int> attackedVisionZoneChances,
        float turnSpeed,
        float minAttackDistance,
        float maxBattleDistanceThreshold,
        float minBattleDistanceThreshold,
        float maxSpinDistanceThreshold,
        float spinChance,
        float spinTurnSpeedMultiplier,
        float directionChangeChance,
        float directionChangeInterval,
        float spinDuration,
        float spinCooldown)
    {
        Type = type;
        VisionZoneDistance = visionZone;
        VisionZonesChances = visionZoneChances;
        AttackedVisionZoneDistance = attackedVisionZone;
        AttackedVisionZonesChances = attackedVisionZoneChances;
        TurnSpeed = turnSpeed;
        MinAttackDistance = minAttackDistance;
        MaxBattleDistanceThreshold = maxBattleDistanceThreshold;
        MinBattleDistanceThreshold = minBattleDistanceThreshold;
        MaxSpinDistanceThreshold = maxSpinDistanceThreshold;
        SpinChance = spinChance;
        SpinTurnSpeedMultiplier = spinTurnSpeedMultiplier;
        DirectionChangeChance = directionChangeChance;
        DirectionChangeInterval = directionChangeInterval;
        SpinDuration = spinDuration;
        SpinCooldown = spinCooldown;
    }

    /// <summary>
    /// Leaves the numbers at 0 and both lists null, so they must be filled through the private
    /// setters before anything reads them.
    /// </summary>
    public BotWeaponTypeZones()
    {
    }

    public WeaponType Type { get; private set; }
    /// <summary>
    /// The number of chances sets the width of a band: a distance of 30 with three chances gives
    /// bands of 10, and a fourth chance narrows them to 7.5.
    /// </summary>
    public float VisionZoneDistance { get; private set; }

    /// <summary>Attack chances in percent, one for each equal band of the vision distance, nearest first.</summary>
    public List<int> VisionZonesChances { get; private set; } = null!;

    public float AttackedVisionZoneDistance { get; private set; }
    public List<int> AttackedVisionZonesChances { get; private set; } = null!;

    /// <summary>The fraction of the remaining turn that the aim covers in a second.</summary>
    public float TurnSpeed { get; private set; }

    public float MinAttackDistance { get; private set; }
    /// <summary>
    /// As a fraction, 0.75 means 30 for a weapon with a range of 40.
    /// </summary>
    public float MaxBattleDistanceThreshold { get; private set; }
    public float MinBattleDistanceThreshold { get; private set; }
    public float MaxSpinDistanceThreshold { get; private set; }
    public float SpinChance { get; private set; }
    public float SpinTurnSpeedMultiplier { get; private set; }
    public float DirectionChangeChance { get; private set; }
    public float DirectionChangeInterval { get; private set; }
    public float SpinDuration { get; private set; }
    public float SpinCooldown { get; private set; }
}
