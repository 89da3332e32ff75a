/*
 * Lays out the card of an upgraded item and fills it. The card only builds and exposes its parts,
 * while the presenter writes to them: Setup plays the sound, colours the glow, shows a model or a
 * picture, adds the burst and then previews the next upgrade. The presenter keeps the burst and
 * the model it made, and Dispose destroys them. The isPrestigeUp flag describes the upgrade that
 * has just finished, whereas item.CanPrestigeUp chooses the layout of the preview, so the two can
 * differ within one call.
 */
using Corvane.FieldStrike.Utils;
using System.Globalization;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The card of an upgraded item: its picture in a burst of light, and what its next upgrade gives.</summary>
public sealed class UpgradeContentCard : UiComponent
{
    public UpgradeContentCard()
    {
        LevelUpLevelStatsView = new StatsView();
        LevelUpMainStatsView = new StatsView();
        LevelUpExtraStatsView = new StatsView();
        PrestigeUpLevelStatsView = new StatsView();
        PrestigeUpMainStatsView = new StatsView();
        PrestigeUpPrestigeView = new PrestigeView();
        // This column starts visible and the other two hidden. The presenter sets all three on
        // each Setup, from what the item can do next.
        LevelUpStats = Column(LevelUpLevelStatsView, LevelUpMainStatsView).Gap(8f).Named("LevelUpStats");
        PrestigeUpStats = Column(PrestigeUpPrestigeView, PrestigeUpLevelStatsView, PrestigeUpMainStatsView).Gap(8f).Named("PrestigeUpStats").Hidden();
        LevelUpExtraStats = Column(LevelUpExtraStatsView).Named("LevelUpExtraStats").Hidden();
        EffectRoot = Box().Fill().Named("EffectRoot");
        ItemRoot = Model().Fill(new Insets(0, 0, 0, 10));
        Compose(Column(
            Box(
                ItemGradeHighlight = Glow(Theme.Slate).Fill(-30),
                EffectRoot,
                ItemIcon = Picture().Fill(24),
                ItemRoot).Height(220f),
            CardNameLabel = Title().Font(28f).Centered(),
            Panel(LevelUpStats, PrestigeUpStats, LevelUpExtraStats).Pad(16, 12).Gap(8f)).Gap(10f).Width(420f));
    }

    public UiText CardNameLabel { get; }
    public UiRect LevelUpStats { get; }
    public UiRect PrestigeUpStats { get; }
    public UiRect LevelUpExtraStats { get; }
    public StatsView LevelUpLevelStatsView { get; }
    public StatsView LevelUpMainStatsView { get; }
    public StatsView LevelUpExtraStatsView { get; }
    public PrestigeView PrestigeUpPrestigeView { get; }
    public StatsView PrestigeUpLevelStatsView { get; }
    public StatsView PrestigeUpMainStatsView { get; }
    public UiImage ItemIcon { get; }
    public UiImage ItemGradeHighlight { get; }
    public ModelView ItemRoot { get; }
    public UiRect EffectRoot { get; }

    /// <summary>The burst of a level-up, in gold.</summary>
    public Func<UiImage> LevelUpEffect { get; } = () => Rays(Theme.Gold.WithAlpha(0.55f), 280f).PoppingIn();

    /// <summary>One burst for each grade, in its colour and larger, for a prestige.</summary>
    public IReadOnlyList<PrestigeEffect> PrestigeUpEffects { get; } = [.. Enum.GetValues<Grade>()
        .Select(grade => new PrestigeEffect(grade, () => Rays(Theme.Of(grade).WithAlpha(0.6f), 340f).PoppingIn()))];

    public Vector2 LevelUpEffectOffset { get; } = Vector2.Zero;
    public Vector2 GradeUpEffectOffset { get; } = new(0f, 6f);

    /// <summary>
    /// Effect is a factory, not an image: each call builds a new burst, which the caller has to
    /// place and later destroy.
    /// </summary>
    public sealed record PrestigeEffect(Grade Grade, Func<UiImage> Effect);

