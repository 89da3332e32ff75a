/*
 * Fills one OfferInfoCard from one content. Given a count, Setup writes only the text of the
 * strip; otherwise it sets the picture, the name, the stars or gradient, the amount and, on a main
 * card, the stats. ItemOf rebuilds the item from the content and the game's configurations, and
 * ShowStats reads the roster item made from it. Setup may run again on the same card, because it
 * first removes the old stat rows and hides what the new content may not need.
 */
using Corvane.FieldStrike.Utils;
using System.Globalization;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Fills an offer's content card: an item with its stars, or goods with their amount.</summary>
public sealed class OfferInfoCardPresenter : IDisposablePresenter
{
    public const string MoreItemsLabelKey = "PopUPs/Offer_MoreItems";
    public const string MoreItemsCountParameter = "items";

    private readonly MetaGame metaGame;
    private readonly OfferInfoCard card;
    private readonly IconsFactory iconsFactory;
    private readonly LobbyColorsPreset colorsPreset;
    private readonly ITrooperConfigurationBase trooperConfiguration;
    private readonly IWeaponConfigurationBase weaponConfiguration;
    private readonly IHelmetConfigurationBase helmetConfiguration;
    private readonly IArmorConfigurationBase armorConfiguration;
    /// <summary>
    /// Holds the rows that AddStat puts under StatsRoot; ClearStats empties both together so that
    /// they stay in step.
    /// </summary>
    private readonly List<OfferInfoCardStatsView> statsViews = [];

    public OfferInfoCardPresenter(MetaGame metaGame, OfferInfoCard card, IconsFactory iconsFactory, LobbyColorsPreset colorsPreset)
    {
        (this.metaGame, this.card, this.iconsFactory, this.colorsPreset) = (metaGame, card, iconsFactory, colorsPreset);
        var configs = metaGame.ConfigProvider;
        (trooperConfiguration, weaponConfiguration) = (configs.TrooperConfiguration, configs.WeaponConfiguration);
        (helmetConfiguration, armorConfiguration) = (configs.HelmetConfiguration, configs.ArmorConfiguration);
    }

    /// <summary>Regeneration per second; an interval of 0 shows 0 rather than dividing by it.</summary>
    public static float RegenPerSecond(float armor, float regen, int regenIntervalMs) =>
        regenIntervalMs == 0 ? 0f : armor * regen * 1000f / regenIntervalMs;

    /// <param name="moreItemsCount">Makes it the card that tells how many contents are not shown.</param>
    public void Setup(bool isMain, IContent content, int? moreItemsCount = null)
    {
        // Stands before the early return, so that both paths drop the rows of the previous
        // content.
        ClearStats();
        if (moreItemsCount is { } count)
        {
            card.MoreItemsLabel.SetLocalizedText(MoreItemsLabelKey, new() { [MoreItemsCountParameter] = count.ToString(CultureInfo.InvariantCulture) });
            // The other widgets of a strip stay hidden, as the card's constructor left them.
            return;
        }

        card.ItemIcon.Sprite = iconsFactory.SpriteForItem(content);
        var (item, weaponType) = ItemOf(content);
        // The weapon type decides whether there is a name, not the item. Goods have neither, so
        // they show no name and their picture sits higher.
        var hasName = weaponType is not null;
        card.WeaponTypeIcon.SetActive(hasName);
        card.NameRoot.SetActive(hasName);
        // The offsets count downwards while the position counts upwards, hence the minus: a small
        // card with a name goes to -22, one without to -4.
        card.IconTransform.AnchoredPosition = new Vector2(0f, -(hasName ? card.IconTopOffsetWithName : card.IconTopOffsetCommon));
        if (weaponType is { } type)
        {
            card.WeaponTypeIcon.Sprite = iconsFactory.SpriteForLobbyWeaponType(type);
            card.ItemName.SetLocalizedText(LocKeys.GetContentNameKey(content));
        }

        // ShowColour and ShowAmount mostly switch things on, so all of these are hidden first.
        // Otherwise goods shown after a weapon would keep its stars.
        card.StarsBackground.SetActive(false);
        card.StarsControl.SetActive(false);
        card.ResourceRoot.SetActive(false);
        card.Highlight.SetActive(false);
        ShowColour(isMain, content);
        ShowAmount(content);
        // Items on smaller cards never show stats, and neither do goods on a main card.
        card.StatsRoot.SetActive(isMain && item is not null);
        if (isMain && item is not null)
            ShowStats(metaGame.CreateRosterItem(item));
    }

    public void Dispose() => ClearStats();

    /// <summary>
    /// A trooper's weapon type is looked up by class, that of the other items by name. Any other
    /// content gives two nulls, which Setup reads as goods.
    /// </summary>
    private (ArmyItem? Item, WeaponType? Type) ItemOf(IContent content) => content switch
    {
        TrooperContent trooper => (
            Trooper.FromContent(trooper, trooperConfiguration, weaponConfiguration, helmetConfiguration, armorConfiguration),
            trooperConfiguration.GetWeaponType(trooper.Class)),
        WeaponContent weapon => (Weapon.FromContent(weapon, weaponConfiguration), weaponConfiguration.GetWeaponType(weapon.Name)),
        HelmetContent helmet => (Helmet.FromContent(helmet, helmetConfiguration), helmetConfiguration.GetWeaponType(helmet.Name)),
        ArmorContent armor => (Armor.FromContent(armor, armorConfiguration), armorConfiguration.GetWeaponType(armor.Name)),
        _ => (null, null),
    };

