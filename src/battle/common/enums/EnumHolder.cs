/*
 * Lists twenty enumerations as the types of plain properties and has no logic of its own.
 * Inserting, removing or moving a property shifts those after it, so writer and reader of the blob
 * need the same list.
 */
namespace Corvane.FieldStrike.Common.Serialization;

/// <summary>Names the enumerations that the configuration blob encodes. The order of the properties is its wire order.</summary>
public sealed class EnumHolder
{
    /// <summary>
    /// The enumerations differ in size: this one is stored in a byte, while Grade, for example, is
    /// an int.
    /// </summary>
    public OffensiveName Offensive { get; set; }
    public SupportName Support { get; set; }
    public TrooperClass Trooper { get; set; }
    public ArmorName Armor { get; set; }
    public WeaponType WeaponType { get; set; }
    public HelmetName Helmet { get; set; }
    public SkillName Skill { get; set; }
    public Grade Grade { get; set; }
    public Prestige Prestige { get; set; }
    public UpgradePointsType UpgradePoints { get; set; }
    public WeaponName WeaponName { get; set; }
    public DailyTaskType DailyTaskType { get; set; }
    public DailyTaskName DailyTaskName { get; set; }
    public MatchType MatchType { get; set; }
    public PreloadIconType PreloadIconType { get; set; }
    public PremiumAccountOption PremiumAccountOption { get; set; }
    public BoosterType BoosterType { get; set; }
    public MedalName MedalName { get; set; }
    public GameType GameType { get; set; }
    /// <summary>
    /// A property added after this one leaves the earlier positions as they are.
    /// </summary>
    public OrdenName OrdenName { get; set; }
}
