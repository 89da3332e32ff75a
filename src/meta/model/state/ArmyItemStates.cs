/*
 * Stores the owned troopers, weapons, helmets and armors, with the grade, prestige and level that
 * they share in ArmyItemState. Each concrete class adds its own name or class and returns its own
 * type from Clone, so callers need no cast.
 */
namespace Corvane.FieldStrike.Meta.Data;

public abstract class ArmyItemState
{
    /// <summary>Unique across the army's four lists.</summary>
    public int Id { get; set; }

    public Grade Grade { get; set; }
    public Prestige Prestige { get; set; }

    /// <summary>Counted on across prestiges.</summary>
    public int Level { get; set; }

    /// <summary>
    /// The overrides copy member by member, so an object held by reference would be shared between
    /// the copy and its source.
    /// </summary>
    public abstract ArmyItemState Clone();
}

public sealed class TrooperState : ArmyItemState
{
    public TrooperClass Class { get; set; }
    public WeaponName? CurrentWeapon { get; set; }
    public HelmetName? CurrentHelmet { get; set; }
    public ArmorName? CurrentArmor { get; set; }

    public override TrooperState Clone() => (TrooperState)MemberwiseClone();
}

public sealed class WeaponState : ArmyItemState
{
    public WeaponName Name { get; set; }

    public override WeaponState Clone() => (WeaponState)MemberwiseClone();
}

public sealed class HelmetState : ArmyItemState
{
    public HelmetName Name { get; set; }

    public override HelmetState Clone() => (HelmetState)MemberwiseClone();
}

public sealed class ArmorState : ArmyItemState
{
    public ArmorName Name { get; set; }

    public override ArmorState Clone() => (ArmorState)MemberwiseClone();
}
