namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The card of an item: its name, grade and stars, and its stats beside what the next upgrade makes of them.</summary>
public partial class CharacterMainCard : UiComponent
{
    private readonly LobbyColorsPreset colorsPreset = LobbyColorsPreset.Default;
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private MetaGame game = null!;
    private Trooper? currentTrooper;

    /// <param name="currentTrooper">Equipment of a higher prestige is shown as it works in this trooper's hands.</param>
    public void Setup(IRosterItem? item, MetaGame game, Trooper? currentTrooper, bool withoutNextStats)
    {
        (this.game, this.currentTrooper) = (game, currentTrooper);
        switch (item)
        {
            case IArmyItem owned when currentTrooper?.Prestige < owned.Prestige:
                var usable = Downgraded(owned, currentTrooper.Prestige);
                SetupImpl(usable, OutlookOf(usable, usable.MaxPrestigeLevel), owned.Prestige);
                break;
            case IArmyItem owned when !withoutNextStats:
                SetupImpl(owned, OutlookOf(owned, owned.NextPrestigeLevel));
                break;
            case IProductItem product when ShowsOutlook:
                SetupImpl(product, new Outlook(product.PrestigeMaxStats, product.MaxPrestigeLevel));
                break;
            case not null:
                SetupImpl(item, null);
                break;
        }
    }

    /// <summary>The stats of the common twin of a premium item, at the same prestige and level.</summary>
    public ItemStats? FindEqualCommonItemStats(IRosterItem item)
    {
        var config = game.ConfigProvider;
        return item switch
        {
            IWeaponItem weapon => StatsOf(config.WeaponConfiguration, config.WeaponConfiguration.FindCommonWeapon(weapon.Name)),
            IHelmetItem helmet => StatsOf(config.HelmetConfiguration, config.HelmetConfiguration.FindCommonHelmet(helmet.Name)),
            IArmorItem armor => StatsOf(config.ArmorConfiguration, config.ArmorConfiguration.FindCommonArmor(armor.Name)),
            _ => null,
        };

        ItemStats? StatsOf<TName>(IItemConfiguration<TName> configuration, TName? twin)
            where TName : struct => twin is { } name
                ? ItemStats.Sum(configuration.GetPrestigeStats(name, item.Prestige), configuration.GetLevelStats(name, item.Level))
                : null;
    }

    /// <summary>False for a card that never looks ahead, not even for an item for sale.</summary>
    protected virtual bool ShowsOutlook => true;

    private static Outlook OutlookOf(IArmyItem item, int nextLevel) => item.CanPrestigeUp
        ? new Outlook(item.NextPrestigeInitialStats, item.NextPrestigeMaxPrestigeLevel, item.NextPrestigeMaxStats)
        : new Outlook(item.NextLevelStats, nextLevel);

    private static WeaponType? WeaponTypeOf(IRosterItem item) =>
        (item as ITrooperItem)?.WeaponType ?? (item as IWeaponItem)?.Type ?? (item as IArmorItem)?.WeaponType;

    private IArmyItem Downgraded(IArmyItem item, Prestige prestige)
    {
        var level = item is ITrooperItem ? item.Level : game.Army.FindItem(item.Id)!.GetDowngradedPrestigeAndLevel(prestige).Level;
        return game.CreateRosterItem(game.Army.CloneItem(item.Id, prestige, level));
    }

    private void SetupImpl(IRosterItem item, Outlook? outlook, Prestige? maxPrestige = null)
    {
        nameLabel.SetLocalizedText(item.ItemName);
        raretyText.Tint(colorsPreset.GetRareTextColor(item.Grade)).SetLocalizedText(LocKeys.Rarety.GetRaretyTitleKey(item.Grade));
        (background.Color, gradeStripe.Color) = (colorsPreset.GetHeaderRareBackgroundColor(item.Grade), Theme.Of(item.Grade));
        starsSmall.ShowForLobbyWithSpriteChange(item.Prestige, maxPrestige ?? item.Prestige, item.IsPremium, iconsFactory);
        premiumItemHighlight.SetActive(item.IsPremium);
        ShowWeaponType(WeaponTypeOf(item), isBrief: outlook?.MaxStats is not null);

        if (outlook?.MaxStats is not null)
        {
            levelCell.SetupWithPrestiges(item.Prestige, item.Prestige + 1);
        }
        else
        {
            var nextLevel = outlook?.Level == item.PrestigeLevel ? null : outlook?.Level.ToString();
            levelCell.Setup(
                null, LocKeys.Level, item.PrestigeLevel.ToString(), nextLevel is not null, nextLevel, colorsPreset.ItemStatsColors.Max);
        }

        ShowStats(item, outlook);
    }

    /// <param name="isBrief">Two rows of stars take the place of the name.</param>
    private void ShowWeaponType(WeaponType? weaponType, bool isBrief)
    {
        icon.Sprite = weaponType is null ? null : iconsFactory.SpriteForLobbyWeaponType(weaponType.Value);
        if (weaponType is null || isBrief)
            descriptionLabel.Text = "";
        else
            descriptionLabel.SetLocalizedText(LocKeys.GetWeaponTypeKey(weaponType.Value));
    }

    /// <summary>What an item is compared with.</summary>
    /// <param name="MaxStats">The top of the next prestige, when a prestige is the next step.</param>
    private sealed record Outlook(ItemStats Stats, int Level, ItemStats? MaxStats = null);
}
