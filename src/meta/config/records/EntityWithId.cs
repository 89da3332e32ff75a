/*
 * Defines the id that configuration records share and the closed list of classes that may stand
 * behind IEntityWithId. The number in each union attribute identifies the class in serialized
 * data, so a new record class needs an unused number, and changing an existing one makes stored
 * data decode as another class. The numbers follow no order that matters.
 */
namespace Corvane.FieldStrike.Meta.Configuration.Data;

/// <summary>A record that can stand in the configuration container.</summary>
[Union(0, typeof(AdConfig))]
[Union(1, typeof(ArmorDataConfig))]
[Union(2, typeof(ArmorLevelConfig))]
[Union(3, typeof(ArmorPrestigeConfig))]
[Union(4, typeof(BasicPricesConfig))]
[Union(5, typeof(ChestLevelConfig))]
[Union(6, typeof(ContentPackConfig))]
[Union(7, typeof(HelmetDataConfig))]
[Union(8, typeof(HelmetLevelConfig))]
[Union(9, typeof(HelmetPrestigeConfig))]
[Union(10, typeof(InAppPurchase))]
[Union(11, typeof(OfferProductConfig))]
[Union(12, typeof(PlayerLevelConfig))]
[Union(13, typeof(PrestigeConfig))]
[Union(14, typeof(RateUsConfig))]
[Union(15, typeof(RosterProductConfig))]
[Union(16, typeof(ShopProductConfig))]
[Union(17, typeof(TrooperClassConfig))]
[Union(18, typeof(TrooperLevelConfig))]
[Union(19, typeof(TrooperPrestigeConfig))]
[Union(20, typeof(UISettingsConfig))]
[Union(21, typeof(WeaponDataConfig))]
[Union(22, typeof(WeaponLevelConfig))]
[Union(23, typeof(WeaponPrestigeConfig))]
[Union(24, typeof(EntityWithId))]
[Union(25, typeof(ConvertGoldIntoCashConfig))]
[Union(26, typeof(AdWithRewardContentConfig))]
[Union(27, typeof(DailyTasksConfig))]
[Union(28, typeof(ConditionConfig))]
[Union(29, typeof(SocialConfig))]
[Union(30, typeof(SandboxConfig))]
[Union(31, typeof(PremiumConfig))]
[Union(32, typeof(MatchConfig))]
[Union(33, typeof(BoostersConfig))]
[Union(34, typeof(BotCSconfig))]
[Union(35, typeof(BotsFearConfig))]
[Union(36, typeof(TutorialConfig))]
[Union(37, typeof(OrdensConfig))]
[Union(38, typeof(DailyRewardsCalendarConfig))]
public interface IEntityWithId
{
    string Id { get; set; }
}

/// <summary>
/// The base class is itself entry 24 of the union, so it is not abstract. It takes key 0, which is
/// why the members of derived records start at 1.
/// </summary>
[MessagePackObject]
public class EntityWithId : IEntityWithId
{
    [Key(0)] public string Id { get; set; } = null!;
}
