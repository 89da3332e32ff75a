/*
 * Collects the fixed text keys of the interface as constants, grouped by feature, so that callers
 * don't repeat the strings. A key is a category, a slash and a name, and it must match the
 * translations' entry exactly. Some values aren't complete keys: the social network endings are
 * suffixes, and one social error is a pattern to be filled first. The shop tabs and the suffixes
 * are chosen by switches elsewhere in LocKeys, and TimeUnits picks among the time keys. As
 * constants, the values are copied into code that uses them, so another assembly must be rebuilt
 * to see a change.
 */
namespace Corvane.FieldStrike.UI;

public static partial class LocKeys
{
    public static class ItemInfo
    {
        /// <summary>
        /// Taken from the shop's category, unlike the "EntityInfo/" captions below, so editing this
        /// translation affects whatever else shows "Shop/Buy".
        /// </summary>
        public const string Buy = "Shop/Buy";
        public const string Upgrade = "EntityInfo/Info_Upgrade";
        public const string Train = "EntityInfo/Info_LvlUP";
        public const string Equip = "EntityInfo/Info_Equip";
        /// <summary>
        /// The key is spelled differently from the constant. The lookup uses the key, so its
        /// spelling can change only together with the translations.
        /// </summary>
        public const string Equipped = "EntityInfo/Info_Equiped";
        public const string Instant = "EntityInfo/Info_Instant";
        public const string LevelUpTraining = "EntityInfo/Info_Training";
        public const string LevelUpUpgrading = "EntityInfo/Info_Upgrading";
        public const string Complete = "EntityInfo/Info_Complete";
        public const string Prestige = "EntityInfo/Info_Prestige";
        /// <summary>
        /// The exclamation mark belongs to the key and isn't just part of the displayed text.
        /// </summary>
        public const string Open = "EntityInfo/Info_Open!";
        /// <summary>
        /// Has no category and slash, unlike the other values of this class.
        /// </summary>
        public const string LevelUpInProgress_ItemName = "itemName";
    }

    /// <summary>
    /// GetShopCategoryKey returns these, one for each category it knows. The names follow the enum,
    /// while the keys of Hard and Soft say Gold and Cash.
    /// </summary>
    public static class ShopCategoryNames
    {
        public const string Offers = "Shop/Tab_Name_Offers";
        public const string Hard = "Shop/Tab_Name_Gold";
        public const string Soft = "Shop/Tab_Name_Cash";
        public const string Consumables = "Shop/Tab_Name_Consumables";
        public const string Chests = "Shop/Tab_Name_Chests";
        public const string Premium = "Shop/Tab_Name_Premium";
    }

    /// <summary>Suffixes of keys.</summary>
    public static class SocialNetwork
    {
        /// <summary>
        /// Not usable as a key alone; GetSocialNetworkName hands it out to be joined to one.
        /// </summary>
        public const string GameCenter = "_GC";
        public const string GooglePlay = "_GP";
    }

    public static class Social
    {
        public const string Title = "Social/ErrorPopup_Title";
        public const string RogerButton = "Social/ErrorPopup_RogerButton";
        /// <summary>
        /// A pattern, not a key: GetSocialNetworkError must fill "{0}" before the lookup. This is
        /// the opposite of the time keys, whose braces stay in the lookup.
        /// </summary>
        public const string SocialNetworkError = "Social/ErrorPopup_SocialNetworkError_{0}";
        public const string UserAlreadyConnected = "Social/ErrorPopup_UserAlreadyConnected";
        public const string UnknownAuthError = "Social/ErrorPopup_UnknownAuthError";
        /// <summary>
        /// Here the translation holds the placeholders, not the key, so the text is looked up first
        /// and filled afterwards with the current army, the account's name and the account's army,
        /// in that order.
        /// </summary>
        public const string SocialAccountSwitchOrSkip = "Social/ErrorPopup_SocialAccountSwitchOrSkip";
        public const string SquadEndedTitle = "Social/SquadEnded_Title";
        public const string SquadEndedDescription = "Social/SquadEnded_Text";
        public const string SquadEndedButton = "Social/SquadEnded_Button";
        public const string InvitationTitle = "Social/Invitation_Title";
        public const string InvitationGoneDescription = "Social/InvitationGone_Text";
        public const string InvitationGoneButton = "Social/InvitationGone_Button";

        /// <summary>
        /// Inserts the member's name and returns a key that still has to be translated: GameCenter
        /// gives "Social/ErrorPopup_SocialNetworkError_GameCenter". A further network therefore
        /// needs a translation of its own.
        /// </summary>
        public static string GetSocialNetworkError(SocialNetworkName name) => string.Format(SocialNetworkError, name);

        /// <summary>A finished text, not a key.</summary>
        public static string GetSocialAccountSwitchOrSkipLocalized(string currentArmy, string accountName, string accountArmy) =>
            string.Format(SocialAccountSwitchOrSkip.Localized(), currentArmy, accountName, accountArmy);
    }

    public static class Notifications
    {
        public const string OfferTitle = "Notifications/OfferTitle";
        public const string OfferBody = "Notifications/OfferBody";
    }

