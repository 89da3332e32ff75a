/*
 * Holds the army as lists of items, counted offensives and supports, and running upgrades.
 * Troopers and equipment are separate entries with an id, while offensives and supports are a name
 * with a count. An upgrade in ItemsProgress points to its item by id and carries its own timer.
 */
namespace Corvane.FieldStrike.Meta.Data;

public class ArmyStateBase
{
    public const int MaxItemsProgressCountDefault = 1;
    public const int MaxItemsProgressCountPremium = 2;
    public const int CurrentSaveVersion = 1;

    public List<TrooperState> Troopers { get; set; } = [];
    public List<WeaponState> Weapons { get; set; } = [];
    public List<HelmetState> Helmets { get; set; } = [];
    public List<ArmorState> Armors { get; set; } = [];
    public List<OffensiveState> Offensives { get; set; } = [];
    public List<SupportState> Supports { get; set; } = [];

    /// <summary>Carried for the wire's sake; the queue is <see cref="ItemsProgress"/>.</summary>
    public ArmyItemProgressState? ItemProgress { get; set; }

    /// <summary>The running upgrades in the order they were started; null counts as empty.</summary>
    public List<ArmyItemProgressState>? ItemsProgress { get; set; }

    public int NextItemId { get; set; }
    /// <summary>
    /// A newly created record starts at the current version; a stored value replaces this default
    /// when it is loaded.
    /// </summary>
    public int SaveVersion { get; set; } = CurrentSaveVersion;
}

public sealed class ClientArmyState : ArmyStateBase;

public sealed class OffensiveState
{
    public OffensiveName Name { get; set; }
    public int Count { get; set; }
}

public sealed class SupportState
{
    public SupportName Name { get; set; }
    public int Count { get; set; }
}

public sealed class ArmyItemProgressState
{
    /// <summary>
    /// One number is enough to find the item, because ids do not repeat between the four item
    /// lists.
    /// </summary>
    public int ItemId { get; set; }
    public SimpleTimerState Timer { get; set; } = null!;
}
