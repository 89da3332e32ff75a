/*
 * Builds the whole widget tree of the profile bar in its constructor and wires the clicks to the
 * events of the class. The parts argument only decides what is visible at the start: a part left
 * out is still built, but hidden, so presenters can fill any property without a null check.
 * Buttons are made first and placed afterwards in one Compose call, whose nested assignments fill
 * the remaining properties.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class LobbyProfileBar
{
    /// <summary>The room that the fight button takes in the bottom right corner, inside the margin.</summary>
    public const float FightWidth = 300f;

    /// <summary>
    /// Shared by the fight button, the squad button and the leader notice, so they line up along
    /// the bottom.
    /// </summary>
    public const float FightHeight = 94f;

    private readonly ResourceCounter gold = ResourceCounter.Gold();
    private readonly ResourceCounter cash = ResourceCounter.Cash();
    private readonly ResourceCounter grenades = new ResourceCounter("currency/grenade", ShopCategory.Consumables, 122f).Named("Grenades");
    private readonly ResourceCounter medkits = new ResourceCounter("currency/medkit", ShopCategory.Consumables, 122f).Named("Medkits");
    private readonly LobbyBoosterView boosterViewCash = new(BoosterType.Cash);
    private readonly LobbyBoosterView boosterViewExp = new(BoosterType.Exp);
    /// <summary>
    /// One counter that changes its type: both its number and its icon are rewritten on update.
    /// </summary>
    private readonly UpgradePointsInfo singlePoints;
    /// <summary>
    /// One fixed counter per content type; updates change only the numbers.
    /// </summary>
    private readonly UpgradePointsInfo[] upgradePoints;

    /// <summary>Covers its parent, and stops the pointer on its widgets only.</summary>
    public LobbyProfileBar(ProfileBarParts parts = ProfileBarParts.Counters)
    {
        // Trooper is just the first picture, and UpdateUpgradePoints replaces it. The button's
        // name is not changed with it.
        singlePoints = PointsCounter(ContentType.Trooper, UpgradePointsType.Trooper);
        upgradePoints =
        [
            PointsCounter(ContentType.Trooper, UpgradePointsType.Trooper),
            PointsCounter(ContentType.Weapon, UpgradePointsType.Weapon),
            PointsCounter(ContentType.Armor, UpgradePointsType.Armor),
        ];
        // The tiles report a plain click, so the booster's type is added here.
        boosterViewCash.Button.Clicked += () => OnBoosterClick?.Invoke(BoosterType.Cash);
        boosterViewExp.Button.Clicked += () => OnBoosterClick?.Invoke(BoosterType.Exp);

        // The class name is needed because the property of the same name hides the imported
        // method.
        BackButton = Widgets.BackButton().OnClick(() => OnBackClick?.Invoke());
        SettingsButton = IconButton("ui/settings", 36f).Named(nameof(SettingsButton)).OnClick(OpenSettings);
        // The injected manager is read at the click, not here, so it need not be set while the
        // constructor runs.
        var storeButton = IconButton("ui/shop", 36f).Named("StoreButton").OnClick(() => ShopScreenManager.TryShowShop(ShopCategory.Offers));
        FightButton = MainButton("Lobby/Fight", FightHeight).Named("Fight").OnClick(() => OnFightClick?.Invoke());
        TeamButton = Clickable(
                Panel(Icon("ui/team", 38f), Caption("Lobby/Squad").Font(14f, FontWeight.ExtraBold).Tint(Theme.Text))
                    .Do(face => face.Sprite = null).Slanted().Tint(ButtonColors.Info).Pad(0).Gap(2f).CenterAll())
            .Size(132f, FightHeight).Named(nameof(TeamButton)).OnClick(() => OnTeamClick?.Invoke());

        // The buttons used in here must be assigned above: a get-only property read too early
        // would still be null. The single points, upgrade points, boosters, squad bar and leader
        // notice start hidden whatever the parts say, and wait for other code to show them.
        // FightCaption hides only the caption above the button, Fight the whole group. The squad
        // bar's offset is the margin plus 292, which is 8 less than the fight group's width, so
        // the two boxes overlap by 8.
        Compose(Page(
            TopBar(
                BackBar = Part(ProfileBarParts.Back, Row(BackButton).Pad(0, 0, 12, 0)),
                ProfileView = Part(ProfileBarParts.Profile, new LobbyProfileView()),
                Spacer(),
                Extras = Row().Pad(0, 0, 8, 0),
                UpgradeSinglePointBar = Row(singlePoints.Button).Hidden(),
                UpgradePointsBar = Row(upgradePoints.Select(points => points.Button)).Gap(4f).Hidden(),
                Part(ProfileBarParts.Consumables, Row(grenades, medkits).Gap(4f)),
                Part(ProfileBarParts.Currencies, Row(cash, gold).Gap(4f)),
                Part(ProfileBarParts.Shortcuts, Row(storeButton, SettingsButton).Gap(6f).Pad(6, 0, 0, 0))),
            BoostersBar = Row(boosterViewCash, boosterViewExp).Named(nameof(BoostersBar)).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin)
                .Hidden(),
            TeamBar = Row(TeamButton.With(ChatNotificatonBadge = Mark().Hidden().Rect))
                .At(Anchor.BottomRight, Theme.Margin + FightWidth - 8f, Theme.Margin).Hidden(),
            FightBar = Part(ProfileBarParts.Fight, InCorner(Column(
                Part(ProfileBarParts.FightCaption, Plate(FightBarModeLabel = Heading().Font(15f)).Justify(Align.Center).Height(30f)),
                FightButton).Gap(6f))),
            TeamMemberCantStartFightBar = InCorner(
                Plate(Icon("ui/crown", 30f).Tint(Theme.Gold), Body("Lobby/OnlyLeaderStarts").Font(17f).GrowX()).Gap(14f).Pad(32, 0)
                    .Height(FightHeight).Rect).Hidden()));

        // Returns the widget either way, which lets the assignments above keep their reference to
        // a hidden part.
        T Part<T>(ProfileBarParts part, T widget)
            where T : ISceneNode => parts.HasFlag(part) ? widget : widget.Hidden();

        // The fight bar and the leader notice both go through here, so one can take the other's
        // place without a shift.
        static UiRect InCorner(UiRect group) => group.Width(FightWidth).At(Anchor.BottomRight, Theme.Margin, Theme.Margin);
    }

    public LobbyProfileView ProfileView { get; }
    public UiButton SettingsButton { get; }
    public UiRect BackBar { get; }
    public UiButton BackButton { get; }

    /// <summary>A row of the top bar, before the counters, for the screen's own widgets.</summary>
    public UiRect Extras { get; }

    public UiRect UpgradeSinglePointBar { get; }
    public UiRect UpgradePointsBar { get; }
    public UiRect BoostersBar { get; }
    public UiRect FightBar { get; }
    public UiButton FightButton { get; }
    public UiText FightBarModeLabel { get; }
    public UiRect TeamMemberCantStartFightBar { get; }
    public UiRect TeamBar { get; }
    public UiButton TeamButton { get; }
    public UiRect ChatNotificatonBadge { get; }

    /// <summary>
    /// Keeps the icon and label next to the button, so that updates reach them without searching
    /// the tree. Every counter opens the same explanation. Trooper gives the name "TrooperPoints",
    /// which the single counter and the first of the three share.
    /// </summary>
    private UpgradePointsInfo PointsCounter(ContentType type, UpgradePointsType points)
    {
        var (icon, label) = (Picture(IconsFactory.Default.SpriteForUpgradePoints(points)).Size(28f), Number().Font(18f));
        var button = Clickable(Plate(icon, label).Tint(Theme.Raised).Pad(12, 0, 16, 0).Gap(4f)).Height(32f).Named($"{type}Points");
        return new UpgradePointsInfo(type, icon, label, button.OnClick(ExplainUpgradePoints));
    }

    /// <summary>
    /// Type is the key by which an update finds the points for this counter.
    /// </summary>
    private sealed record UpgradePointsInfo(ContentType Type, UiImage Icon, UiText Label, UiButton Button);
}
