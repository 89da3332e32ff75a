namespace Corvane.FieldStrike.Client.MetaClient;

/// <summary>An item of the roster: it reads like one of the army's, and knows the products that sell it.</summary>
public interface IRosterProductView
{
    RosterProduct RosterProduct { get; }

    /// <summary>The same item for real money, when the store sells it too.</summary>
    RosterProduct? RealRosterProduct { get; }
}

public sealed class RosterTrooperProduct(TrooperContent content, ITrooperConfigurationBase configuration, RosterProduct product, RosterProduct? real)
    : TrooperBase(content.ToState(), configuration), IRosterProductView
{
    public RosterProduct RosterProduct => product;
    public RosterProduct? RealRosterProduct => real;
}

public sealed class RosterWeaponProduct(WeaponContent content, IWeaponConfigurationBase configuration, RosterProduct product, RosterProduct? real)
    : WeaponBase(content.ToState(), configuration), IRosterProductView
{
    public RosterProduct RosterProduct => product;
    public RosterProduct? RealRosterProduct => real;
}

public sealed class RosterHelmetProduct(HelmetContent content, IHelmetConfigurationBase configuration, RosterProduct product, RosterProduct? real)
    : HelmetBase(content.ToState(), configuration), IRosterProductView
{
    public RosterProduct RosterProduct => product;
    public RosterProduct? RealRosterProduct => real;
}

public sealed class RosterArmorProduct(ArmorContent content, IArmorConfigurationBase configuration, RosterProduct product, RosterProduct? real)
    : ArmorBase(content.ToState(), configuration), IRosterProductView
{
    public RosterProduct RosterProduct => product;
    public RosterProduct? RealRosterProduct => real;
}
