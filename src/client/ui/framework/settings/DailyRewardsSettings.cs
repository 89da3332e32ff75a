/*
 * Picks the background colour and the icon of an award from the class of its content. AsEnum and
 * AwardBackground.IsEqual both compare the runtime class name with a TypeOfContent name, so
 * renaming a class or an enum member alone drops it to the defaults without an error. The colour
 * is looked up in LobbyColorsPreset first and in the table here second; icons come from
 * IconsFactory.
 */
namespace Corvane.FieldStrike.UI;

/// <summary>The classes of content, by their names.</summary>
public enum TypeOfContent
{
    HasValueContent,
    WeaponContent,
    TrooperContent,
    SupportContent,
    OffensiveContent,
    HelmetContent,
    BattleRewardMultiplierContent,
    ArmorContent,
    AdTokenContent,
    PremiumContent,
    BoosterContent,
    ContentBase,
    GoldContent,
    CashContent,
}

public sealed record AwardBackground(TypeOfContent TypeOfContent, Color Color)
{
    /// <summary>
    /// Only the exact class matches; an instance of a derived class has another name.
    /// </summary>
    public bool IsEqual(IContent content) => content.GetType().Name == TypeOfContent.ToString();
}

/// <summary>How the daily-reward calendar shows each kind of award.</summary>
public sealed class DailyRewardsSettings
{
    private readonly AwardBackground[] awardBackgrounds =
    [
        Washed(TypeOfContent.TrooperContent, Theme.Epic),
        Washed(TypeOfContent.WeaponContent, Theme.Friend),
        Washed(TypeOfContent.ArmorContent, Theme.Friend),
        Washed(TypeOfContent.HelmetContent, Theme.Friend),
        Washed(TypeOfContent.PremiumContent, Theme.Gold),
        Washed(TypeOfContent.BoosterContent, Theme.Epic),
        Washed(TypeOfContent.AdTokenContent, Theme.Quiet),
        Washed(TypeOfContent.BattleRewardMultiplierContent, Theme.Gain),
    ];

    public static DailyRewardsSettings Default { get; } = new();

    public LobbyColorsPreset LobbyColorsPreset => LobbyColorsPreset.Default;
    public IconsFactory IconsConfig => IconsFactory.Default;
    public ShopPremiumIconsFactory ShopPremiumIconsFactory => IconsConfig.ShopPremiumIconsFactory;

    /// <summary>
    /// A class without a member of its name counts as ContentBase, for which GeIconFor has no icon.
    /// </summary>
    public TypeOfContent AsEnum(IContent content) =>
        Enum.TryParse(content.GetType().Name, out TypeOfContent type) ? type : TypeOfContent.ContentBase;

    /// <summary>
    /// Cash, gold, offensive and support content take the first colour of their offer-card gradient
    /// and so need no row in the table; content found in neither is white.
    /// </summary>
    public Color GetBackgroundColorByType(IContent content) =>
        LobbyColorsPreset.GetOfferCardGradient(content)?.Keys[0].Color
        ?? Array.Find(awardBackgrounds, background => background.IsEqual(content))?.Color
        ?? Color.White;

    /// <summary>For a booster the caller fetches that booster's own icon.</summary>
    public (Sprite? Sprite, bool IsBooster) GeIconFor(IContent content) => AsEnum(content) switch
    {
        TypeOfContent.SupportContent => (IconsConfig.InterstitialIcons.Medkits, false),
        TypeOfContent.OffensiveContent => (IconsConfig.InterstitialIcons.Grenades, false),
        TypeOfContent.PremiumContent => (IconsConfig.InterstitialIcons.Prem, false),
        TypeOfContent.GoldContent => (IconsConfig.InterstitialIcons.Gold, false),
        TypeOfContent.CashContent => (IconsConfig.InterstitialIcons.Cash, false),
        var other => (null, other == TypeOfContent.BoosterContent),
    };

    public Sprite? GetSpriteOfParam(string paramKey) => IconsConfig.ItemStatsIcons.Named(paramKey);

    /// <summary>
    /// Keeps only the first key of the wash, the same key that is read from the offer-card
    /// gradients.
    /// </summary>
    private static AwardBackground Washed(TypeOfContent type, Color color) => new(type, Theme.Wash(color).Keys[0].Color);
}
