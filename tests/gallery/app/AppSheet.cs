/*
 * Stages the loading screen, the popups that appear over it, and the matchmaking screen. Only
 * matchmaking starts a game; the others use the sheet's controller alone.
 */
using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Client.App;
using Corvane.FieldStrike.Meta.Contracts;

namespace Corvane.FieldStrike.Gallery.App;

/// <summary>Start-up, the login's popups and the wait for a match.</summary>
public sealed class AppSheet : Sheet
{
    /// <summary>
    /// Makes one picture for each icon type, named after it. The stage is only a delegate here, so
    /// listing the pictures starts no game.
    /// </summary>
    public override IEnumerable<(string Name, Action Stage)> Generated =>
        Enum.GetValues<PreloadIconType>().Select(type => ($"Matchmaking{type}", (Action)(() => ShowMatchmaking(type))));

    public void Loading() => ShowLoading().SetProgress(0.5f);

    public void Terms() => Over<AndroidTermsPopup>();

    public void PrivacyPolicy()
    {
        Terms();
        Host.Run(0.5f);
        Host.Click("TermsButton");
    }

    public void OutdatedVersion() => Over<VersionInfoPopup>();

    public void DevelopmentRefused() => Over<DevelopmentRefusedPopup>();

    public void SaveConflict() => Over<SaveConflictPopup>().Setup(Save(level: 27, days: 300), Save(level: 2, days: 1), null, null, null);

    /// <summary>
    /// Derives the sums from the age, so the two saves differ clearly: 300 days give 115 hours,
    /// 44.85 real, 13,500 gold and 525,000 cash, while 1 day gives 23 minutes and nothing real.
    /// </summary>
    private static PlayerProfileStatsData Save(int level, int days) => new()
    {
        Level = level,
        Created = DeviceTime.UtcNow.AddDays(-days),
        LastLogin = DeviceTime.UtcNow,
        TimeSpent = TimeSpan.FromMinutes(days * 23),
        ResourcesSpentReal = (days - 1) * 0.15f,
        ResourcesSpentGold = days * 45,
        ResourcesSpentCash = days * 1750,
    };

    private LoadingScreen ShowLoading()
    {
        var screen = Screens.ShowScreen<LoadingScreen>(new LoadingScreenParams { PartNumbers = LoadingScreen.PARTS_NUMBER });
        screen.SetCurrentPartNumber(3, 2);
        return screen;
    }

    /// <summary>
    /// Shows the loading screen first, so that the popup lies over it, and returns the popup for
    /// further setup.
    /// </summary>
    private T Over<T>()
        where T : BaseScreen, new()
    {
        ShowLoading();
        return Screens.ShowPopup<T>();
    }

    private void ShowMatchmaking(PreloadIconType type)
    {
        StartGame().Screens.SetTabsVisibility(false);
        Screens.ShowScreen<MatchmakingScreen>(new MatchMakingScreensParams { PreloadIconType = type });
    }
}
