/*
 * Covers small services that work beside the screens: number formatting, quality levels, scheduled
 * actions, stored values, region pings and notifications. The pure functions are called directly.
 * What needs a clock or preferences runs on a HeadlessHost whose frames the test steps or awaits,
 * and the notifications need a whole rig because their offers come from the server.
 */
using Corvane.FieldStrike.Networking;
using Corvane.FieldStrike.Serialization;

namespace Corvane.FieldStrike.Client.Tests.App;

public sealed class FrameServicesTests
{
    /// <summary>
    /// The sign is set aside before the digits are grouped in threes. Counted as a character, it
    /// would turn -123 into "-,123".
    /// </summary>
    [Theory]
    [InlineData(-123, "-123")]
    [InlineData(-123456, "-123,456")]
    [InlineData(999, "999")]
    [InlineData(1234567, "1,234,567")]
    public void DigitsAreGroupedWithoutTheSign(long value, string text) =>
        Assert.Equal(text, FormatNumberWithDelimiters.GetFormatedLongInteger(value, ',', 3));

    /// <summary>
    /// Rounding to two places comes before grouping: 999.999 becomes 1000.00, gains a separator and
    /// loses its zeros. In the same way -0.001 becomes 0 and drops its sign.
    /// </summary>
    [Theory]
    [InlineData(12345.678, "12 345,68")]
    [InlineData(999.999, "1 000")]
    [InlineData(-0.5, "-0,5")]
    [InlineData(-0.001, "0")]
    public void FractionsAreRoundedAndTrimmed(double value, string text) =>
        Assert.Equal(text, FormatNumberWithDelimiters.GetFormatedDouble(value, ' ', ',', 3, 2));

    /// <summary>
    /// A score equal to a threshold stays below it: 5 gives level 0 and 5.01 gives 1. The number of
    /// levels caps the result, so 99 with two levels is 1.
    /// </summary>
    [Theory]
    [InlineData(5f, 3, 0)]
    [InlineData(5.01f, 3, 1)]
    [InlineData(15.01f, 3, 2)]
    [InlineData(99f, 2, 1)]
    public void QualityRisesAboveEachThreshold(float score, int levels, int level) => Assert.Equal(level, QualityManager.LevelOfScore(score, levels));

    [Fact]
    public void ScheduledActionsDropTheirOvershootAndEndWithTheirTarget()
    {
        using var host = new HeadlessHost();
        var (scheduler, target) = (SchedulerManager.Instance, new SceneObject("Target"));
        List<string> runs = [];
        scheduler.CallActionWithDelay(target, () => runs.Add($"{Clock.Frame}"), 1f, isRepeating: true);
        scheduler.CallActionWithDelay(null, () => runs.Add("once"), 0f);
        scheduler.RemoveSchedulerTask(scheduler.CallActionWithDelay(null, () => runs.Add("withdrawn"), 0f));

        // The repeating action is due after 1 second. Four frames of 0.3 make 1.2, so it runs in
        // frame 4; the extra 0.2 is dropped, and the next run is in frame 8. Had it been carried
        // over, frame 7 with 2.1 seconds would have come first.
        host.StepFrames(9, frameTime: 0.3f);
        // The third run would fall in frame 12, within the second batch, but its target is gone by
        // then.
        target.Destroy();
        host.StepFrames(9, frameTime: 0.3f);

        Assert.Equal(["once", "4", "8"], runs);
    }

    [Fact]
    public void StoredValuesComeBackAndDamagedOnesReadAsMissing()
    {
        using var host = new HeadlessHost();
        var serializer = new JSONSerializer();
        var device = new DeviceIdentity(new AppConfiguration { DeviceIdPostfix = "-x" }).GetDeviceId();
        GameSettings.AutoFireState = false;
        PlayerPrefsExtensions.SetPlayerPrefsDateTime("Date", new DateTime(2026, 2, 3, 4, 5, 6, DateTimeKind.Local));
        PlayerPrefsExtensions.SetPlayerPrefsList("List", [MatchType.Bank], serializer);
        Preferences.SetString("Damaged", "[1,");
        host.ExpectError("Unexpected end");
        host.ExpectError("Damaged");

        GameSettings.Apply();
        // Auto aim was never stored and reads as its default, true. Apply brings the stored values
        // into the cached ones.
        Assert.Equal((true, false), (GameSettings.CashedAutoAimState, GameSettings.CashedAutoFireState));
        // The date went in as local time and comes back marked as UTC with the same clock reading,
        // so the time zone of the machine does not shift it.
        Assert.Equal("2026-02-03T04:05:06.0000000Z", PlayerPrefsExtensions.GetPlayerPrefsDateTime("Date").ToString("O"));
        Assert.Equal(DateTime.MinValue, PlayerPrefsExtensions.GetPlayerPrefsDateTime("Damaged"));
        Assert.Equal([MatchType.Bank], PlayerPrefsExtensions.GetPlayerPrefsList<MatchType>("List", serializer));
        Assert.Empty(PlayerPrefsExtensions.GetPlayerPrefsList<int>("Damaged", serializer));

        PlayerPrefsExtensions.DeleteAllExceptDeviceId();
        Assert.True(GameSettings.AutoFireState);
        // The deletion resets auto fire to its default but spares the device id. The postfix is
        // added on reading and not stored, as a configuration without one gives the bare id.
        Assert.Equal(device, new DeviceIdentity(new AppConfiguration()).GetDeviceId() + "-x");
    }

    [Fact]
    public void ASilentRegionRanksLastAndTheFirstOfTheFastestWins()
    {
        using var host = new HeadlessHost();

        var silent = host.Await(RegionSelector.PingRegion("no address", 3, 1000));

        // Three pings with a limit of 1000 ms finish in about one second together, not three, so
        // they do not wait for one another.
        Assert.InRange(Clock.RealTime, 1f, 1.1f);
        // Region a never answered and ranks behind both others. Regions b and c tie at 25, and the
        // earlier one is taken.
        Assert.Equal("b", new RegionPingResult([Region("a", silent), Region("b", 25), Region("c", 25)]).BestRegion);

        static RegionPingStats Region(string name, double time) => new(new RegionConfig { Name = name }, time);
    }

    [Fact]
    public void OffersThatAreStillToComeAreAnnouncedWhileTheWindowIsInTheBackground()
    {
        using var rig = GameRig.Launch();
        var (offer, now) = (Content.GameContent.Shipped.Config.OfferProductsConfig[0].Id, DeviceTime.UtcNow);
        // The answer is in place before the run to the lobby, so the first request already gets
        // it. One offer is due now and the other in ten minutes; only the second is still to come.
        rig.Hub.Answer("GetFutureRollableOffers", _ => ResponseOk.CreateOption<List<(string, DateTime)>>([(offer, now), (offer, now.AddMinutes(10))]));
        rig.RunToLobby();

        // Focus is lost twice. A single notification at the end shows that the one from the first
        // time was withdrawn or replaced and not doubled.
        foreach (var hasFocus in new[] { false, true, false })
            rig.Host.SetFocus(hasFocus);

        var notification = Assert.Single(rig.Resolve<LoggedNotifications>().Scheduled);
        Assert.InRange((notification.DeliveryTime - DeviceTime.Now).TotalMinutes, 9.9, 10);
        Assert.DoesNotContain("--", notification.Title + notification.Body);
        // Skipping the ten minutes reaches the delivery time, and the text must then turn up in
        // the log exactly once.
        rig.SkipTime(TimeSpan.FromMinutes(10));
        Assert.Single(rig.Host.Log, entry => entry.Message.Contains(notification.Body));
    }
}
