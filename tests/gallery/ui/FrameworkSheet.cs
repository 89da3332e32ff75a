/*
 * Shows the message boxes, the busy overlay, the preloaders and a page of reward, level and
 * progress widgets, none of which needs a game to be started here. TabRail is public because
 * ShowcaseSheet puts the same tab bar on its own screen, so a change to it shows in both places.
 * SharedWidgets fills a long list through the private Ranking delegate, which hands out Cell rows,
 * and its timer reads from StoppedTimer.
 */
using Corvane.FieldStrike.Client.Lobby;
using Corvane.FieldStrike.Meta.Entities;
using Corvane.FieldStrike.UI.Settings;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Gallery.Ui;

/// <summary>The popups and widgets that every screen shares.</summary>
public sealed class FrameworkSheet : Sheet
{
    /// <summary>The tab bar's look, without an account behind it.</summary>
    public static UiRect TabRail(TabType selected)
    {
        // The order of this array is the order of the tabs in the column. The profile tab is not
        // in it, so passing ProfileInfoTab as the selection highlights none of them.
        TabType[] types = [TabType.ShopTab, TabType.TroopersTab, TabType.BattleTab, TabType.DailyTab, TabType.SettingsTab];
        // The query is lazy: the tab views come into being when Column reads it, and reading it
        // twice would make a second set.
        var tabs = types.Select(type => new TabView().Do(tab =>
        {
            tab.Setup(type, TabsConfig.Default.GetTabIcon(type));
            tab.SetSelectionStatus(type == selected);
            // The mark depends on the tab's type alone, so the daily tab carries it whichever tab
            // is selected.
            tab.Mark.SetActive(type == TabType.DailyTab);
        }));
        var profile = new LobbyProfileView();
        (profile.ProfileLevelLabel.Text, profile.ProfileUsernameLabel.Text, profile.ProfileLevelProgress.Progress) =
            ("7", "Player 4821", 0.6f);
        // The profile tab is placed by itself in the corner, and the column starts lower, at the
        // top inset of Theme.BesideTabs.
        return Page(Column(tabs).At(Anchor.TopLeft, Theme.Margin, Theme.BesideTabs.Top),
            new TabView(profile).Do(tab => tab.Setup(TabType.ProfileInfoTab)).At(Anchor.TopLeft, 8f, 5f));
    }

    /// <summary>
    /// Offers two options, where the boxes below offer one. The texts are localisation keys, not
    /// literal words.
    /// </summary>
    public void MessageBox() => Screens.ShowMessageBox(
        LocKeys.ExitFromGameTitle, LocKeys.ExitFromGameDescription, new PopupOptionInfo(LocKeys.ExitFromGameButton),
        new PopupOptionInfo("Common/Cancel"));

    public void NotStored() => Screens.ShowMessageBox(
        LocKeys.NotStoredTitle, LocKeys.NotStoredNotWritableDescription, new PopupOptionInfo(LocKeys.NotStoredButton));

    public void NoBattle() => Screens.ShowMessageBox(
        LocKeys.NoBattleTitle, LocKeys.NoBattleSquadDescription, new PopupOptionInfo(LocKeys.NoBattleButton));

    public void LostAccount() => Screens.ShowMessageBox(
        LocKeys.LostAccountTitle, LocKeys.LostAccountDescription, new PopupOptionInfo(LocKeys.LostAccountButton));

    public void RegistrationsPaused() => Screens.ShowMessageBox(
        LocKeys.RegistrationsPausedTitle, LocKeys.RegistrationsPausedDescription, new PopupOptionInfo(LocKeys.RegistrationsPausedButton));

    public void AdFailed() => Screens.ShowPopup<ShowAdFailedPopUp>();

    public void Busy()
    {
        Screens.Object.With(Page(Backdrop(), TabRail(TabType.BattleTab)));
        ProgressHUD.Instance.Show(0f);
    }

    /// <summary>A message that comes while the overlay is up stands above it, as one that came first does.</summary>
    public void MessageWhileBusy()
    {
        // The overlay must be up before the message opens; the other way round would show the
        // opposite order of arrival.
        Busy();
        MessageBox();
    }

    /// <summary>
    /// Makes one box for each value of PreloadIconType, so a new value appears without a change
    /// here. It must have preloader data with a template, as a missing one fails on the null.
    /// </summary>
    public void Preloaders() => Show(Page(Backdrop(), Grid(3, 400f, 330f, Enum.GetValues<PreloadIconType>()
        .Select(type => Box(PreloaderFactory.Default.GetSandboxPreloaderData(type)!.PreloaderTemplate!.Create()))).At(Anchor.Center)));