    /// <summary>One row: the value now, beside the value after the next upgrade, each with a maximum when it has one.</summary>
    public sealed class StatsView : UiComponent
    {
        /// <summary>
        /// Both maximum labels start hidden, so a row without a maximum needs no extra step. Code
        /// that fills one has to make it visible as well, as the presenter's Show does.
        /// </summary>
        public StatsView() => Compose(Row(
            StatsIcon = Icon(null, 22f).Tint(Theme.Quiet),
            ValueTitle = Label().Tint(Theme.Quiet).GrowX(),
            CurrentValueLabel = Number().Font(21f),
            CurrentMaxValueLabel = Number().Font(21f).Hidden(),
            Icon("ui/forward", 16f).Tint(Theme.Gain),
            NextValueLabel = Number().Font(21f).Tint(Theme.Gain),
            NextMaxValueLabel = Number().Font(21f).Hidden()).Gap(6f).Height(32f));

        public UiText CurrentValueLabel { get; }
        public UiText CurrentMaxValueLabel { get; }
        public UiText ValueTitle { get; }
        public UiImage StatsIcon { get; }
        public UiText NextValueLabel { get; }
        public UiText NextMaxValueLabel { get; }
    }

    /// <summary>The stars now and after the prestige.</summary>
    public sealed class PrestigeView : UiComponent
    {
        public PrestigeView() => Compose(Row(
            CurrentStars = new StarsControl(22f),
            Icon("ui/forward", 18f).Tint(Theme.Gain),
            NextStars = new StarsControl(22f)).Gap(12f).Justify(Align.Center).Height(34f));

        public StarsControl CurrentStars { get; }
        public StarsControl NextStars { get; }
    }
}

