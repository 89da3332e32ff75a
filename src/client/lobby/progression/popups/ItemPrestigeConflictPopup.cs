/*
 * Explains how prestige limits the pairing of troopers and equipment. ItemPrestigeConflictPopup
 * holds one block per rule, and each of its setup methods goes through Show, which reveals one
 * block and picks the buttons. ItemDowngradedPopup puts two stat columns side by side and fills
 * them in one Setup, giving the second column the first item to compare with. Each column turns
 * the item into stat rows, drops the empty ones and colours the rest. In both popups the equip
 * button hides the window and then runs the stored callback.
 */
using Corvane.FieldStrike.Utils;
using System.Globalization;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Explains a rule of prestige between troopers and their equipment; one block for each rule.</summary>
public sealed class ItemPrestigeConflictPopup : BaseScreen
{
    private readonly UiRect cantEquipRoot;
    private readonly StarsControl cantEquipTrooperStars;
    private readonly StarsControl cantEquipWeaponStars;
    private readonly UiRect cantUpgradePrestigeRoot;
    private readonly UiRect cantUpgradeUnequippedRoot;
    private readonly UiRect equipWithHigherPrestigeWarningRoot;
    private readonly UiText equipWithHigherPrestigeWarningDescriptionLabel;
    private readonly UiRect cantUpgradeHigherThanMaxTrooperRoot;
    private readonly UiText cantUpgradeHigherThanMaxTrooperDescriptionLabel;
    private readonly TextButton okButton;
    private readonly TextButton cancelButton;
    private readonly TextButton equipButton;
    /// <summary>
    /// Set by the warning that lets the player equip all the same; null for the blocks that only
    /// explain.
    /// </summary>
    private Action? okCallback;

    public ItemPrestigeConflictPopup()
    {
        var frame = Popup("PopUPs/PrestigeConflict_Title", 600f,
            cantEquipRoot = Column(
                Body("PopUPs/CantEquipDescription").Centered(),
                Row(
                    Column(Caption("PopUPs/PrestigeConflict_Trooper"), cantEquipTrooperStars = new StarsControl(26f)).Gap(6f).Across(Align.Center),
                    Icon("ui/close", 26f).Tint(Theme.Enemy),
                    Column(Caption("PopUPs/PrestigeConflict_Item"), cantEquipWeaponStars = new StarsControl(26f)).Gap(6f).Across(Align.Center))
                    .Gap(30f).Justify(Align.Center)).Gap(14f).Named("CantEquip"),
            cantUpgradePrestigeRoot = Column(Body("PopUPs/CantUpgradePrestigeDescription").Centered()).Named("CantUpgradePrestige"),
            cantUpgradeUnequippedRoot = Column(Body("PopUPs/CantUpgradeUnequippedDescription").Centered()).Named("CantUpgradeUnequipped"),
            equipWithHigherPrestigeWarningRoot = Column(equipWithHigherPrestigeWarningDescriptionLabel = Body().Centered())
                .Named("EquipWithHigherPrestigeWarning"),
            cantUpgradeHigherThanMaxTrooperRoot = Column(cantUpgradeHigherThanMaxTrooperDescriptionLabel = Body().Centered())
                .Named("CantUpgradeHigherThanMaxTrooper"),
            ButtonRow(
                okButton = Button("Common/Ok").Named("OkButton").OnClick(Confirm),
                cancelButton = Button("Common/Cancel").Named("CancelButton").OnClick(Hide),
                equipButton = Button(LocKeys.ItemInfo.Equip, ButtonColors.Confirm).Named("EquipButton").OnClick(Confirm)));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    /// <summary>
    /// Shows the stars of both sides, so that the player can see the mismatch in prestige.
    /// </summary>
    public void SetupCantEquip(IRosterItem trooper, IRosterItem item)
    {
        Show(cantEquipRoot, null, ok: true);
        cantEquipTrooperStars.ShowForLobby(trooper.Prestige, trooper.IsPremium);
        cantEquipWeaponStars.ShowForLobby(item.Prestige, item.IsPremium);
    }

    public void SetupCantUpgradePrestige() => Show(cantUpgradePrestigeRoot, null, ok: true);

    public void SetupCantUpgradeUnequipped() => Show(cantUpgradeUnequippedRoot, null, ok: true);

    /// <summary>
    /// The only block with a choice: cancel drops the callback unused, equip runs it.
    /// </summary>
    public void SetupEquipWithHigherPrestigeWarning(Action callback, IRosterItem item)
    {
        Show(equipWithHigherPrestigeWarningRoot, callback, ok: false);
        equipWithHigherPrestigeWarningDescriptionLabel.SetLocalizedText(item is IWeaponItem
            ? "PopUPs/WeaponLowerThanHeroPrestigeDescription"
            : "PopUPs/ArmorLowerThanHeroPrestigeDescription");
    }

    /// <summary>
    /// The text has a weapon form and an armor form; whatever is not a weapon gets the armor one.
    /// </summary>
    public void SetupCantUpgradeHigherThanMaxTrooper(IRosterItem item)
    {
        Show(cantUpgradeHigherThanMaxTrooperRoot, null, ok: true);
        cantUpgradeHigherThanMaxTrooperDescriptionLabel.SetLocalizedText(item is IWeaponItem
            ? "PopUPs/WeaponLowerThanClassPrestigeDescription"
            : "PopUPs/ArmorLowerThanClassPrestigeDescription");
    }

    /// <summary>
    /// Common path of the setup methods. With ok true there is a single OK button, otherwise cancel
    /// and equip.
    /// </summary>
    private void Show(UiRect root, Action? callback, bool ok)
    {
        // Overwritten on each call, null included, so a callback from an earlier warning cannot
        // run from a later explanation.
        okCallback = callback;
        // The list has to name all the blocks: one left out would not be hidden when another is
        // shown.
        foreach (var block in (UiRect[])[cantEquipRoot, cantUpgradePrestigeRoot, cantUpgradeUnequippedRoot, equipWithHigherPrestigeWarningRoot,
                     cantUpgradeHigherThanMaxTrooperRoot])
            block.SetActive(block == root);
        okButton.SetActive(ok);
        cancelButton.SetActive(!ok);
        equipButton.SetActive(!ok);
    }

    /// <summary>
    /// Serves both the OK and the equip button; for OK the callback is null, so it only closes.
    /// </summary>
    private void Confirm()
    {
        Hide();
        okCallback?.Invoke();
    }
}

/// <summary>An item as owned beside the same item lowered to the trooper's prestige, and the offer to equip it all the same.</summary>
public sealed class ItemDowngradedPopup : BaseScreen
{
    private readonly UiText descriptionLabel;
    private readonly ItemDowngradedPopupStats commonItemStats;
    private readonly ItemDowngradedPopupStats downgradedItemStats;
    private readonly TextButton okButton;
    private readonly TextButton cancelButton;
    private readonly TextButton equipButton;
    private Action? okCallback;

