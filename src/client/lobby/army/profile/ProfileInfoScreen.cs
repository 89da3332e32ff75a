/*
 * Fills the profile page from the game model and handles edits of the nickname. Setup asks the
 * server for a fresh state but draws at once from the state at hand; the ordens and the nickname
 * follow later changes, while the record is drawn once. The presenters created here are handed to
 * Own, and the other subscriptions end through OnClose. Opening and closing the page are both
 * reported to analytics.
 */
using Corvane.FieldStrike.Client.Social;
using R3;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The player's page: name, record, best trooper and weapon, and ordens.</summary>
public sealed partial class ProfileInfoScreen : BaseScreen
{
    private MetaGame? game;
    /// <summary>
    /// Stays null until Setup has finished, so a page that was never filled sends no closing event.
    /// </summary>
    private float? openProfileTimeStemp;

    [Inject]
    private ISignalBus SignalBus { get; set; } = null!;

    public override void Setup(IScreenData screenParams)
    {
        // Any other kind of screen data leaves the page untouched, and even the base setup is
        // skipped.
        if (screenParams is not ProfileScreenParams opening)
            return;

        base.Setup(opening);
        game = opening.MetaGame;
        game.GameHubClient.GetGameState().Forget();

        Own(new CharacterSelectionScreenPresenter(characterProfileBar, game));
        var best = Own(new ProfileBestStatsPresenter());
        best.Setup(IconsFactory.Default, game, trooperPlays, weaponKills, trooperCard, weaponCard);
        socialProfileIdLabel.Text = game.Player.SocialData.ProfileId ?? "";
        nicknameField.SetQuietly(game.Player.Nickname);
        // The player outlives the page, so this subscription has to end when the page closes.
        OnClose(game.Player.NicknameChanged.Subscribe(nicknameField.SetQuietly).Dispose);
        // The result tells whether there was a previous screen to go back to.
        OnClose(SignalBus.Subscribe<BackButtonProcessEvent>(_ => ScreensController.Instance.TrySetPreviousScreen() is not null).Dispose);
        BuildOrdens(game, opening.ProfileMarkPresenter);
        ShowRecord(game.Player.MatchStats);
        openProfileTimeStemp = Clock.Time;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (openProfileTimeStemp is { } opened)
            AnalyticsManager.Instance?.SendCloseProfileScreen((int)MathF.Round(Clock.Time - opened));
    }

    /// <summary>
    /// Callers must rule out a zero whole, which would give infinity or NaN rather than an
    /// exception. For example, 7 and 3 give 2.33.
    /// </summary>
    private static double Ratio(int part, int whole) => Math.Round((float)part / whole, 2);

    private void ShowRecord(MatchStats stats)
    {
        var playTime = TimeSpan.FromSeconds(AnalyticsManager.Instance.GetActualTimeSpent());
        // Without deaths the ratio is simply the number of kills: 5 kills and 0 deaths show 5.
        var killDeathRatio = stats.TotallDeaths == 0 ? stats.TotallKills : Ratio(stats.TotallKills, stats.TotallDeaths);
        // The outer rounding clears what is left over from the multiplication: 29 wins in 100 give
        // 0.29, times 100 is 28.999999999999996, shown as 29%.
        var winPercentage = stats.Count == 0 ? 0 : Math.Round(Ratio(stats.Wins, stats.Count) * 100);
        (killsStats.FirstStat.Text, killsStats.SecondStat.Text) = ($"{stats.TotallKills}", $"{stats.TotallDeaths}");
        (gameStats.FirstStat.Text, gameStats.SecondStat.Text) = ($"{stats.Wins}", $"{stats.Count}");
        (killsStats.ResultStat.Text, gameStats.ResultStat.Text) = ($"{killDeathRatio}", $"{winPercentage}%");
        timeSpent.SetLocalizedText(new LocalizedTimer(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed).Convert(playTime));

        var (trooper, weapon) = (ProfileBestStatsPresenter.BestTrooperOf(stats), ProfileBestStatsPresenter.BestWeaponOf(stats));
        AnalyticsManager.Instance.SendOpenProfileScreen(trooper.TrooperClass, trooper.GamePlayed, weapon.WeaponName, weapon.WeaponKill,
            stats.TotallKills, stats.TotallDeaths, stats.Count, stats.Wins, (float)killDeathRatio, (float)winPercentage, playTime.Minutes);
    }

    private void BuildOrdens(MetaGame metaGame, ProfileMarkPresenter mark)
    {
        foreach (var (name, data) in metaGame.ConfigProvider.GetOrdensConfig.Ordens)
        {
            // An orden in the config that has no display settings is left out.
            if (OrdensSettings.Default.GetData(name) is { } settings)
                Own(new OrdenPresenter(OrdenView.Template.Create(ordensHolder), data, settings, name, metaGame, mark));
        }
    }

    private void CopyProfileId() => Host.Current.Clipboard = socialProfileIdLabel.Text;

    private async Task ChangeNickname(string nickname)
    {
        // An edit can end without a change, and that should not cost a server request.
        if (game is null || nickname == game.Player.Nickname)
            return;

        if (NicknameValidator.IsValid(nickname))
        {
            // On success the model's nickname changes, and the subscription made in Setup writes
            // it to the field.
            await NicknameChange.TryApply(game, nickname);
            return;
        }

        ScreensController.Instance.ShowPopup<ChangeNameErrorPopup>();
        // Puts the current name back, so the rejected text does not stay in the field.
        nicknameField.SetQuietly(game.Player.Nickname);
    }
}
