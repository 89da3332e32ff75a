/*
 * Builds the cell's widgets once in the constructor and gives them their values in Setup, which
 * spreads one player's stats over the title strip, the figures and the 3D model. The index passed
 * to Setup decides whose cell it is: 0 means the local player, who gets the highlight and no
 * social button. Setup also stores whether the social button is unlocked, and a later click reads
 * that stored value and passes it on with the event.
 */
using Corvane.FieldStrike.Client.Social;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>One player of the results: name, trooper and figures. The first cell is the player's own.</summary>
public sealed class ResultTrooperCell : UiComponent
{
    /// <summary>The height of one figure's line.</summary>
    public const float HeightIncreaseByNewElements = 35f;

    /// <summary>
    /// Multiplied with an entry of TrooperScales: the first cell gets 0.9 * 0.91 = 0.819 and the
    /// others 0.8 * 0.91 = 0.728, so the local player's trooper looks larger.
    /// </summary>
    private const float MasterScale = 0.91f;

    /// <summary>
    /// Read by the cell's index, so Setup takes indexes 0 to 4 and throws beyond them; a longer
    /// results row needs more entries here.
    /// </summary>
    private static readonly float[] TrooperScales = [0.9f, 0.8f, 0.8f, 0.8f, 0.8f];

    private readonly LobbyColorsPreset colors = LobbyColorsPreset.Default;
    private readonly ResultModelView trooperRoot = new();
    private readonly StatsView statsView = new();
    private readonly MatchTypeStatsController matchTypeStatsController = new();
    private readonly UiImage titleBackground;
    private readonly UiText titleLabel;
    private readonly UiImage mvpIcon;
    private readonly UiImage premiumIconRoot;
    private readonly UiImage teamIcon;
    private readonly UiImage localPlayerHighlight;
    private readonly UiButton socialInfoButton;
    /// <summary>
    /// Tells only whether the button is unlocked, not whether it is visible: a locked button can be
    /// on the screen and still takes clicks.
    /// </summary>
    private bool isSocialInfoButtonEnabled;

    public ResultTrooperCell() => Compose(Panel(
        titleBackground = Strip(
            teamIcon = Icon("ui/shield", 18f),
            titleLabel = Nickname().Font(18f, FontWeight.ExtraBold),
            premiumIconRoot = Icon("currency/premium", 20f).Tint(Theme.Gold)).Gap(6f).Pad(10, 0).Justify(Align.Center).Height(42f),
        Box(
            Glow(Theme.Friend.WithAlpha(0.3f)).Fill(new Insets(0, 16)),
            trooperRoot.Fill(),
            mvpIcon = Icon($"medals/{MedalName.MVP}", 58f).At(Anchor.TopLeft, 6f, 8f),
            socialInfoButton = IconButton("ui/friend-add", 36f, ButtonColors.Info).Named("SocialInfoButton").At(Anchor.TopRight, 8f, 8f)
                .OnClick(OnSocialInfoClick)).Height(300f),
        Column(statsView, matchTypeStatsController).Gap(0f).Pad(16, 4, 16, 8),
        localPlayerHighlight = Outline(Theme.Gold, 3f)).Pad(0).Gap(0f).Width(236f).PoppingIn());

    /// <summary>With whether the player has a social profile.</summary>
    public event Action<ResultTrooperCell, bool>? SocialInfoButtonClicked;

    public PlayerData? SocialPlayerData { get; private set; }

    public void Setup(
        MatchType matchType,
        IResourceManager resourceManager,
        TrooperCreator trooperCreator,
        PlayerMatchStatsData stats,
        int index,
        PlayerData? socialPlayerData,
        string? localPlayerTeamId,
        bool isMatchWithBots)
    {
        var isLocalPlayer = index == 0;
        ShowTitle(stats, isLocalPlayer, localPlayerTeamId);
        statsView.Setup(stats.Kills, stats.Deaths);
        matchTypeStatsController.TryToSetUpMatchStatsComponents(matchType, stats);
        trooperRoot.Show(stats, resourceManager, trooperCreator, TrooperScales[index] * MasterScale);

        SocialPlayerData = socialPlayerData;
        isSocialInfoButtonEnabled = !isLocalPlayer && !string.IsNullOrEmpty(stats.SocialProfileId);
        // Visibility and colour follow different rules: a player without a social profile still
        // gets the button, only in the locked gradient.
        socialInfoButton.SetActive(!isLocalPlayer && !isMatchWithBots);
        socialInfoButton.Image!.Graded(isSocialInfoButtonEnabled ? colors.BlueButton : colors.LockRosterGradient);
    }

    public void SetIsInteractable(bool isInteractable) => socialInfoButton.Interactable = isInteractable;

    private void ShowTitle(PlayerMatchStatsData stats, bool isLocalPlayer, string? localPlayerTeamId)
    {
        titleLabel.Text = stats.Nickname;
        titleLabel.Color = stats.IsPremium ? colors.BattleEndPremiumColors.Premium : colors.BattleEndPremiumColors.Common;
        titleBackground.Color = isLocalPlayer ? Theme.Slate : Theme.Raised;
        localPlayerHighlight.SetActive(isLocalPlayer);
        premiumIconRoot.SetActive(stats.IsPremium);
        mvpIcon.Enabled = stats.IsMVP;
        teamIcon.SetActive(!string.IsNullOrEmpty(stats.TeamId));
        // Two missing team ids compare as equal and give the own team's colour, which does not
        // show because the line above has hidden the icon.
        teamIcon.Color = stats.TeamId == localPlayerTeamId ? colors.TeamShieldColors.OwnTeam : colors.TeamShieldColors.FriendlyTeam;
    }

    private void OnSocialInfoClick()
    {
        // A click on a locked button hides it until the next Setup, while an unlocked one stays;
        // subscribers hear of both, with the flag telling them apart.
        socialInfoButton.SetActive(isSocialInfoButtonEnabled);
        SocialInfoButtonClicked?.Invoke(this, isSocialInfoButtonEnabled);
    }
}
