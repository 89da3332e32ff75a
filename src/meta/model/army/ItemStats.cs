/*
 * Holds the figures of one item, or of a sum, in one shape for troopers, weapons, helmets and
 * armor. The factories fill what their kind uses and leave the rest at zero, and Sum combines two
 * sets into a new object.
 */
namespace Corvane.FieldStrike.Meta.Entities;

[MessagePackObject]
public sealed class ItemStats(
    int power = 0,
    int attack = 0,
    int health = 0,
    float armor = 0,
    double movement = 0,
    int distance = 0,
    int capacity = 0,
    double reload = 0,
    float regen = 0,
    int regenIntervalMs = 0,
    int regenDelayMs = 0)
{
    /// <summary>
    /// Passes a 0 so that the call binds to the primary constructor; an empty argument list would
    /// bind to this constructor itself.
    /// </summary>
    public ItemStats() : this(0) { }

    /// <summary>
    /// The integer keys are positions in the serialized array, so renumbering one changes how
    /// existing data is read.
    /// </summary>
    [Key(0)] public int Power { get; private set; } = power;
    [Key(1)] public int Attack { get; private set; } = attack;
    [Key(2)] public int Health { get; private set; } = health;
    [Key(3)] public float Armor { get; private set; } = armor;
    [Key(4)] public double Movement { get; private set; } = movement;
    [Key(5)] public int Distance { get; private set; } = distance;
    [Key(6)] public int Capacity { get; private set; } = capacity;
    [Key(7)] public double Reload { get; private set; } = reload;
    [Key(8)] public float Regen { get; private set; } = regen;
    /// <summary>
    /// Sum takes this from its first operand: 500 and 200 give 500, not 700, so swapping the
    /// operands changes the result.
    /// </summary>
    [Key(9)] public int RegenIntervalMs { get; private set; } = regenIntervalMs;
    [Key(10)] public int RegenDelayMs { get; private set; } = regenDelayMs;

    public static ItemStats CreateForTrooper(int power, int attack, int health, float armor, double movement) =>
        new(power, attack, health, armor, movement);

    /// <summary>
    /// The arguments after attack are named because the next positional parameters are health and
    /// armor.
    /// </summary>
    public static ItemStats CreateForWeapon(int power, int attack, int distance, int capacity, double reload) =>
        new(power, attack, distance: distance, capacity: capacity, reload: reload);

    public static ItemStats CreateForHelmet(int power, int health) => new(power, health: health);
    public static ItemStats CreateForArmor(int power, float armor) => new(power, armor: armor);
    public static ItemStats CreateEmpty() => new();

    /// <summary>The two regeneration times do not add up: they come from <paramref name="first"/>, the prestige's stats.</summary>
    public static ItemStats Sum(ItemStats first, ItemStats second) => new(
        first.Power + second.Power,
        first.Attack + second.Attack,
        first.Health + second.Health,
        first.Armor + second.Armor,
        first.Movement + second.Movement,
        first.Distance + second.Distance,
        first.Capacity + second.Capacity,
        first.Reload + second.Reload,
        first.Regen + second.Regen,
        first.RegenIntervalMs,
        first.RegenDelayMs);
}