    /// <summary>
    /// A grade comes before the offer's own gradient. Content with neither leaves the highlight
    /// hidden.
    /// </summary>
    private void ShowColour(bool isMain, IContent content)
    {
        if (content is IHasGradeAndLevel graded)
        {
            // The main card shows its stars without the dark strip behind them.
            card.StarsBackground.SetActive(!isMain);
            card.StarsControl.SetActive(true);
            card.StarsControl.ShowForLobbyWithSpriteChange(graded.Prestige, graded.Prestige, isPremium: false, iconsFactory);
            card.Highlight.SetActive(true);
            var gradeColors = card.Colors.GetCardColor(graded.Grade);
            // A grade without colours passes its null on, which also keeps Blended from reading
            // the keys of null.
            card.Highlight.Gradient = isMain || gradeColors is null ? gradeColors : Blended(gradeColors);
        }
        else if (colorsPreset.GetOfferCardGradient(content) is { } gradient)
        {
            card.Highlight.SetActive(true);
            card.Highlight.Gradient = gradient;
        }
    }

    /// <summary>A quieter wash for an item that is not the offer's main one.</summary>
    private Gradient Blended(Gradient grade)
    {
        // Needs at least one key in each gradient. The start lies halfway between the grade's
        // first two colours, or is its only colour; for black and white that is a middle grey.
        var keys = grade.Keys;
        var start = keys.Count > 1 ? Color.Lerp(keys[0].Color, keys[1].Color, 0.5f) : keys[0].Color;
        var common = colorsPreset.OfferCardGradients.Common.Keys;
        // Takes the second colour of the common gradient, or its only one, so that the cards of
        // different grades end in the same shade.
        var end = common.Count > 1 ? common[1].Color : common[0].Color;
        // The alpha is forced to 1, so a transparent key in either gradient does not let the
        // backing through.
        return Gradient.Of(start.WithAlpha(1f), end.WithAlpha(1f));
    }

    private void ShowAmount(IContent content)
    {
        // A content that is both countable and valued shows its count, as the first matching arm
        // wins.
        int? amount = content switch
        {
            ICountable countable => countable.Count,
            HasValueContent valued => valued.Value,
            _ => null,
        };
        // Only null stops here; an amount of zero is still shown.
        if (amount is not { } value)
            return;

        card.ResourceRoot.SetActive(true);
        card.ResourceIcon.Sprite = iconsFactory.SpriteForInterstitialReward(content);
        card.ResourceLabel.Text = value.ToFormattedString();
    }

    private void ShowStats(IArmyItem item)
    {
        var icons = iconsFactory.ItemStatsIcons;
        // The rows appear in the order of the calls. An item of another kind adds none.
        switch (item)
        {
            case ITrooperItem trooper:
                AddStat("EntityInfo/Info_Health", trooper.Health, decimals: 0, icons.Health);
                AddStat("EntityInfo/Info_Speed", trooper.Movement, decimals: 1, icons.Speed);
                // Comes in milliseconds and is shown in seconds: 1500 reads as 1.5.
                var cooldownMs = trooperConfiguration.GetCooldownTime(trooper.Class, trooper.Prestige);
                AddStat("EntityInfo/Info_Cooldown", cooldownMs / 1000f, decimals: 1, icons.Reload);
                break;
            case IWeaponItem weapon:
                AddStat("EntityInfo/Info_Damage", weapon.Attack, decimals: 0, icons.Attack);
                AddStat("EntityInfo/Info_Range", weapon.Distance, decimals: 0, icons.Distance);
                AddStat("EntityInfo/Info_Ammo", weapon.Capacity, decimals: 0, icons.Capacity);
                AddStat("EntityInfo/Info_Recharge", weapon.Reload, decimals: 1, icons.Reload);
                break;
            case IHelmetItem helmet:
                AddStat("EntityInfo/Info_Health", helmet.Health, decimals: 0, icons.Health);
                AddStat("EntityInfo/Info_Speed", helmet.Movement, decimals: 1, icons.Speed);
                break;
            case IArmorItem armor:
                AddStat("EntityInfo/Info_Armor", armor.Armor, decimals: 1, icons.Armor);
                // An armor of 200 with a regen of 0.05 every 500 ms gives 200 * 0.05 * 1000 / 500
                // = 20 per second.
                AddStat("EntityInfo/Info_RegenPerSecond", RegenPerSecond(armor.Armor, armor.Regen, armor.RegenIntervalMs), decimals: 0, icons.Regen);
                break;
        }
    }

    private void AddStat(string titleKey, float value, int decimals, Sprite icon)
    {
        var view = new OfferInfoCardStatsView();
        view.Object.SetParent(card.StatsRoot);
        statsViews.Add(view);
        view.Icon.Sprite = icon;
        // Without decimals the cast cuts the fraction off instead of rounding, so 99.9 shows as
        // 99.
        view.ValueLabel.Text = decimals == 0 ? ((int)value).ToFormattedString() : value.ToFormattedString(decimals);
        view.TitleLabel.SetLocalizedText(titleKey);
    }

    private void ClearStats()
    {
        // Destroys whatever is under StatsRoot, so anything else placed there would vanish with
        // the rows.
        card.StatsRoot.DestroyChildren();
        statsViews.Clear();
    }
}
