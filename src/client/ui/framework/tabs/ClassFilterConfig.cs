/*
 * Pairs each roster filter with an icon and supplies the two icon colours. The table is built once
 * per instance, and GetData searches it by filter type.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>The weapon-class filter of the roster.</summary>
public enum FilterType
{
    All,
    Melee,
    Shotgun,
    Minigun,
    Sniper,
    Assult,
    RocketLauncher,
}

public sealed record ClassFilterSettingsData(FilterType FilterType, Sprite FilterIcon);

/// <summary>The look of the roster's filter buttons.</summary>
public sealed class ClassFilterConfig
{
    /// <summary>
    /// A new FilterType needs a row here, or GetData returns null for it.
    /// </summary>
    private readonly ClassFilterSettingsData[] classFilterSettingsDatas =
    [
        Filter(FilterType.All, WeaponType.None),
        Filter(FilterType.Melee, WeaponType.Melee),
        Filter(FilterType.Shotgun, WeaponType.Shotgun),
        Filter(FilterType.Minigun, WeaponType.MG),
        Filter(FilterType.Sniper, WeaponType.Sniper),
        Filter(FilterType.Assult, WeaponType.AR),
        Filter(FilterType.RocketLauncher, WeaponType.RocketLauncher),
    ];

    public static ClassFilterConfig Default { get; } = new();

    public Color DefaultIconColor => Theme.Quiet;
    public Color SelectedIconColor => Theme.Gold;

    public ClassFilterSettingsData? GetData(FilterType filterType) =>
        Array.Find(classFilterSettingsDatas, data => data.FilterType == filterType);

    /// <summary>
    /// The icon is named after the weapon type, not the filter: Assult loads "weapon-types/AR" and
    /// All loads "weapon-types/None".
    /// </summary>
    private static ClassFilterSettingsData Filter(FilterType filter, WeaponType weapon) => new(filter, Icons.Get($"weapon-types/{weapon}"));
}
