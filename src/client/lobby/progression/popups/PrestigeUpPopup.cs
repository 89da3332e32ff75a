/*
 * Builds the confirmation for an instant prestige, together with its small table of values before
 * and after. Setup has to run once the popup exists, since it supplies the presenter and the item
 * that the upgrade button later hands over. It raises a clone of the item, fills both cards from
 * the pair and passes the pair to the stats panel, which writes one cell for the level and up to
 * two for stats. Confirming hides the popup and sends the original item, not the clone, to the
 * presenter. The choice to ask again is kept in GameSettings rather than in the popup.
 */
using System.Globalization;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>Asks before an instant prestige: the item before and after, what it gains, and whether to ask again.</summary>
public sealed class PrestigeUpPopup : BaseScreen
{
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly UiText descriptionLabel;
    private readonly LobbyRosterCard itemBeforeCard;
    private readonly LobbyRosterCard itemAfterCard;
    private readonly PrestigeUpPopupStats itemStats;
    private readonly ItemButton upgradeButton;
    private readonly UiToggle dontShowAgainToggle;
    private readonly UiImage additionalInfo;
    private readonly UiText[] additionalInfos;
    private IUpgradeButtonsPresenter presenter = null!;
    private IArmyItem item = null!;

    public PrestigeUpPopup()
    {
        // The order matches the kind numbers in Setup: 0 trooper, 1 weapon, 2 helmet, 3 anything
        // else. Reordering one without the other would show the wrong note.
        additionalInfos =
        [
            Note("PopUPs/PrestigeUp_InfoTrooper").Named("AdditionalTrooperInfo"),
            Note("PopUPs/PrestigeUp_InfoWeapon").Named("AdditionalWeaponInfo"),
            Note("PopUPs/PrestigeUp_InfoHelmet").Named("AdditionalHelmetInfo"),
            Note("PopUPs/PrestigeUp_InfoArmor").Named("AdditionalArmorInfo"),
        ];
        var frame = Popup("PopUPs/PrestigeUp_Title", 720f,
            descriptionLabel = Body().Centered(),
            Row(
                itemBeforeCard = new LobbyRosterCard().Height(190f),
                Icon("ui/forward", 30f).Tint(Theme.Gold),
                itemAfterCard = new LobbyRosterCard().Height(190f),
                itemStats = new PrestigeUpPopupStats().GrowX()).Gap(16f),
            additionalInfo = Strip(Icon("ui/info", 22f).Tint(Theme.Friend), Column(additionalInfos).GrowX()).Pad(14, 8).Gap(10f),
            Row(
                dontShowAgainToggle = Checkbox("PopUPs/PrestigeUp_DontShowAgain").Named("DontShowAgainToggle"),
                Spacer(),
                upgradeButton = new ItemButton().Named("UpgradeButton").Width(260f)).Gap(16f));
        frame.CloseButton.Clicked += Hide;
        frame.Outside.Clicked += Hide;
        upgradeButton.OnClick += Upgrade;
        // The box and the setting are opposites: ticking it stores false, and Setup inverts the
        // setting again when it draws the box.
        dontShowAgainToggle.Changed += isOn => GameSettings.ShowPrestigeUpPopup = !isOn;
        Compose(frame);
    }

    public void Setup(IUpgradeButtonsPresenter presenter, MetaGame game, IArmyItem item, Trooper? currentTrooper)
    {
        (this.presenter, this.item) = (presenter, item);
        // The raised item comes from a clone, because the unraised one is still needed for the
        // "before" card, the stats panel and the upgrade button.
        var after = game.CreateRosterItem(game.Army.CloneItem(item.Id));
        after.PrestigeUp();
        // The "after" side is therefore one prestige plus one level, applied in that order, and
        // the card and the stats below both read that state.
        after.LevelUp();

        var before = new LobbyCardPresenter(itemBeforeCard, 0, item, iconsFactory);
        before.UpdateItemProgress(false);
        var next = new LobbyCardPresenter(itemAfterCard, 0, after, iconsFactory, displayMaxLevel: true);
        next.UpdateItemProgress(false);
        next.ScaleStar((int)after.Prestige);
        itemStats.Setup(item, after, currentTrooper);
        upgradeButton.SetupPrestigeUp(game.Player, item, withTopLabel: false, "PopUPs/PrestigeUp_UpgradeButtonLabel");
        dontShowAgainToggle.SetQuietly(!GameSettings.ShowPrestigeUpPopup);

        // One number drives two choices. Helmets (2) and other armor (3) share a description but
        // keep separate notes, so they can't be merged here.
        var kind = item switch
        {
            ITrooperItem => 0,
            IWeaponItem => 1,
            IHelmetItem => 2,
            _ => 3,
        };
        descriptionLabel.SetLocalizedText(kind switch
        {
            0 => "PopUPs/PrestigeUp_DescriptionHero",
            1 => "PopUPs/PrestigeUp_DescriptionWeapon",
            _ => "PopUPs/PrestigeUp_DescriptionArmor",
        });
        additionalInfo.SetActive(true);
        // Since kind is 0 to 3 and there are four notes, exactly one stays visible, also when
        // Setup runs again for another kind of item.
        for (var i = 0; i < additionalInfos.Length; i++)
            additionalInfos[i].SetActive(i == kind);
    }

    private void Upgrade()
    {
        // The popup hides before the request starts, and the task is not awaited, so nothing here
        // learns how the prestige ended.
        Hide();
        presenter.PrestigeUpInstant(item).Forget();
    }
}

/// <summary>The level and up to two stats of an item before and after its prestige.</summary>
public sealed class PrestigeUpPopupStats : UiComponent
{
    /// <summary>
    /// Must not exceed the number of cells built in the constructor, because Setup uses it as the
    /// limit for indexing them.
    /// </summary>
    public const int StatsCount = 2;

