/*
 * Carries the flag shared by the grant classes and the union tags for serializing them as
 * ContentBase.
 */
namespace Corvane.FieldStrike.Meta.Entities;

[MessagePackObject]
[Union(0, typeof(HasValueContent))]
[Union(1, typeof(WeaponContent))]
[Union(2, typeof(TrooperContent))]
[Union(3, typeof(SupportContent))]
[Union(4, typeof(OffensiveContent))]
[Union(5, typeof(HelmetContent))]
[Union(6, typeof(BattleRewardMultiplierContent))]
[Union(7, typeof(ArmorContent))]
[Union(8, typeof(AdTokenContent))]
[Union(9, typeof(PremiumContent))]
[Union(10, typeof(BoosterContent))]
public abstract class ContentBase(bool isMain) : IContent
{
    /// <summary>
    /// Uses key 0, so subclasses must number their own members from 1.
    /// </summary>
    [Key(0)] public bool IsMain { get; set; } = isMain;
}
