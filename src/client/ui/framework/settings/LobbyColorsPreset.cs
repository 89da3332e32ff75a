/*
 * Assigns colours to the lobby's buttons, cards, stars and prices. Shared button faces are static
 * and made by Face, card backgrounds mostly by Theme.Wash; the properties and Get methods hand
 * them out by grade, price type or content. The price lookups differ on a type they do not list:
 * GetPriceColor and GetPriceCaptionColor throw, while GetPriceColorForRoster gives a new Gradient.
 */
namespace Corvane.FieldStrike.UI;

public sealed record StarsColor(Color Active, Color Inactive);

public sealed record ItemStatsColor(Color Normal, Color Limited, Color Max);

public sealed record TeamShieldColor(Color OwnTeam, Color FriendlyTeam, Color EnemyTeam);

public sealed record BattleEndPremiumColor(Color Common, Color Premium);

public sealed record OfferCardGradient(Gradient Common, Gradient Cash, Gradient Gold, Gradient Grenades, Gradient Medkits);

public sealed record GradientObject(Gradient Value);

/// <summary>The lobby's colours by meaning. Gradients run from the bottom up; white text reads on every button's.</summary>
public sealed class LobbyColorsPreset
{
    private static readonly Gradient Green = Face(ButtonColors.Confirm);
    private static readonly Gradient Blue = Face(ButtonColors.Info);
    private static readonly Gradient Slate = Face(ButtonColors.Plain);
    private static readonly Gradient Violet = Face(Color.Hex(0x8A4FE0));
    private static readonly Gradient Bronze = Face(Color.Hex(0x8C5E12));
    private static readonly Gradient Dark = Face(Theme.Raised);
    /// <summary>
    /// Washed once for each grade, so GetCardColor is only a lookup; a value outside the enum gives
    /// null there.
    /// </summary>
    private static readonly Dictionary<Grade, Gradient> CardColors = Enum.GetValues<Grade>()
        .ToDictionary(grade => grade, grade => Theme.Wash(Theme.Of(grade)));

    public static LobbyColorsPreset Default { get; } = new();

    public Gradient GreenButton => Green;
    public Gradient BlueButton => Blue;
    public Gradient LockRosterGradient => Dark;
    public Gradient RosterCardBackgroundGradientCommon { get; } = Theme.Wash(Theme.Slate);
    public Gradient RosterCardBackgroundGradientStoreProduct { get; } = Gradient.Of(Theme.Raised, Theme.Night);
    /// <summary>
    /// This gradient and the plain active background colour below start from the same theme colour,
    /// as do the two inactive ones, so each pair should change together.
    /// </summary>
    public Gradient RosterItemsCategoryButtonActiveBackground { get; } = Face(Theme.Gold);
    public Gradient RosterItemsCategoryButtonInactiveBackground => Dark;
    public Color RosterItemsCategoryButtonActiveBackgroundColor => Theme.Gold;
    public Color RosterItemsCategoryButtonInactiveBackgroundColor => Theme.Raised;
    public Color RosterItemsCategoryButtonActiveTextColor => Theme.Ink;
    public Color RosterItemsCategoryButtonInactiveTextColor => Theme.Quiet;
    public Color CantAffordPriceColor => Color.Hex(0xFFA9A3);
    public ItemStatsColor ItemStatsColors { get; } = new(Theme.Text, Theme.Enemy, Theme.Gold);
    public TeamShieldColor TeamShieldColors { get; } = new(Theme.Gain, Theme.Friend, Theme.Enemy);
    public BattleEndPremiumColor BattleEndPremiumColors { get; } = new(Theme.Text, Theme.Gold);
    public StarsColor LobbyItemStarsColorCommon { get; } = new(Theme.Gold, Theme.Slate);
    public StarsColor LobbyItemStarsColorPremium { get; } = new(Color.Hex(0xFFE27A), Color.Hex(0x5A4A2A));

