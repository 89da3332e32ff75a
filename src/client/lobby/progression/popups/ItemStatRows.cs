using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>One stat of an item as the upgrade popups list it: its title, its icon, how to read it and how to write it.</summary>
public sealed record ItemStatRow(string Title, Func<ItemStatsIcon, Sprite> Icon, Func<ItemStats, double> Value, bool OneDecimal)
{
    private static readonly ItemStatRow Health = new("EntityInfo/Info_Health", icons => icons.Health, stats => stats.Health, false);
    private static readonly ItemStatRow Armor = new("EntityInfo/Info_Armor", icons => icons.Armor, stats => stats.Armor, false);
    private static readonly ItemStatRow Speed = new("EntityInfo/Info_Speed", icons => icons.Speed, stats => stats.Movement, true);
    private static readonly ItemStatRow Damage = new("EntityInfo/Info_Damage", icons => icons.Attack, stats => stats.Attack, false);
    private static readonly ItemStatRow Range = new("EntityInfo/Info_Range", icons => icons.Distance, stats => stats.Distance, false);
    private static readonly ItemStatRow Ammo = new("EntityInfo/Info_Ammo", icons => icons.Capacity, stats => stats.Capacity, false);
    private static readonly ItemStatRow Recharge = new("EntityInfo/Info_Recharge", icons => icons.Reload, stats => stats.Reload, true);

    /// <summary>The rows of the item's kind in their order. A trooper's armor counts that of the armor it wears.</summary>
    public static IReadOnlyList<ItemStatRow> Of(IRosterItem item, Trooper? currentTrooper) => item switch
    {
        ITrooperItem => [Health, Armor with { Value = stats => currentTrooper?.GetFullArmor(stats.Armor) ?? stats.Armor }, Speed],
        IWeaponItem => [Damage, Range, Ammo, Recharge],
        _ => [Health, Armor, Speed],
    };

    /// <summary>Whole numbers are cut toward zero; both are grouped by thousands from 10000 on.</summary>
    public string Format(double value) => OneDecimal ? value.ToFormattedString(1) : ((int)value).ToFormattedString();

    /// <summary>Armor regained in a second; 0 when the interval is 0.</summary>
    public static int RegenPerSecond(float armor, float regen, int intervalMs) => intervalMs == 0 ? 0 : (int)(armor * regen * (1000 / intervalMs));
}
