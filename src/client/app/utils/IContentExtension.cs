namespace Corvane.FieldStrike.Client.App;

public static class IContentExtension
{
    /// <summary>Granted, but never listed among the rewards.</summary>
    public static bool IsHidden(this IContent? content) => content is AdTokenContent;

    public static bool IsMainPriorityContent(this IContent? content) => content is TrooperContent or WeaponContent or ArmorContent;
}

public static class ArmyItemExtension
{
    /// <summary>Helmets and armor share the armor points.</summary>
    public static UpgradePointsType GetUpgradePointsType(this ArmyItem item) => item switch
    {
        TrooperBase => UpgradePointsType.Trooper,
        WeaponBase => UpgradePointsType.Weapon,
        _ => UpgradePointsType.Armor,
    };
}