    /// <summary>
    /// The order is Common, Cash, Gold, Grenades, Medkits. All five have the same type, so swapped
    /// arguments would still compile.
    /// </summary>
    public OfferCardGradient OfferCardGradients { get; } =
        new(Theme.Wash(Theme.Epic), Theme.Wash(Theme.Gain), Theme.Wash(Theme.Gold), Theme.Wash(Theme.Enemy), Theme.Wash(Theme.Friend));

    public Gradient? GetCardColor(Grade grade) => CardColors.GetValueOrDefault(grade);

    public Color GetLevelupPopupGradeHighlightColor(Grade grade) => Theme.Of(grade).WithAlpha(0.6f);

    public Color GetRosterItemGradeHighlightColor(Grade grade) => Theme.Of(grade);

    /// <summary>
    /// Goes a fifth of the way to white: a channel of 0.5 becomes 0.6.
    /// </summary>
    public Color GetRareTextColor(Grade grade) => Color.Lerp(Theme.Of(grade), Color.White, 0.2f);

    /// <summary>
    /// Goes three tenths of the way from the raised tone to the grade's colour: channels of 0.2 and
    /// 0.8 give 0.38.
    /// </summary>
    public Color GetHeaderRareBackgroundColor(Grade grade) => Color.Lerp(Theme.Raised, Theme.Of(grade), 0.3f);

    /// <summary>
    /// The same pair as LobbyItemStarsColorCommon, so a change to one calls for the other.
    /// </summary>
    public Color GetStarsColor(bool active) => active ? Theme.Gold : Theme.Slate;

    public Gradient GetEquipButtonColor(bool isEquipped) => isEquipped ? Slate : Blue;

    /// <summary>The face and the caption of a purchase button.</summary>
    public (Gradient Button, Color Caption) GetPriceColor(Price price) => price.Type switch
    {
        // Slate is the face of a plain or switched-off button; a gold price is bought like any other.
        PriceType.Gold => (Bronze, GetPriceCaptionColor(price)),
        PriceType.Cash => (Green, GetPriceCaptionColor(price)),
        PriceType.AdToken => (Violet, GetPriceCaptionColor(price)),
        PriceType.RealCurrency => (Blue, GetPriceCaptionColor(price)),
        PriceType.UpgradePoints => (Blue, Theme.Text),
        _ => throw Except.Argument(nameof(price.Type)),
    };

    /// <summary>
    /// UpgradePoints has no arm and throws, which is why GetPriceColor names the caption for that
    /// type itself.
    /// </summary>
    public Color GetPriceCaptionColor(Price price) => price.Type switch
    {
        PriceType.Gold => Theme.Gold,
        PriceType.Cash or PriceType.AdToken or PriceType.RealCurrency => Theme.Text,
        _ => throw Except.Argument(nameof(price.Type)),
    };

    /// <summary>
    /// AdToken and UpgradePoints fall to the last arm here, although GetPriceColor has a face for
    /// both.
    /// </summary>
    public Gradient GetPriceColorForRoster(Price price) => price.Type switch
    {
        PriceType.Gold => Bronze,
        PriceType.Cash => Green,
        PriceType.RealCurrency => Blue,
        _ => new Gradient(),
    };

    /// <summary>
    /// The price type plays no part, so every offer gets the green face and no type throws.
    /// </summary>
    public (Gradient Button, Color Text, Color OldPriceText) GetPriceColorForOffer(Price price) => (Green, Theme.Text, Color.Hex(0xC9E8C2));

    /// <summary>
    /// Null and other kinds of content give null, not the Common gradient; DailyRewardsSettings
    /// needs that null to go on to its own table.
    /// </summary>
    public Gradient? GetOfferCardGradient(IContent? content) => content switch
    {
        CashContent => OfferCardGradients.Cash,
        GoldContent => OfferCardGradients.Gold,
        OffensiveContent => OfferCardGradients.Grenades,
        SupportContent => OfferCardGradients.Medkits,
        _ => null,
    };

    /// <summary>
    /// The bottom is the colour times the sheen's value at 0, the top is the colour itself.
    /// </summary>
    private static Gradient Face(Color color) => Gradient.Of(color * Theme.Sheen.Evaluate(0f), color);
}
