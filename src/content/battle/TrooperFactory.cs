/*
 * Works in two steps: Muster makes up a trooper from a class, a weapon and a level, and Create
 * turns that one, or any other Trooper, into a battle record. Create first fills a card from the
 * stats of the trooper and its equipment, then takes health, armor, speed and weapon damage from
 * the card, so that both agree. Skills do not use the card: their strength comes from the army's
 * growth.
 */
using Corvane.FieldStrike.Content.Army;

namespace Corvane.FieldStrike.Content.Battle;

/// <summary>Turns a trooper of the lobby into its battle record, from the very stats that the lobby shows.</summary>
internal sealed class TrooperFactory(ArmySheets army, SkillBook skills, GameConfig config)
{
    private readonly TrooperConfigurationBase troopers = new(config);
    private readonly WeaponConfigurationBase weapons = new(config);
    private readonly HelmetConfigurationBase helmets = new(config);
    private readonly ArmorConfigurationBase armors = new(config);

    /// <summary>A trooper that nobody owns, with the plain armor of its grade and everything at one level.</summary>
    public Trooper Muster(TrooperClass trooperClass, WeaponName weaponName, int level)
    {
        var sheet = army.Troopers[trooperClass];
        // First throws when nothing matches, so each pair of weapon type and grade among the
        // troopers needs an armor that is not premium.
        var armor = army.Armors.Values.First(armor => armor.Type == sheet.Type && armor.Grade == sheet.Grade && !armor.Premium);
        // Prestige follows from the level, and the trooper, its weapon and its armor all get the
        // same one.
        var prestige = troopers.GetPrestigeOfLevel(level);
        // The ids 1, 2 and 3 tell the pieces of this one trooper apart; each mustered trooper has
        // the same ones.
        var kit = new ArmyStateBase
        {
            Weapons = [new() { Id = 2, Name = weaponName, Grade = army.Weapons[weaponName].Grade, Prestige = prestige, Level = level }],
            Armors = [new() { Id = 3, Name = armor.Name, Grade = armor.Grade, Prestige = prestige, Level = level }],
        };
        // CurrentWeapon and CurrentArmor refer to the kit's items by name, so they must match the
        // entries above.
        var state = new TrooperState
        {
            Id = 1,
            Class = trooperClass,
            Grade = sheet.Grade,
            Prestige = prestige,
            Level = level,
            CurrentWeapon = weaponName,
            CurrentArmor = armor.Name,
        };
        return new Trooper(kit, state, troopers, weapons, helmets, armors);
    }

    /// <param name="share">What the trooper keeps of its health and of all its damage.</param>
    public TrooperInfo Create(Trooper trooper, float share = 1)
    {
        // Weapon and armor are required, while a missing helmet just adds no health below.
        if (trooper is not { CurrentWeapon: { } weapon, CurrentArmor: { } armor })
            throw new ArgumentException($"{trooper.Class} lacks a weapon or armor.", nameof(trooper));

        var sheet = army.Troopers[trooper.Class];
        var (stats, armorStats) = (trooper.Stats, armor.Stats);
        // The share cuts attack and health, the helmet's included, but leaves armor, movement and
        // power whole. The casts drop fractions: half of 125 health is 62.
        var card = new TrooperMetaInfo
        {
            Class = trooper.Class,
            WeaponType = trooper.WeaponType,
            IsPremium = trooper.IsPremium,
            Grade = trooper.Grade,
            Prestige = trooper.Prestige,
            PrestigeLevel = trooper.PrestigeLevel,
            Level = trooper.Level,
            MaxLevel = trooper.MaxLevel,
            Attack = (int)(share * weapon.Stats.Attack),
            Health = (int)(share * (stats.Health + (trooper.CurrentHelmet?.Stats.Health ?? 0))),
            Armor = (int)(stats.Armor + armorStats.Armor),
            Movement = stats.Movement,
            Power = stats.Power,
            MaxPotentialPower = trooper.MaxPotentialPower,
            ItemsInfo = new(weapon.Name, weapon.Stats.Power, weapon.Id, weapon.Level, armor.Name, armorStats.Power, armor.Id, armor.Level),
        };

        // The share is part of the strength, so the hp amounts of skills shrink along with the
        // weapon's damage: growth of 2 at a share of 0.5 leaves them as written.
        var strength = share * army.Growth.Strength(sheet, trooper.Prestige, trooper.Level);
        // The card's attack already holds the level and the share, so neither may be applied
        // again. MaxArmor is the trooper's armor and the equipped piece's together, while
        // ArmorInfo holds the piece's alone. A sheet needs at least three skills, whose order
        // decides their slots; the last two slots go to Grenade and MedKit, which SkillBook has
        // checked for.
        return new TrooperInfo(card)
        {
            MaxHealth = card.Health,
            MaxArmor = card.Armor,
            Speed = (float)card.Movement,
            Weapon = army.Weapons[weapon.Name].ToInfo(card.Attack),
            Armor = new ArmorInfo
            {
                Name = armor.Name,
                MaxArmor = armorStats.Armor,
                Regen = armorStats.Regen,
                RegenIntervalMs = armorStats.RegenIntervalMs,
                RegenDelayMs = armorStats.RegenDelayMs,
            },
            Skill1 = skills.Create(sheet.Skills[0], strength),
            Skill2 = skills.Create(sheet.Skills[1], strength),
            Skill3 = skills.Create(sheet.Skills[2], strength),
            Skill4 = skills.Create(SkillName.Grenade, strength),
            Skill5 = skills.Create(SkillName.MedKit, strength),
            // A trooper moves at the speed on its card: none has a hidden bonus.
            HiddenPassiveIncreaseMoveSpeed = new HiddenPassiveIncreaseMoveSpeedInfo(hpPercent: 100, moveSpeedMultiplier: 1f),
        };
    }
}