    /// <summary>The braces are part of the keys.</summary>
    public static class Time
    {
        /// <summary>
        /// For two days the lookup asks for "Time/{0}d" itself, and the 2 goes into the translated
        /// text afterwards. Filling the key first would ask for "Time/2d", which is a different
        /// key.
        /// </summary>
        public const string DAYS_TEMPLATE_SHORT = "Time/{0}d";
        public const string HOURS_TEMPLATE_SHORT = "Time/{0}h";
        public const string MINUTES_TEMPLATE_SHORT = "Time/{0}m";
        public const string SECONDS_TEMPLATE_SHORT = "Time/{0}s";
        /// <summary>
        /// "{0}" takes the larger unit and "{1}" the smaller, matching First and Second in
        /// TimeUnits. A translation may reorder them, because they are replaced by number and not
        /// by position.
        /// </summary>
        public const string DAYS_HOURS_TEMPLATE_SHORT = "Time/{0}d {1}h";
        public const string HOURS_MINUTES_TEMPLATE_SHORT = "Time/{0}h {1}m";
        public const string MINUTES_SECONDS_TEMPLATE_SHORT = "Time/{0}m {1}s";
        /// <summary>
        /// The long templates serve counts from two upwards and hold one number; TimeUnits uses the
        /// ONE_ keys below that.
        /// </summary>
        public const string MONTHS_TEMPLATE = "Time/{0} months";
        public const string WEEKS_TEMPLATE = "Time/{0} weeks";
        public const string DAYS_TEMPLATE = "Time/{0} days";
        public const string HOURS_TEMPLATE = "Time/{0} hours";
        public const string MINUTES_TEMPLATE = "Time/{0} minutes";
        public const string SECONDS_TEMPLATE = "Time/{0} seconds";
        /// <summary>
        /// Has no placeholder, since the number is part of the text. This lets a language word its
        /// singular freely.
        /// </summary>
        public const string ONE_MONTH = "Time/1 month";
        public const string ONE_WEEK = "Time/1 week";
        public const string ONE_DAY = "Time/1 day";
        public const string ONE_HOUR = "Time/1 hour";
        public const string ONE_MINUTE = "Time/1 minute";
        public const string ONE_SECOND = "Time/1 second";
    }

    /// <summary>
    /// Apart from the two prompts to continue, each constant is named like the last part of its
    /// key. The numbers don't have to begin at 1_1: HeroBuy, WeaponUpgrade and ModeSelection start
    /// at 1_2 here.
    /// </summary>
    public static class Tutorial
    {
        public const string TapToContinue = "Tutorial/Dialog_Continue";
        public const string TapAreaToContinue = "Tutorial/Dialog_Area_Continue";
        public const string Intro_1_1 = "Tutorial/Intro_1_1";
        public const string Move_1_1 = "Tutorial/Move_1_1";
        public const string CameraRotate_1_1 = "Tutorial/CameraRotate_1_1";
        public const string Shooting_1_1 = "Tutorial/Shooting_1_1";
        public const string Medkit_Use_1_1 = "Tutorial/Medkit_Use_1_1";
        public const string ActiveSkill_1_1 = "Tutorial/ActiveSkill_1_1";
        public const string ActiveSkill_2_1 = "Tutorial/ActiveSkill_2_1";
        public const string HeroBuy_1_2 = "Tutorial/HeroBuy_1_2";
        public const string LearnSkill_1_1 = "Tutorial/LearnSkill_1_1";
        public const string LearnSkill_2_1 = "Tutorial/LearnSkill_2_1";
        public const string LearnSkill_3_1 = "Tutorial/LearnSkill_3_1";
        public const string Fight_1_1 = "Tutorial/Fight_1_1";
        public const string WeaponUpgrade_1_2 = "Tutorial/WeaponUpgrade_1_2";
        public const string WeaponUpgrade_1_3 = "Tutorial/WeaponUpgrade_1_3";
        public const string WeaponUpgrade_1_4 = "Tutorial/WeaponUpgrade_1_4";
        public const string WeaponUpgrade_1_5 = "Tutorial/WeaponUpgrade_1_5";
        public const string ModeSelection_1_2 = "Tutorial/ModeSelection_1_2";
        public const string BoosterActivate_1_1 = "Tutorial/BoosterActivate_1_1";
        public const string BoosterActivate_1_2 = "Tutorial/BoosterActivate_1_2";
        public const string BoosterActivate_1_3 = "Tutorial/BoosterActivate_1_3";
        public const string BoosterActivate_1_4 = "Tutorial/BoosterActivate_1_4";
        public const string BoosterBattleHint_1_1 = "Tutorial/BoosterBattleHint_1_1";
        public const string BoosterBattleHint_1_2 = "Tutorial/BoosterBattleHint_1_2";
        public const string FirstBattleDialog_1_1 = "Tutorial/FirstBattleDialog_1_1";
        public const string Grenade_Use_1_1 = "Tutorial/Grenade_Use_1_1";
        /// <summary>
        /// Differs from ActiveSkill_1_1 by a single letter, yet it is a separate key with its own
        /// translation.
        /// </summary>
        public const string ActiveSkills_1_1 = "Tutorial/ActiveSkills_1_1";
        public const string PassiveSkill_1_1 = "Tutorial/PassiveSkill_1_1";
        public const string HeroSelect_1_1 = "Tutorial/HeroSelect_1_1";
        public const string WeaponSelect_1_1 = "Tutorial/WeaponSelect_1_1";
        public const string HeroSelect_2_1 = "Tutorial/HeroSelect_2_1";
        public const string HeroSelect_2_2 = "Tutorial/HeroSelect_2_2";
        public const string SkillSelect_1_1 = "Tutorial/SkillSelect_1_1";
        public const string SkillSelect_2_1 = "Tutorial/SkillSelect_2_1";
    }
}
