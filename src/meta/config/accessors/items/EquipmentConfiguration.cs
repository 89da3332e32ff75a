/*
 * Holds what weapons, helmets and armor share on top of ItemConfiguration: premium flag, weapon
 * type, grade and the search for a non-premium counterpart. Subclasses supply the whole list
 * through DataConfigs and a single record through GetDataConfig; kind only serves the error text.
 */
namespace Corvane.FieldStrike.Meta.Configuration;

public abstract class EquipmentConfiguration<TName>(GameConfig gameConfig, string kind) : ItemConfiguration<TName>(gameConfig)
    where TName : struct, Enum
{
    protected abstract IEnumerable<IEquipmentDataConfig<TName>> DataConfigs { get; }

    /// <summary>
    /// Unlike GetWeaponType, this lets a ConfigurationException from GetDataConfig through to the
    /// caller.
    /// </summary>
    public override bool IsPremium(TName item) => GetDataConfig(item).IsPremium;

    /// <summary><see cref="WeaponType.None"/> for an item that is not configured.</summary>
    public override WeaponType GetWeaponType(TName item)
    {
        try
        {
            return GetDataConfig(item).WeaponType;
        }
        catch (ConfigurationException)
        {
            return WeaponType.None;
        }
    }

    protected abstract IEquipmentDataConfig<TName> GetDataConfig(TName item);

    /// <summary>
    /// Names must be unique in DataConfigs, or SingleOrDefault throws InvalidOperationException.
    /// </summary>
    protected Grade GetGrade(TName item) =>
        DataConfigs.SingleOrDefault(data => data.Name.Equals(item))?.Grade
        ?? throw new ConfigurationException($"Can't find grade for {kind} {item}");

    /// <summary>The first other item of the same type and grade that is not premium.</summary>
    protected TName? FindCommonTwin(TName item)
    {
        // An item missing from DataConfigs does not reach the search with WeaponType.None, since
        // GetGrade throws for it.
        var (type, grade) = (GetWeaponType(item), GetGrade(item));
        return DataConfigs.Where(data => !data.IsPremium && !data.Name.Equals(item))
            .FirstOrDefault(data => data.WeaponType == type && data.Grade == grade)?.Name;
    }
}