/// <summary>Fills the result card: picture or model, the burst of its grade, the sound, and the preview of the next upgrade.</summary>
public sealed class UpgradeContentCardPresenter(
    UpgradeContentCard card,
    IconsFactory iconsFactory,
    LobbyColorsPreset lobbyColorsPreset,
    TrooperCreator trooperCreator,
    Trooper? currentTrooper,
    IResourceManager resourceManager) : IDisposablePresenter
{
    public const string DelimiterBeforeMaxValue = "/";

    /// <summary>
    /// Sets both the framed height and the point looked at: 0.45 of 1.95 puts that point about 0.88
    /// above the model's origin, a little below the middle.
    /// </summary>
    private const float TrooperHeight = 1.95f;

    /// <summary>
    /// Both stay null until Setup makes them, and the trooper stays null for content that isn't a
    /// trooper, hence the null checks in Dispose.
    /// </summary>
    private UiImage? effect;
    private SceneObject? trooper;

    public void Setup(IUniqueContent content, IArmyItem item, bool isPrestigeUp)
    {
        // Checked before anything else, so unsupported content throws with no sound played and the
        // card untouched.
        if (content is not IHasGradeAndLevel graded)
            throw new NotSupportedException($"Can't present content of type {content.GetType().Name}. Content does not have level and grade.");

        AudioController.Instance.PostUIEvent(isPrestigeUp ? "PlayRankUp" : "PlayLevelUp");
        var highlight = lobbyColorsPreset.GetLevelupPopupGradeHighlightColor(graded.Grade);
        // Takes only the colour from the preset and keeps the alpha the glow already has, so its
        // strength doesn't depend on the grade.
        card.ItemGradeHighlight.Color = highlight.WithAlpha(card.ItemGradeHighlight.Color.A);
        card.CardNameLabel.SetLocalizedText(LocKeys.GetContentNameKey(content));
        if (content is TrooperContent trooperContent)
        {
            card.ItemIcon.SetActive(false);
            // Null when there is no current trooper or it holds no weapon; the model is then
            // requested without a weapon name.
            var weapon = currentTrooper?.CurrentWeapon?.Name;
            trooper = trooperCreator.CreateDummyTrooper(resourceManager, trooperContent.Class, EmissiveSettingsType.Scene, weapon);
            card.ItemRoot.Show(trooper);
            card.ItemRoot.Frame(Vector3.Up * TrooperHeight * 0.45f, TrooperHeight);
        }
        else
        {
            card.ItemRoot.SetActive(false);
            card.ItemIcon.SetActive(true);
            card.ItemIcon.Sprite = iconsFactory.SpriteForItem(content);
        }

        // The finished upgrade picks the burst. First would throw on a grade without an entry, but
        // the card builds one entry for every value of the Grade enum, so a newly added grade is
        // covered too.
        var (template, offset) = isPrestigeUp
            ? (card.PrestigeUpEffects.First(entry => entry.Grade == graded.Grade).Effect, card.GradeUpEffectOffset)
            : (card.LevelUpEffect, card.LevelUpEffectOffset);
        effect = template().At(Anchor.Center, offset.X, offset.Y);
        card.EffectRoot.With(effect);
        SetupLevelUpStats(item);
    }

    public void Dispose()
    {
        // The burst sits inside the card and may already have been destroyed along with it, so it
        // is destroyed here only while it is still alive. The same holds for the model.
        if (effect is not null && effect.Object.IsAlive())
            effect.Object.Destroy();
        if (trooper is not null && trooper.IsAlive())
            trooper.Destroy();
    }

    private void SetupLevelUpStats(IArmyItem item)
    {
        // From here on only the next step counts. An item that has just gained a level and can now
        // prestige gets the prestige layout, although Setup played the level-up sound and burst.
        var isPrestige = item.CanPrestigeUp;
        var colors = lobbyColorsPreset.ItemStatsColors;
        card.LevelUpStats.SetActive(!isPrestige);
        card.PrestigeUpStats.SetActive(isPrestige);
        card.LevelUpExtraStats.SetActive(item is IArmorItem);

        if (isPrestige)
        {
            var stars = card.PrestigeUpPrestigeView;
            stars.CurrentStars.ShowForLobbyWithSpriteChange(item.Prestige, item.Prestige, item.IsPremium, iconsFactory);
            stars.NextStars.ShowForLobbyWithSpriteChange(item.Prestige + 1, item.Prestige + 1, item.IsPremium, iconsFactory);
            stars.NextStars.ScaleStar((int)item.Prestige + 1, true);
        }

        // The code below fills whichever of the two level rows belongs to the visible column; the
        // other keeps its old contents but stays hidden.
        var level = isPrestige ? card.PrestigeUpLevelStatsView : card.LevelUpLevelStatsView;
        level.StatsIcon.SetActive(false);
        level.ValueTitle.SetLocalizedText(LocKeys.Level);
        level.CurrentValueLabel.Text = item.PrestigeLevel.ToString(CultureInfo.InvariantCulture);
        level.NextValueLabel.Text = item.NextPrestigeLevel.ToString(CultureInfo.InvariantCulture);
        // A prestige shows levels with their caps. With a current level of 10, a next level of 1
        // and a next cap of 15, the row reads "10/10" and then "1/15". A plain level-up shows just
        // two numbers, such as "4" and "5".
        if (isPrestige)
        {
            level.CurrentValueLabel.Text += DelimiterBeforeMaxValue;
            Show(level.CurrentMaxValueLabel, item.PrestigeLevel.ToString(CultureInfo.InvariantCulture), colors.Limited);
            level.NextValueLabel.Text += DelimiterBeforeMaxValue;
            level.NextValueLabel.Color = colors.Normal;
            Show(level.NextMaxValueLabel, item.NextPrestigeMaxPrestigeLevel.ToString(CultureInfo.InvariantCulture), colors.Max);
        }
        else
        {
            level.NextValueLabel.Color = colors.Max;
        }

        // For a prestige, the comparison is with the stats the item starts with afterwards;
        // otherwise it is with the next level.
        var next = isPrestige ? item.NextPrestigeInitialStats : item.NextLevelStats;
        // Null outside a prestige, which is how SetRow knows to leave out the slash and the
        // maximum.
        var max = isPrestige ? item.NextPrestigeMaxStats : null;
        var extra = card.LevelUpExtraStatsView;
        if (item is IArmorItem)
        {
            var (stats, interval) = (item.Stats, item.Stats.RegenIntervalMs);
            SetRow(extra, "EntityInfo/Info_RegenPerSecond", iconsFactory.ItemStatsIcons.Regen,
                PerSecond(stats.Armor, stats.Regen, interval).ToString(CultureInfo.InvariantCulture),
                PerSecond(next.Armor, next.Regen, interval).ToString(CultureInfo.InvariantCulture), null);
        }

        var main = isPrestige ? card.PrestigeUpMainStatsView : card.LevelUpMainStatsView;
        var shown = false;
        // Only one stat is shown: the first in the item's row order that passes the test below,
        // after which the loop ends.
        foreach (var row in ItemStatRow.Of(item, currentTrooper))
        {
            var (current, after) = (row.Value(item.Stats), row.Value(next));
            // A stat of 0 is always skipped. One that doesn't grow is skipped only for an ordinary
            // level-up below the maximum level: with health 200 to 200 and armor 50 to 55, armor
            // is shown. For a prestige or at the maximum level, health would be shown even
            // unchanged. The raw values are compared, so a gain too small to alter the printed
            // number still counts.
            if (current == 0 || (after - current <= 0 && !isPrestige && !item.IsMaxLevel))
                continue;

            SetRow(main, row.Title, row.Icon(iconsFactory.ItemStatsIcons), row.Format(current), row.Format(after),
                max is null ? null : row.Format(row.Value(max)));
            shown = true;
            break;
        }

        if (!shown && item is IArmorItem)
        {
            var (stats, interval) = (item.Stats, item.Stats.RegenIntervalMs);
            var current = ItemStatRow.RegenPerSecond(stats.Armor, stats.Regen, interval);
            var after = ItemStatRow.RegenPerSecond(next.Armor, next.Regen, next.RegenIntervalMs);
            if (current != 0 && !(after - current <= 0 && !isPrestige && !item.IsMaxLevel))
                SetRow(extra, "EntityInfo/Info_RegenPerSecond", iconsFactory.ItemStatsIcons.Regen, current.ToFormattedString(),
                    after.ToFormattedString(), null);
        }

        // Sets every part of the row that can vary, so nothing from an earlier stat is left over.
        // The current maximum is hidden because only the level row has one. It uses colors from
        // the enclosing method.
        void SetRow(UpgradeContentCard.StatsView view, string title, Sprite icon, string current, string after, string? maximum)
        {
            view.StatsIcon.SetActive(true);
            view.StatsIcon.Sprite = icon;
            view.ValueTitle.SetLocalizedText(title);
            view.CurrentValueLabel.Text = current;
            view.NextValueLabel.Text = after;
            view.CurrentMaxValueLabel.SetActive(false);
            if (maximum is null)
            {
                view.NextMaxValueLabel.SetActive(false);
                return;
            }

            // Appended after the plain text was assigned above; the other order would lose the
            // slash.
            view.NextValueLabel.Text += DelimiterBeforeMaxValue;
            Show(view.NextMaxValueLabel, maximum, colors.Max);
        }
    }

    /// <summary>Regeneration in a second, with the interval as a divisor; nothing when the interval is 0.</summary>
    private static int PerSecond(float armor, float regen, int intervalMs) =>
        intervalMs == 0 ? 0 : (int)(armor * (1000f / intervalMs * regen));

    /// <summary>
    /// Also turns the label on, because the maximum labels start hidden and SetRow may have hidden
    /// them again.
    /// </summary>
    private static void Show(UiText label, string text, Color color)
    {
        label.SetActive(true);
        (label.Text, label.Color) = (text, color);
    }
}