    public ItemDowngradedPopup()
    {
        var frame = Popup("PopUPs/ItemDowngraded_Title", 640f,
            descriptionLabel = Body().Centered(),
            Row(
                Column(Caption("PopUPs/ItemDowngraded_Owned").Centered(), commonItemStats = new ItemDowngradedPopupStats()).Gap(8f).Share(),
                Icon("ui/forward", 30f).Tint(Theme.Enemy),
                Column(Caption("PopUPs/ItemDowngraded_OnTrooper").Centered(), downgradedItemStats = new ItemDowngradedPopupStats()).Gap(8f).Share())
                .Gap(16f),
            ButtonRow(
                okButton = Button("Common/Ok").Named("OkButton").OnClick(Hide),
                cancelButton = Button("Common/Cancel").Named("CancelButton").OnClick(Hide),
                equipButton = Button(LocKeys.ItemInfo.Equip, ButtonColors.Confirm).Named("EquipButton").OnClick(Equip)));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        Compose(frame);
    }

    public ItemDowngradedPopupStats CommonItemStats => commonItemStats;
    public ItemDowngradedPopupStats DowngradedItemStats => downgradedItemStats;

    /// <summary>
    /// Expects the same item twice, as owned and as lowered for the trooper. An item already
    /// equipped leaves only OK, as there is nothing to decide.
    /// </summary>
    public void Setup(IArmyItem commonItem, IArmyItem downgradedItem, bool isEquipped, Action okCallback, Trooper? currentTrooper)
    {
        this.okCallback = okCallback;
        // The owned column gets no item to compare with, so its values keep the normal colour.
        commonItemStats.Setup(commonItem, null, currentTrooper);
        // The lowered column is measured against the owned item, which makes the lost stats stand
        // out.
        downgradedItemStats.Setup(downgradedItem, commonItem, currentTrooper);
        okButton.SetActive(isEquipped);
        cancelButton.SetActive(!isEquipped);
        equipButton.SetActive(!isEquipped);
        descriptionLabel.SetLocalizedText(commonItem is IWeaponItem ? "PopUPs/ItemDowngraded_Description" : "PopUPs/ItemDowngraded_DescriptionArmor");
    }

    private void Equip()
    {
        Hide();
        okCallback?.Invoke();
    }
}

/// <summary>One column: stars, level and up to four stats, coloured against the other column.</summary>
public sealed class ItemDowngradedPopupStats : UiComponent
{
    /// <summary>
    /// Sets both the number of cells created and the limit on the rows filled, so the two cannot
    /// drift apart.
    /// </summary>
    public const int StatsCount = 4;

    private readonly LobbyColorsPreset colorsPreset = LobbyColorsPreset.Default;
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly StarsControl starsSmall;
    private readonly StarsControl starsBig;
    private readonly ItemDowngradedPopupStatsCell levelCell;
    private readonly ItemDowngradedPopupStatsCell[] stats;

