/*
 * Turns an item into rows of stat cells, each with a value, an optional next value and a bar.
 * SetupImpl calls ShowStats after Setup has stored the game and current trooper, which the peers
 * and the cooldown depend on. ShowStats picks a row table by the kind of item and passes each row
 * through SetStatsValue, whose ref index counts the cells filled so far. Rows with a value of 0
 * take no cell, so later rows move up, and the cells left over are hidden at the end.
 */
using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

public partial class CharacterMainCard
{
    private static readonly StatRow Power = new(LocKeys.Power, "Power", stats => stats.Power);

    private static readonly StatRow[] TrooperRows =
    [
        Power,
        new(LocKeys.Health, "Health", stats => stats.Health),
        new(LocKeys.Movement, "Speed", stats => (float)stats.Movement, IsInt: false),
    ];

    /// <summary>
    /// RowsOf recognizes the capacity row by its Title and drops it for melee weapons, so the two
    /// must keep using the same key.
    /// </summary>
    private static readonly StatRow[] WeaponRows =
    [
        Power,
        new(LocKeys.Attack, "Attack", stats => stats.Attack),
        new(LocKeys.Distance, "Distance", stats => stats.Distance),
        new(LocKeys.Capacity, "Capacity", stats => stats.Capacity),
        new(LocKeys.Reload, "Reload", stats => (float)stats.Reload, IsInt: false, IsHigherBetter: false, TimeType.Seconds),
    ];

    /// <summary>
    /// With armor 50, regen 0.02 and an interval of 400 ms, 1000 / 400 counts 2 steps and the row
    /// shows 2 per second. An interval of 0 gives 0, which hides the row.
    /// </summary>
    private static readonly StatRow[] ArmorRows =
    [
        Power,
        new(LocKeys.Armor, "Armor", stats => stats.Armor),
        new(LocKeys.RegenPerSeconds, "Regen", RegenPerSecond, Time: TimeType.DivideBySecond),
    ];

