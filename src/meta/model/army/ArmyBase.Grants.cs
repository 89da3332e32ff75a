/*
 * Brings granted content into the army and takes used consumables out of it. ApplyContent raises
 * an item that is already owned; otherwise it turns the content into a record that gets an id and
 * joins its list, while offensives and supports are stacked as counts by name. A new trooper draws
 * a weapon and an armor from those owned at that moment, so the order of grants matters. The
 * Remove methods act on the one offensive and one support fixed as constants, and a missing stack
 * counts as zero.
 */
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Meta.Entities;

public abstract partial class ArmyBase
{
    /// <summary>Adds an item or consumables. An item that is owned already keeps the better of each of its numbers.</summary>
    /// <param name="increaseGradeForSecond">Has no effect.</param>
    public void ApplyContent(IArmyContent content, bool increaseGradeForSecond = false)
    {
        switch (content.NotNull(nameof(ApplyContent)))
        {
            // Has to stay first: a trooper class without a weapon type is ignored, and neither the
            // raise nor the add below may see it.
            case TrooperContent trooper when trooperConfiguration.GetWeaponType(trooper.Class) == WeaponType.None:
                break;
            // The setters of the view write to the live record. Each number is compared alone, so
            // an owned level 12 met by a grant of level 8 with a higher prestige ends at level 12
            // with that prestige.
            case ArmyItemContent granted when FindItem(granted) is { } owned:
                owned.Level = Math.Max(owned.Level, granted.Level);
                owned.Grade = granted.Grade > owned.Grade ? granted.Grade : owned.Grade;
                owned.Prestige = granted.Prestige > owned.Prestige ? granted.Prestige : owned.Prestige;
                break;
            case TrooperContent trooper:
                AddTrooper(trooper.ToState());
                break;
            case WeaponContent weapon:
                AddItem(State.Weapons, weapon.ToState());
                break;
            case HelmetContent helmet:
                AddItem(State.Helmets, helmet.ToState());
                break;
            case ArmorContent armor:
                AddItem(State.Armors, armor.ToState());
                break;
            case OffensiveContent offensive:
                State.Offensives.FindOrAdd(stock => stock.Name == offensive.Name, () => new() { Name = offensive.Name })
                    .Count += offensive.Count;
                break;
            case SupportContent support:
                State.Supports.FindOrAdd(stock => stock.Name == support.Name, () => new() { Name = support.Name }).Count += support.Count;
                break;
            default:
                throw Except.NotImplemented($"The type of content {content.GetType().Name} is not supported");
        }
    }

    /// <summary>
    /// With NextItemId at 7 the caller gets 7 and the next caller 8. Troopers and equipment share
    /// this counter, which lets an id be looked up across all four lists.
    /// </summary>
    public int GetNextItemId() => State.NextItemId++;

    public int GetSelectedOffensivesCount() => SelectedOffensiveStock?.Count ?? 0;
    public int GetSelectedSupportsCount() => SelectedSupportStock?.Count ?? 0;

    public void RemoveSelectedOffensive(int count)
    {
        // Computed before the assignment because the null-conditional write skips its right side
        // when there is no stack, and a negative count would then go unnoticed.
        var left = CountLeft(GetSelectedOffensivesCount(), count);
        SelectedOffensiveStock?.Count = left;
    }

    public void RemoveSelectedSupport(int count)
    {
        var left = CountLeft(GetSelectedSupportsCount(), count);
        SelectedSupportStock?.Count = left;
    }

    public static WeaponState? SelectRandomWeapon(
        TrooperClass trooperClass,
        ITrooperConfigurationBase troopers,
        IWeaponConfigurationBase weapons,
        List<WeaponState> owned,
        Random random) =>
        owned.SelectRandom(weapon => weapons.GetWeaponType(weapon.Name) == troopers.GetWeaponType(trooperClass), random);

    public static HelmetState? SelectRandomHelmet(
        TrooperClass trooperClass,
        ITrooperConfigurationBase troopers,
        IHelmetConfigurationBase helmets,
        List<HelmetState> owned,
        Random random) =>
        owned.SelectRandom(helmet => helmets.GetWeaponType(helmet.Name) == troopers.GetWeaponType(trooperClass), random);

    public static ArmorState? SelectRandomArmor(
        TrooperClass trooperClass,
        ITrooperConfigurationBase troopers,
        IArmorConfigurationBase armors,
        List<ArmorState> owned,
        Random random) =>
        owned.SelectRandom(armor => armors.GetWeaponType(armor.Name) == troopers.GetWeaponType(trooperClass), random);

    private OffensiveState? SelectedOffensiveStock => State.Offensives.Find(stock => stock.Name == SelectedOffensive);
    private SupportState? SelectedSupportStock => State.Supports.Find(stock => stock.Name == SelectedSupport);

    /// <summary>
    /// Taking 5 from a stock of 3 leaves 0 and does not throw; only a negative count does.
    /// </summary>
    private static int CountLeft(int stock, int count) =>
        count >= 0 ? Math.Max(0, stock - count) : throw Except.ArgumentOutOfRange(nameof(count), "The value must be non-negative.");

    private void AddTrooper(TrooperState trooper)
    {
        // A null pick leaves the slot empty. Equipment granted later is not put on by itself but
        // needs an Equip call.
        trooper.CurrentWeapon = SelectRandomWeapon(trooper.Class, trooperConfiguration, weaponConfiguration, State.Weapons, _random)?.Name;
        trooper.CurrentArmor = SelectRandomArmor(trooper.Class, trooperConfiguration, armorConfiguration, State.Armors, _random)?.Name;
        AddItem(State.Troopers, trooper);
    }

    private void AddItem<T>(List<T> list, T item) where T : ArmyItemState
    {
        // Overwrites any id the record came with, since only the state's counter keeps ids apart.
        item.Id = GetNextItemId();
        list.Add(item);
    }
}