    public ItemDowngradedPopupStats()
    {
        stats = [.. Enumerable.Range(0, StatsCount).Select(_ => new ItemDowngradedPopupStatsCell())];
        Compose(Panel(
            [
                Row(starsSmall = new StarsControl(22f), starsBig = new StarsControl(28f).Hidden()).Justify(Align.Center).Height(32f),
                levelCell = new ItemDowngradedPopupStatsCell(),
                .. stats,
            ]).Pad(14, 10).Gap(6f));
    }

    public IReadOnlyList<ItemDowngradedPopupStatsCell> Stats => stats;

    /// <summary>
    /// Fills the column for one item; compareItem is the other column's item, or null for no
    /// comparison. Cells are reused between calls, so their visibility is set anew each time.
    /// </summary>
    public void Setup(IArmyItem item, IArmyItem? compareItem, Trooper? currentTrooper)
    {
        var (icons, colors) = (iconsFactory.ItemStatsIcons, colorsPreset.ItemStatsColors);
        // Premium items use the bigger stars; both controls share one row, and one of them is
        // always hidden.
        var used = item.IsPremium ? starsBig : starsSmall;
        starsBig.SetActive(item.IsPremium);
        starsSmall.SetActive(!item.IsPremium);
        // Takes the item's own prestige and the one to compare with; without a compareItem the
        // same number goes in twice, so no difference arises.
        used.ShowForLobbyWithSpriteChange(item.Prestige, compareItem?.Prestige ?? item.Prestige, item.IsPremium, iconsFactory, colors.Limited);
        // The level has no icon and stays in the normal colour even when the two columns differ.
        levelCell.Setup(null, LocKeys.Level, item.PrestigeLevel.ToString(CultureInfo.InvariantCulture), colors.Normal);

        // Counts the cells filled, not the rows read, so that skipped rows leave no gaps.
        var index = 0;
        foreach (var (title, icon, value, oneDecimal) in Lines(item, currentTrooper))
        {
            var own = value(item.Stats);
            // Rows with a zero value are left out, and rows past the last cell are ignored, which
            // keeps the index inside the array.
            if (own == 0 || index >= StatsCount)
                continue;

            var other = compareItem is null ? (double?)null : value(compareItem.Stats);
            // Against 100 in the other item, 80 takes the Limited colour, 120 the Max colour and
            // 100 the normal one.
            var color = other is null || own == other ? colors.Normal : own > other ? colors.Max : colors.Limited;
            // Without the decimal flag the value is cut, not rounded: 12.9 is shown as 12. The
            // colour above is chosen from the uncut values.
            stats[index++].Setup(icon(icons), title, oneDecimal ? own.ToFormattedString(1) : ((int)own).ToFormattedString(), color);
        }

        // Cells not filled this time are hidden: rows of 100, 0 and 20 fill cells 0 and 1 and hide
        // 2 and 3.
        for (var i = 0; i < stats.Length; i++)
            stats[i].SetActive(i < index);
    }

    /// <summary>
    /// Chooses the rows by kind of item. A melee weapon loses its ammo row, found by its title key.
    /// An armor takes the second row of the common list, so the order in ItemStatRow.Of matters
    /// here, and adds regeneration per second with one decimal. Any other kind gives no rows, which
    /// hides all the stat cells.
    /// </summary>
    private static IEnumerable<ItemStatRow> Lines(IArmyItem item, Trooper? currentTrooper) => item switch
    {
        ITrooperItem => ItemStatRow.Of(item, currentTrooper),
        IWeaponItem => ItemStatRow.Of(item, currentTrooper).Where(row => item.WeaponType != WeaponType.Melee || row.Title != "EntityInfo/Info_Ammo"),
        IArmorItem =>
        [
            ItemStatRow.Of(item, currentTrooper)[1],
            new("EntityInfo/Info_RegenPerSecond", icons => icons.Regen,
                stats => ItemStatRow.RegenPerSecond(stats.Armor, stats.Regen, stats.RegenIntervalMs), true),
        ],
        _ => [],
    };
}

/// <summary>One stat line: icon, title and value.</summary>
public sealed class ItemDowngradedPopupStatsCell : UiComponent
{
    private readonly UiImage icon;
    private readonly UiText titleLabel;
    private readonly UiText valueLabel;

    public ItemDowngradedPopupStatsCell() => Compose(Row(
        icon = Icon(null, 20f).Tint(Theme.Quiet),
        titleLabel = Label().Tint(Theme.Quiet).GrowX(),
        valueLabel = Number().Font(19f)).Gap(8f).Height(30f));

    public UiText ValueLabel => valueLabel;

    /// <summary>
    /// A null icon hides the picture, as the level line needs; title is a localization key, while
    /// the value arrives already formatted.
    /// </summary>
    public void Setup(Sprite? statIcon, string title, string currentValue, Color currentValueColor)
    {
        icon.SetActive(statIcon is not null);
        icon.Sprite = statIcon;
        titleLabel.SetLocalizedText(title);
        (valueLabel.Text, valueLabel.Color) = (currentValue, currentValueColor);
    }
}
