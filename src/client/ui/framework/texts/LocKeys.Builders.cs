/*
 * Turns enum values, items and ids into the text keys under which translations are looked up;
 * nothing here translates. Keys for enums come either from dictionaries that TableOf fills once,
 * from a switch, or from putting the value's name straight into a string. In the filled tables and
 * the interpolated keys a member's spelling is part of its key, so renaming a member also changes
 * the text that is looked up. The methods for army items and contents choose by runtime type and
 * then hand over to the methods for single enums.
 */
using Corvane.FieldStrike.Meta.Entities.Chest;

namespace Corvane.FieldStrike.UI;

// Keys that are made from an enumeration's value or from an id.
public static partial class LocKeys
{
    /// <summary>
    /// The table covers each declared class, so the indexer throws KeyNotFoundException only for a
    /// number cast to the enum that has no member.
    /// </summary>
    public static string GetTrooperNameKey(TrooperClass trooperClass) => TrooperNames.TrooperClassesNames[trooperClass];

    public static string GetWeaponNameKey(WeaponName weaponName) => WeaponNames.WeaponNamesCollection[weaponName];

    public static string GetHelmetNameKey(HelmetName helmetName) => HelmetNames.HelmetNamesCollection[helmetName];

    public static string GetArmorNameKey(ArmorName armorName) => ArmorNames.ArmorNamesCollection[armorName];

    public static string GetWeaponTypeKey(WeaponType weaponType) => WeaponTypes.WeaponTypesCollection[weaponType];

    public static string GetLocKeyForSkillName(SkillName skillName) => SkillNames.SkillNamesCollection[skillName];

    public static string GetLocKeyForDescriptionSkillName(SkillName skillName) => SkillNames.SkillDescriptionCollections[skillName];

    /// <summary>
    /// The id goes in unchecked and unchanged: "x" gives "ShopItems/x", and a null id leaves just
    /// "ShopItems/".
    /// </summary>
    public static string GetShopItemKey(string id) => $"ShopItems/{id}";

    /// <summary>
    /// The type patterns also accept derived types. Null matches none of them, so it ends in the
    /// last arm together with unlisted item types and yields an empty string, not an exception.
    /// </summary>
    public static string GetArmyItemNameKey(ArmyItem? armyItem) => armyItem switch
    {
        TrooperBase trooper => GetTrooperNameKey(trooper.Class),
        WeaponBase weapon => GetWeaponNameKey(weapon.Name),
        HelmetBase helmet => GetHelmetNameKey(helmet.Name),
        ArmorBase armor => GetArmorNameKey(armor.Name),
        _ => "",
    };

    /// <summary>
    /// Contents give the same keys as the matching army items, because both methods end in the same
    /// lookups. A new kind of item needs an arm in both, or one of them returns an empty string for
    /// it.
    /// </summary>
    public static string GetContentNameKey(IContent? content) => content switch
    {
        TrooperContent trooper => GetTrooperNameKey(trooper.Class),
        WeaponContent weapon => GetWeaponNameKey(weapon.Name),
        HelmetContent helmet => GetHelmetNameKey(helmet.Name),
        ArmorContent armor => GetArmorNameKey(armor.Name),
        _ => "",
    };

    /// <summary>
    /// An enum number without a member is formatted as digits, so 99 would silently become
    /// "AfterBattle/AfterBattle_99". The check turns that into an exception.
    /// </summary>
    public static string GetResultKey(EndBattleScreen.Result result) =>
        Enum.IsDefined(result) ? $"AfterBattle/AfterBattle_{result}" : throw Except.Argument(nameof(result));

    /// <summary>
    /// The keys can't be built from the member names, since Hard maps to a key ending in Gold and
    /// Soft to one ending in Cash. A new category throws here until it gets its own arm.
    /// </summary>
    public static string GetShopCategoryKey(ShopCategory categoryType) => categoryType switch
    {
        ShopCategory.Offers => ShopCategoryNames.Offers,
        ShopCategory.Hard => ShopCategoryNames.Hard,
        ShopCategory.Soft => ShopCategoryNames.Soft,
        ShopCategory.Consumables => ShopCategoryNames.Consumables,
        ShopCategory.Chests => ShopCategoryNames.Chests,
        ShopCategory.Premium => ShopCategoryNames.Premium,
        _ => throw Except.Argument(nameof(categoryType)),
    };

    /// <summary>The suffix of the network's keys.</summary>
    public static string GetSocialNetworkName(SocialNetworkName socialNetworkName) => socialNetworkName switch
    {
        SocialNetworkName.GameCenter => SocialNetwork.GameCenter,
        SocialNetworkName.GooglePlay => SocialNetwork.GooglePlay,
        _ => throw new ArgumentOutOfRangeException(nameof(socialNetworkName), socialNetworkName, null),
    };

    /// <summary>
    /// Enum.GetValues lists a number once for each name it has, so two members sharing a number
    /// would make ToDictionary throw on the duplicate key; Distinct prevents that. The
    /// concatenation uses the member's name: prefix "Items/Weapon_" and a member X give
    /// "Items/Weapon_X".
    /// </summary>
    private static Dictionary<T, string> TableOf<T>(string prefix)
        where T : struct, Enum => Enum.GetValues<T>().Distinct().ToDictionary(value => value, value => prefix + value);

