/*
 * Builds the lobby's widget tree once, in the constructor, and draws the summary of chosen match
 * modes. Set-up later hands the bar, the chest view and the banner container to presenters, while
 * ShowSelectedModes is called again whenever the summary has to change.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

public sealed partial class LobbyScreen
{
    private readonly UiRect offerBannersContainer;
    private readonly LobbyChestView chestView;
    private readonly UiRect modeIcons;
    private readonly UiText selectedModesCountLabel;

    public LobbyScreen()
    {
        // The fight button's width sets the measure for the right-hand side: the modes button is
        // 18 narrower and the column of chest and banners 16 narrower.
        const float width = LobbyProfileBar.FightWidth;
        // Starts with both counters and the fight button visible; the profile, back and shortcut
        // groups and the fight caption are left out.
        LobbyProfileBar = new LobbyProfileBar(ProfileBarParts.Counters | ProfileBarParts.Fight);
        LobbyProfileBar.Extras.With(PremiumBannerView);
        // The count label and the icon row are assigned inside this expression and stay empty
        // until ShowSelectedModes fills them.
        ChooseModesButton = Clickable(Plate(
                Heading("Lobby/Modes").Font(17f),
                selectedModesCountLabel = Number().Font(17f).Tint(Theme.Gold),
                Spacer(),
                modeIcons = Row().Gap(6f),
                Icon("ui/forward", 16f).Tint(Theme.Quiet)).Tint(Theme.Night.WithAlpha(0.9f)).Bordered(Theme.Slate).Pad(22, 0, 18, 0))
            .Size(width - 18f, 46f).Named(nameof(ChooseModesButton)).OnClick(OpenModes);

        Compose(Page(
            Picture(LobbyBackdrop.Picture).Covering().Fill(-2),
            LobbySelectionView = new LobbySelectionView().Fill(new Insets(0, Theme.TopBarHeight, 100, 0)),
            Column(chestView = new LobbyChestView(), offerBannersContainer = Column().Gap(12f)).Gap(12f).Width(width - 16f)
                .At(Anchor.TopRight, Theme.Margin, Theme.BesideTabs.Top),
            ChooseModesButton.At(Anchor.BottomRight, Theme.Margin, Theme.Margin + LobbyProfileBar.FightHeight + 8f),
            LobbyProfileBar,
            SideItemProgressView,
            CheatsButton.At(Anchor.BottomLeft, Theme.Margin, Theme.Margin + 70f)));
    }

    /// <summary>Nothing in the lobby fills it yet, so it stays hidden.</summary>
    public SideItemProgressView SideItemProgressView { get; } = new SideItemProgressView().Hidden();

    public LobbyProfileBar LobbyProfileBar { get; }

    /// <summary>Only in non-production builds.</summary>
    public Tools.CheatsButtonController CheatsButton { get; } = new();
    public UiButton ChooseModesButton { get; }
    public LobbySelectionView LobbySelectionView { get; }

    /// <summary>
    /// With 2 modes chosen of 5 the label reads "2/5" and the row holds two icons, each picked by
    /// the name of its mode.
    /// </summary>
    private void ShowSelectedModes(IReadOnlyCollection<MatchType> selected, int total)
    {
        selectedModesCountLabel.Text = $"{selected.Count}/{total}";
        // The old icons go first, since With adds to the children that are there.
        modeIcons.DestroyChildren();
        modeIcons.With(selected.Select(mode => Icon($"modes/{mode}", 24f)));
    }
}
