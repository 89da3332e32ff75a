/*
 * Decides whether a player qualifies for an offer. Army filters pass when the army owns none of
 * the listed items, and player filters pass when a number lies within inclusive bounds. Each
 * filter gives its own answer and does not combine with others.
 */
namespace Corvane.FieldStrike.Meta.Entities;

public interface IArmyFilter
{
    bool Check(ArmyBase army);
}

public interface IPlayerFilter
{
    bool Check(PlayerBase player);
}

/// <summary>
/// One owned armor is enough to fail, and an empty list passes everyone. The sequence is read again
/// at each check.
/// </summary>
public sealed class ArmorFilter(IEnumerable<ArmorName> doesntHaveArmors) : IArmyFilter
{
    public bool Check(ArmyBase army) => !doesntHaveArmors.Any(army.HasArmor);
}

public sealed class HelmetsFilter(IEnumerable<HelmetName> doesntHaveHelmets) : IArmyFilter
{
    public bool Check(ArmyBase army) => !doesntHaveHelmets.Any(army.HasHelmet);
}

public sealed class TroopersFilter(IEnumerable<TrooperClass> doesntHaveTroopers) : IArmyFilter
{
    public bool Check(ArmyBase army) => !doesntHaveTroopers.Any(army.HasTrooper);
}

/// <summary>
/// With two weapons listed, owning either one fails the check.
/// </summary>
public sealed class WeaponsFilter(IEnumerable<WeaponName> doesntHaveWeapons) : IArmyFilter
{
    public bool Check(ArmyBase army) => !doesntHaveWeapons.Any(army.HasWeapon);
}

/// <summary>A bound of 0 or less is no bound.</summary>
public sealed record LevelsFilter(int MinLevel, int MaxLevel) : IPlayerFilter
{
    /// <summary>
    /// With 5 and 10, levels 5 and 10 pass and 11 fails.
    /// </summary>
    public bool Check(PlayerBase player) => (MaxLevel <= 0 || player.Level <= MaxLevel) && player.Level >= MinLevel;
}

/// <summary>Euros spent in total. A bound of 0 or less is no bound.</summary>
public sealed record PaymentFilter(int MinSpentAmount, int MaxSpentAmount) : IPlayerFilter
{
    /// <summary>
    /// Since 0 is no bound, (0, 0) also passes players who have paid.
    /// </summary>
    public bool Check(PlayerBase player) =>
        (MaxSpentAmount <= 0 || player.IAPStats.TotalEUR <= MaxSpentAmount) && player.IAPStats.TotalEUR >= MinSpentAmount;
}