    private readonly LobbyColorsPreset colorsPreset = LobbyColorsPreset.Default;
    private readonly IconsFactory iconsFactory = IconsFactory.Default;
    private readonly PrestigeUpPopupStatsCell levelCell;
    private readonly PrestigeUpPopupStatsCell[] stats;

    public PrestigeUpPopupStats()
    {
        levelCell = new PrestigeUpPopupStatsCell();
        stats = [new PrestigeUpPopupStatsCell(), new PrestigeUpPopupStatsCell()];
        Compose(Panel([levelCell, .. stats]).Pad(14, 10).Gap(8f));
    }

    public IReadOnlyList<PrestigeUpPopupStatsCell> Stats => stats;

    /// <summary>
    /// The rows come from the kind of itemBefore and are read from both items, so the two should be
    /// of the same kind.
    /// </summary>
    public void Setup(IArmyItem itemBefore, IArmyItem itemAfter, Trooper? currentTrooper)
    {
        var (icons, colors) = (iconsFactory.ItemStatsIcons, colorsPreset.ItemStatsColors);
        var (next, nextMax) = (itemAfter.Stats, itemAfter.PrestigeMaxStats);
        // The left side repeats the current level as its own maximum, so level 10 reads "10/10".
        // The right side starts from a fixed 1 and takes its maximum from the raised item.
        levelCell.Setup(null, LocKeys.Level, Plain(itemBefore.PrestigeLevel), Plain(itemBefore.PrestigeLevel), colors.Limited, true,
            "1", colors.Normal, Plain(itemAfter.MaxPrestigeLevel), colors.Max);

        // Counts filled cells, not rows visited, so a stat of 0 leaves no gap. For a weapon with
        // damage 0, range takes cell 0, ammo takes cell 1, and recharge is dropped because both
        // are used.
        var index = 0;
        foreach (var row in ItemStatRow.Of(itemBefore, currentTrooper))
        {
            var current = row.Value(itemBefore.Stats);
            if (current == 0 || index >= StatsCount)
                continue;

            var (after, top) = (row.Format(row.Value(next)), row.Format(row.Value(nextMax)));
            // Compares the formatted texts, not the raw numbers. In a whole-number row 120.2 and
            // 120.9 both print as "120", so the value counts as already at its top: it gets the
            // maximum's colour and no second number.
            var grows = after != top;
            stats[index].Setup(row.Icon(icons), row.Title, row.Format(current), null, null, false,
                after, grows ? colors.Normal : colors.Max, grows ? top : null, colors.Max);
            index++;
        }

        // Hides the cells that got no stat, and shows again those that an earlier call had hidden.
        for (var i = 0; i < stats.Length; i++)
            stats[i].SetActive(i < index);
    }

    private static string Plain(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>One row: the value now with its maximum, an arrow, the value after with its maximum.</summary>
public sealed class PrestigeUpPopupStatsCell : UiComponent
{
    public const string DelimiterBeforeMaxValue = "/";

    private readonly UiImage icon;
    private readonly UiText titleLabel;
    private readonly UiText currentValueLabel;
    private readonly UiText currentMaxValueLabel;
    private readonly UiImage arrow;
    private readonly UiText nextValueLabel;
    private readonly UiText nextMaxValueLabel;

    public PrestigeUpPopupStatsCell() => Compose(Row(
        icon = Icon(null, 20f).Tint(Theme.Quiet),
        titleLabel = Label().Tint(Theme.Quiet).GrowX(),
        currentValueLabel = Number().Font(19f),
        currentMaxValueLabel = Number().Font(19f),
        arrow = Icon("ui/forward", 14f).Tint(Theme.Gain),
        nextValueLabel = Number().Font(19f),
        nextMaxValueLabel = Number().Font(19f)).Gap(5f).Height(30f));

    /// <summary>
    /// The nulls decide what the row shows: no icon hides the icon, no current maximum leaves the
    /// value alone, and no next value hides the whole right side even if a next maximum is given.
    /// </summary>
    public void Setup(
        Sprite? statIcon,
        string title,
        string currentValue,
        string? currentMaxValue = null,
        Color? currentMaxValueColor = null,
        bool enableArrow = true,
        string? nextValue = null,
        Color? nextValueColor = null,
        string? nextMaxValue = null,
        Color? nextMaxValueColor = null)
    {
        icon.SetActive(statIcon is not null);
        icon.Sprite = statIcon;
        titleLabel.SetLocalizedText(title);
        currentValueLabel.Text = currentValue;
        currentMaxValueLabel.SetActive(currentMaxValue is not null);
        if (currentMaxValue is not null)
        {
            // The slash joins the value's label, so it takes the value's colour while the maximum
            // has its own: "10/" in one label, "10" in the other.
            currentValueLabel.Text += DelimiterBeforeMaxValue;
            (currentMaxValueLabel.Text, currentMaxValueLabel.Color) = (currentMaxValue, currentMaxValueColor ?? Theme.Text);
        }

        // A row without its arrow keeps the arrow's place, so that its values stand under those of the rows with one.
        arrow.Enabled = enableArrow;
        nextValueLabel.SetActive(nextValue is not null);
        nextMaxValueLabel.SetActive(nextValue is not null && nextMaxValue is not null);
        if (nextValue is null)
            return;

        (nextValueLabel.Text, nextValueLabel.Color) = (nextValue, nextValueColor ?? Theme.Text);
        if (nextMaxValue is null)
            return;

        nextValueLabel.Text += DelimiterBeforeMaxValue;
        (nextMaxValueLabel.Text, nextMaxValueLabel.Color) = (nextMaxValue, nextMaxValueColor ?? Theme.Text);
    }
}