    /// <summary>
    /// Used only for durations of 60 seconds or more.
    /// </summary>
    private readonly LocalizedTimer timer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);

    public enum TimeType
    {
        None,
        Seconds,
        DivideBySecond,
    }

    /// <summary>Counts whole regeneration steps in a second only.</summary>
    public static float RegenPerSecond(ItemStats stats) =>
        stats.RegenIntervalMs == 0 ? 0f : stats.Armor * (stats.Regen * (1000 / stats.RegenIntervalMs));

    /// <summary>Fills the cell at <paramref name="index"/> and moves on, unless the value is 0. A value that will stay has no arrow.</summary>
    protected void SetStatsValue(
        ref int index,
        Sprite? statIcon,
        string title,
        float currentValue,
        float? commonItemValue,
        float? nextValue,
        float? nextMaxValue,
        bool isInt,
        bool compareWithCommonByGreater,
        TimeType timeType)
    {
        // Leaves index unchanged; callers compare it before and after to learn whether a cell was
        // filled.
        if (currentValue == 0f)
            return;

        // Comparing with null is false, so an item without a common twin gets no highlight.
        var isBetterThanCommon = compareWithCommonByGreater ? commonItemValue < currentValue : commonItemValue > currentValue;
        var (current, next) = (TryGetTimeValue(currentValue, isInt, timeType), TryGetTimeValue(nextValue, isInt, timeType));
        // Compares the texts, not the numbers: whole-number stats of 12.2 and 12.4 both read as 12
        // and show no arrow.
        var changes = next is not null && next != current;
        // The Max color marks a next value that is already the top of its prestige, or one that
        // comes without a maximum.
        var nextColor = nextMaxValue is not null && nextMaxValue != nextValue
            ? colorsPreset.ItemStatsColors.Normal
            : colorsPreset.ItemStatsColors.Max;
        stats[index++].Setup(statIcon, title, current, changes, changes ? next : null, nextColor,
            isBetterThanCommon ? colorsPreset.LobbyItemStarsColorPremium.Active : null);
    }

    /// <summary>
    /// An override also affects the arrow, since SetStatsValue decides on a change from the
    /// returned texts.
    /// </summary>
    protected virtual string? TryGetTimeValue(float? value, bool isInt, TimeType timeType)
    {
        if (value is not { } number)
            return null;

        // Cuts instead of rounding, so 37.9 shows as 37 and the card does not promise more than
        // the item has.
        number = isInt ? MathF.Truncate(number) : number;
        return timeType switch
        {
            TimeType.None => number.ToFormattedString(1),
            TimeType.Seconds => Duration(number, gap: " ").ToUpperInvariant(),
            TimeType.DivideBySecond => $"{number}/{Duration(1f)}",
            _ => throw new ArgumentOutOfRangeException(nameof(timeType), timeType, null),
        };

        // Whole seconds would show a reload of 0.8 s as no time at all, and without the gap "7S" reads as 75.
        string Duration(float seconds, string gap = "") => seconds < 60f
            ? new KeyWithParameters(LocKeys.Time.SECONDS_TEMPLATE_SHORT, new() { ["0"] = seconds.ToFormattedString(1) + gap })
                .GetLocalizedString()
            : timer.Convert(TimeSpan.FromSeconds(seconds)).GetLocalizedString();
    }

    // A trooper in battle has no entity behind it, so the values come from the item's own properties.
    private static (ItemStats Values, IEnumerable<StatRow> Rows) RowsOf(IRosterItem item) => item switch
    {
        ITrooperItem trooper => (new ItemStats(item.Power, health: (int)trooper.Health, movement: trooper.Movement), TrooperRows),
        IWeaponItem weapon => (
            ItemStats.CreateForWeapon(item.Power, (int)weapon.Attack, (int)weapon.Distance, (int)weapon.Capacity, weapon.Reload),
            WeaponRows.Where(row => row.Title != LocKeys.Capacity || weapon.Type != WeaponType.Melee)),
        IArmorItem armor =>
            (new ItemStats(item.Power, armor: armor.Armor, regen: armor.Regen, regenIntervalMs: armor.RegenIntervalMs), ArmorRows),
        _ => (new ItemStats(), []),
    };

    private void ShowStats(IRosterItem item, Outlook? outlook)
    {
        var (values, rows) = RowsOf(item);
        // Null for troopers, which have no common twin.
        var common = FindEqualCommonItemStats(item);
        var peers = PeersOf(item).ToList();
        // Peers are read at this item's prestige and maximum level, so the bars show what is
        // within reach now.
        var peerStats = peers.ConvertAll(peer => peer.GetStats(item.Prestige, item.MaxLevel));
        var count = 0;
        foreach (var row in rows)
        {
            // Keeps the cell's index, because SetStatsValue moves count past it when it fills the
            // cell.
            var (index, current, next) = (count, row.Read(values), row.Of(outlook?.Stats));
            SetStatsValue(ref count, iconsFactory.ItemStatsIcons.Named(row.Icon), row.Title, current, row.Of(common), next,
                row.Of(outlook?.MaxStats), row.IsInt, row.IsHigherBetter, row.Time);
            if (count > index)
                ShowBar(stats[index], current, next, peerStats.Select(row.Read), row.IsHigherBetter);
        }

        // Comes after the table rows because cooldown is read from the configuration, not from
        // ItemStats. MaxStats is present only when the next step is a prestige, the one step for
        // which a next cooldown is shown.
        if (item is ITrooperItem trooper)
            ShowCooldown(ref count, trooper, peers.OfType<TrooperBase>(), showsNext: outlook?.MaxStats is not null);
        // Hides cells still filled from a previous item that had more rows.
        for (var i = 0; i < stats.Length; i++)
            stats[i].SetActive(i < count);
    }

    private void ShowCooldown(ref int count, ITrooperItem trooper, IEnumerable<TrooperBase> peers, bool showsNext)
    {
        var configuration = game.ConfigProvider.TrooperConfiguration;
        var (index, current) = (count, Cooldown(trooper.Class, trooper.Prestige));
        // The next value is read from the current trooper, not from the item shown; without one,
        // or when it cannot go up a prestige, it stays null.
        float? next = showsNext && currentTrooper?.CanPrestigeUp() == true ? Cooldown(currentTrooper.Class, currentTrooper.Prestige + 1) : null;
        SetStatsValue(ref count, iconsFactory.ItemStatsIcons.Reload, LocKeys.Cooldown, current, null, next, null, false, true, TimeType.Seconds);
        if (count > index)
            ShowBar(stats[index], current, next, peers.Select(peer => Cooldown(peer.Class, trooper.Prestige)), isHigherBetter: false);

        float Cooldown(TrooperClass trooperClass, Prestige prestige) =>
            Constants.MilisecondsToSeconds(configuration.GetCooldownTime(trooperClass, prestige));
    }

    /// <summary>A full bar is the best that any item of the kind reaches within this prestige.</summary>
    private static void ShowBar(LobbyStatsCell cell, float current, float? next, IEnumerable<float> peers, bool isHigherBetter)
    {
        // Including current and next keeps both parts of the bar within 1. The caller skips a
        // current value of 0, so for positive stats best is above 0.
        var best = peers.Append(current).Append(next ?? current).Max(Merit);
        cell.ShowBar(Merit(current) / best, Merit(next ?? current) / best);

        // Where lower is better the inverse is compared: a reload of 2 s, next 1.6 s, against a
        // best of 1.25 s gives 0.5, 0.625 and 0.8, so the bar shows 0.625 and about 0.78. A value
        // of 0 stays 0, as its inverse would be infinite and flatten every bar.
        float Merit(float value) => isHigherBetter || value == 0f ? value : 1f / value;
    }

    private IEnumerable<ArmyItem> PeersOf(IRosterItem item)
    {
        // An item may be in both lists; that does no harm, since only the maximum is taken.
        List<TrooperBase> troopers = [.. game.Army.Troopers, .. game.Roster.GetAvailableTroopers()];
        // The first trooper with the item's weapon type supplies the class for the roster queries.
        // Without one, equipment has no peers and its bar is measured against its own values only.
        var bearer = troopers.Find(trooper => trooper.WeaponType == WeaponTypeOf(item));
        IEnumerable<ArmyItem> peers = item switch
        {
            ITrooperItem => troopers,
            IWeaponItem when bearer is not null => [.. game.Army.Weapons, .. game.Roster.GetAvailableWeapons(bearer.Class)],
            IArmorItem when bearer is not null => [.. game.Army.Armors, .. game.Roster.GetAvailableArmors(bearer.Class)],
            _ => [],
        };
        // The army lists hold equipment for every weapon type, so what the bearer's type cannot
        // use is filtered out. Troopers are compared across all types.
        return peers.Where(peer => item is ITrooperItem || peer.WeaponType == bearer?.WeaponType);
    }

    private sealed record StatRow(
        string Title, string Icon, Func<ItemStats, float> Read, bool IsInt = true, bool IsHigherBetter = true, TimeType Time = TimeType.None)
    {
        /// <summary>
        /// Passes a missing outlook or twin on as null rather than 0, so SetStatsValue sees nothing
        /// to compare instead of a drop to zero.
        /// </summary>
        public float? Of(ItemStats? stats) => stats is null ? null : Read(stats);
    }
}
