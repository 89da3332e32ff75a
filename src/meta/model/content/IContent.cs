namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>One grant of a reward, product, chest or pack.</summary>
[Union(0, typeof(HasValueContent))]
[Union(1, typeof(WeaponContent))]
[Union(2, typeof(TrooperContent))]
[Union(3, typeof(SupportContent))]
[Union(4, typeof(OffensiveContent))]
[Union(5, typeof(HelmetContent))]
[Union(6, typeof(BattleRewardMultiplierContent))]
[Union(7, typeof(ArmorContent))]
[Union(8, typeof(AdTokenContent))]
[Union(9, typeof(ContentBase))]
[Union(10, typeof(UpgradePointsContent))]
[Union(11, typeof(GoldContent))]
[Union(12, typeof(ExperienceContent))]
[Union(13, typeof(CashContent))]
[Union(14, typeof(PremiumContent))]
[Union(15, typeof(BoosterContent))]
public interface IContent
{
    /// <summary>This is the item that its pack's card features.</summary>
    bool IsMain { get; set; }
}

public interface IPlayerContent : IContent;

public interface IArmyContent : IContent;

/// <summary>An army item, which is owned at most once.</summary>
public interface IUniqueContent : IContent
{
    ContentType Type { get; }
}

public interface IHasUniqueContent
{
    bool HasAnyContent(IEnumerable<IUniqueContent> contents);
}

public interface IHasGradeAndLevel
{
    Grade Grade { get; }
    Prestige Prestige { get; }
    int PrestigeLevel { get; }
    int Level { get; }
}

public interface ICountable
{
    int Count { get; }
}

public enum ContentType
{
    Trooper = 0,
    Weapon = 1,
    Armor = 2,
    Helmet = 3,
}