    public static class TrooperNames
    {
        public static IReadOnlyDictionary<TrooperClass, string> TrooperClassesNames { get; } =
            TableOf<TrooperClass>("SoldierClasses/Character_Name_");
    }

    public static class WeaponNames
    {
        public static IReadOnlyDictionary<WeaponName, string> WeaponNamesCollection { get; } = TableOf<WeaponName>("Items/Weapon_");
    }

    public static class HelmetNames
    {
        public static IReadOnlyDictionary<HelmetName, string> HelmetNamesCollection { get; } = TableOf<HelmetName>("Items/Helmet_");
    }

    public static class ArmorNames
    {
        public static IReadOnlyDictionary<ArmorName, string> ArmorNamesCollection { get; } = TableOf<ArmorName>("Items/Armor_");
    }

    public static class WeaponTypes
    {
        public static IReadOnlyDictionary<WeaponType, string> WeaponTypesCollection { get; } =
            TableOf<WeaponType>("WeaponType/Lobby_WeaponType_");
    }

    /// <summary>
    /// Both tables run over the same enum and differ only in prefix, so a new skill gets a name key
    /// and a description key at once, and each needs a translation.
    /// </summary>
    public static class SkillNames
    {
        public static IReadOnlyDictionary<SkillName, string> SkillNamesCollection { get; } = TableOf<SkillName>("Abilities/Ability_Name_");
        public static IReadOnlyDictionary<SkillName, string> SkillDescriptionCollections { get; } =
            TableOf<SkillName>("Abilities/Ability_Description_");
    }

    public static class Premium
    {
        /// <summary>
        /// Shared by the experience, gold and cash options, so a key can't be traced back to a
        /// single option.
        /// </summary>
        private const string BattleReward = "UI/Lobby_PremiumOption_BattleReward";
        private const string TeamMemberReward = "UI/Lobby_PremiumOption_RewardPremiumTeamMember";

        /// <summary>
        /// Written by hand because options share captions. An option that isn't listed is absent,
        /// and indexing with it throws, so a new option needs an entry here.
        /// </summary>
        public static IReadOnlyDictionary<PremiumAccountOption, string> PremiumOptions { get; } = new Dictionary<PremiumAccountOption, string>
        {
            [PremiumAccountOption.BattleRewardExp] = BattleReward,
            [PremiumAccountOption.BattleRewardGold] = BattleReward,
            [PremiumAccountOption.BattleRewardCash] = BattleReward,
            [PremiumAccountOption.BattleCooldownRespawnMultiplier] = "UI/Lobby_PremiumOption_BattleCooldownRespawn",
            [PremiumAccountOption.BattleRewardTeamMember] = TeamMemberReward,
            [PremiumAccountOption.BattleRewardTeamMemberWithPremium] = TeamMemberReward,
            [PremiumAccountOption.ItemUpgradeSecondQueue] = "UI/Lobby_PremiumOption_ItemUpgradeSecondQueue",
        };
    }

    /// <summary>
    /// One id leads to three keys that differ only in their ending: "x" gives "Boosters/x_Title",
    /// "Boosters/x_Description" and "Boosters/x_ShortDescription".
    /// </summary>
    public static class Boosters
    {
        public static string GetBosterTitleKey(string boosterId) => $"Boosters/{boosterId}_Title";

        public static string GetBosterDescriptionKey(string boosterId) => $"Boosters/{boosterId}_Description";

        public static string GetBosterShortDescriptionKey(string boosterId) => $"Boosters/{boosterId}_ShortDescription";
    }

    /// <summary>
    /// Title and description get the same prefix and no ending, so the two arguments must differ
    /// for the texts to differ. Chest titles and the shop's tab captions also live under "Shop/",
    /// and an equal name there would give the same key.
    /// </summary>
    public static class Offers
    {
        public static string GetOfferTitleKey(string offerTitle) => $"Shop/{offerTitle}";

        public static string GetOfferDescriptionKey(string offerDescription) => $"Shop/{offerDescription}";
    }

    public static class Chests
    {
        /// <summary>
        /// No table or check stands in between: an undeclared value doesn't throw but puts its
        /// number into the key.
        /// </summary>
        public static string GetChestTitleKey(ChestType type) => $"Shop/{type}";
    }

    public static class DailyTasks
    {
        public static string GetTaskTitleKey(DailyTaskName name) => $"DailyTasks/Title_{name}";
    }

    public static class Rarety
    {
        public static string GetRaretyTitleKey(Grade grade) => $"EntityInfo/Grade_{grade}";
    }

    public static class Medals
    {
        public static string GetMedalTitleKey(string medalName) => $"Medals/{medalName}";
    }

    public static class DevilTrigger
    {
        /// <summary>
        /// Goes through the medal method, so "x" gives "Medals/x", and a change to the medal prefix
        /// moves these keys too.
        /// </summary>
        public static string GetDevilTriggerTitleKey(string devilTriggerLocKey) => Medals.GetMedalTitleKey(devilTriggerLocKey);
    }

    public static class Ordens
    {
        public static string GetOrdenDescriptionKey(string ordenKey) => $"Ordens/{ordenKey}";
    }
}