    public void SharedWidgets()
    {
        var icons = IconsFactory.Default;
        // Each reward is looked up twice below, for the gradient of its tile and for its sprite. A
        // reward without a gradient of its own gets the epic wash.
        IContent[] rewards =
        [
            new GoldContent(20), new GoldContent(600), new GoldContent(20000), new CashContent(500), new CashContent(30000),
            new CashContent(900000),
            new OffensiveContent(false, OffensiveName.Grenade, 5), new SupportContent(SupportName.MedKit, 5),
            new ExperienceContent(false, 100),
            new UpgradePointsContent(false, 5, UpgradePointsType.Weapon), new BoosterContent("booster_cash", 1),
            new BoosterContent("booster_exp", 1),
        ];
        // Gradient, outline and shadow are separate components on one object, so this panel shows
        // how the three look together.
        var skewed = Solid(Color.White).Rounded().Height(44f);
        skewed.Object.Add(new AdvancedImage { GradientType = GradientType.Diagonal, Gradient = Gradient.Of(Theme.Epic, Theme.Friend) });
        skewed.Object.Add(new AdvancedOutline { OutlineSize = 4, EffectColor = Theme.Gold });
        skewed.Object.Add(new AdvancedShadow { ShadowPreset = new ShadowPreset { EffectDistance = new Vector2(3f, -4f) } });

        Show(Page(Backdrop(), Row(
            Panel(
                new StarsControl(28f)
                    .Do(stars => stars.ShowForLobbyWithSpriteChange(Prestige.Second, Prestige.Fourth, isPremium: false, icons)),
                new GradeUpView().Do(view => view.Setup(Prestige.First, Prestige.Second)),
                new LevelUpView().Do(view => view.Setup(7, 8)),
                new LevelAndGradeView().Do(view => view.Setup(12, Prestige.Third)),
                new ResourceView().Do(view => view.Setup(250, 12345)),
                new TimerView().Do(view => view.Setup(new StoppedTimer(), LocKeys.ItemInfo.Upgrade)),
                new GridProgressBar(10, Theme.Gold).Do(bar => bar.HardUpdateValue(0.6f)),
                new SimpleProgressBar(Theme.Friend).Do(bar => bar.Progress = 0.8f),
                new HealthBarWithIncreaseHealthAnimation(Theme.Gain, 20f).Do(bar => bar.UpdateProgress(70f, 100f)),
                new CheckPointButton(LocKeys.Languages.English).Do(button => button.IsCheckPointActive = true),
                new ItemTooltipView().Do(tip => (tip.TitleLabel.Term, tip.DescriptionLabel.Term) = ("Medals/ACE", "Ordens/OrdenACE")),
                skewed).Gap(18f).Share(),
            Panel(Grid(3, 118f, 118f, rewards.Select(reward =>
                Solid(Color.White).Rounded().Graded(LobbyColorsPreset.Default.GetOfferCardGradient(reward) ?? Theme.Wash(Theme.Epic))
                    .With(Picture(icons.SpriteForItem(reward)).Fill(8))))).Share(),
            Panel(new RecycleScrollRect { Delegate = new Ranking() }.Out(out var list)).Share()).Across(Align.Stretch).Fill(Theme.Margin)));
        // The list is loaded last, when its delegate is set and it already stands in the shown
        // page.
        list.ReloadData(0.5f);
    }

    /// <summary>
    /// Returns constants, 35 percent done with 1 hour 25 minutes left, so the timer view looks the
    /// same however long the page runs.
    /// </summary>
    private sealed class StoppedTimer : Meta.Entities.ITimer
    {
        public float Progress => 0.35f;
        public TimeSpan RemainingTime => new(1, 25, 0);
        public bool IsExpired => false;
    }

    /// <summary>
    /// Supplies 10,000 rows of height 52, some 520,000 units in all, far more than could sensibly
    /// be built at once.
    /// </summary>
    private sealed class Ranking : IRecycleScrollRectDelegate
    {
        private static readonly UiTemplate<Cell> Template = new(() => new Cell());

        public int GetNumberOfCells(RecycleScrollRect scroller) => 10_000;

        public float GetCellViewSize(RecycleScrollRect scroller, int dataIndex) => 52f;

        /// <summary>
        /// The text is set on each request, because a reused cell may still hold another row's
        /// text. Indexes start at zero, so index 0 reads as row 1.
        /// </summary>
        public RecycleScrollRectItem GetCellView(RecycleScrollRect scroller, int dataIndex, int cellIndex) =>
            scroller.GetCellView(Template).Do(cell => cell.Name.Text = $"Row {dataIndex + 1} of 10 000");
    }

    private sealed class Cell : RecycleScrollRectItem
    {
        /// <summary>
        /// Name is assigned inside the argument, which puts the label into the strip and keeps it
        /// for Ranking to fill.
        /// </summary>
        public Cell() => Compose(Strip(Icon("ui/profile"), Name = Label()));

        public UiText Name { get; }
    }
}
