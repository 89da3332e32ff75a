/*
 * Leads a player with enough wins through the rating prompt and checks the report, the completion
 * mark and the opened store. The controller is asked before the popup is shown and again
 * afterwards, so the order of the steps matters: showing it is what starts the waiting window.
 */
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Tests.Accounts;

public sealed class RateUsTests
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void OnlyFiveStarsEndThePromptAndOpenTheStore(int stars, bool completes)
    {
        // As many wins as the shipped configuration asks for.
        using var rig = GameRig.Start(new GameSetup { Prepare = game => game.PlayerState.MatchStats.Wins = 8 });
        rig.Host.Await(rig.Main.GetGameState());
        var config = new RateUsConfig { NumberOfWonBattles = 1, WindowRespawnRateInHour = 24 };
        Assert.True(new RateUsAndroidController(isWin: true, 1, config).CanShowRateUsPopup());
        // A lost match rules the prompt out, even with ten wins against the one that is required.
        Assert.False(new RateUsAndroidController(isWin: false, 10, config).CanShowRateUsPopup());

        var presenter = new RateUsPopupPresenter(rig.Main, null!, isWin: true);
        Assert.True(presenter.TryToShowRateUsPopup());
        rig.Host.Run(1.5f);
        rig.Host.Click($"Star{stars}");
        rig.Host.Run(1f);
        var holes = rig.Screens.CurrentPopup!.Object.GetAllInChildren<RateUsHoleAnimation>();
        // Every star up to the clicked one is filled: with 4 the five holes read true four times
        // and then false.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < stars), holes.Select(hole => hole.IsShown));

        rig.Host.Click("SubmitButton");
        rig.Host.Run(0.1f);
        var report = Assert.Single(rig.Analytics, report => report.Name == "rate_us").Parameters;
        Assert.Equal((stars, "stars", "new_player"), ((int)report["rate_result"], (string)report["rate_mode"], (string)report["show_reason"]));
        // Four stars are reported like five, but they neither complete the prompt nor open an
        // address.
        Assert.Equal(completes, RateUsSettings.IsRateUsCompleteForCurrentVersion());
        Assert.Equal(completes ? ["market://details?id=example.corvane.fieldstrike"] : [], rig.Host.OpenedAddresses);

        // Shown just now: the window of a day keeps it away.
        Assert.False(new RateUsAndroidController(isWin: true, 1, config).CanShowRateUsPopup());
        // The reason was new_player in the report above. Once the prompt has been shown it becomes
        // common_version.
        Assert.Equal(RateUsShowReason.common_version, new RateUsAndroidController(true, 1, config).GetReason());
    }
}
