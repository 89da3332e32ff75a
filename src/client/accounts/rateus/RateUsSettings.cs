using Autofac;
using Corvane.FieldStrike.Serialization;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>What the rating prompt remembers between runs.</summary>
public static class RateUsSettings
{
    private const string LastShownDateKey = "LAST_SHOWN_DATE";
    private const string LastVersionDisplayedKey = "LAST_VERSION_DISPLAYED";
    private const string RateUsCompleteKey = "RATE_US_COMPLETE";
    private const string IosStatisticKey = "NUMBER_OF_DISPLAYING_RATE_US_ON_IOS_FOR_PERIOD";

    private static readonly JSONSerializer Serializer = new();

    /// <summary>Read once for the run.</summary>
    private static IOSRateGameStatisticData IosStatistic =>
        PerHost<Holder>.Instance.Statistic ??= PlayerPrefsExtensions.GetPlayerPrefsObject<IOSRateGameStatisticData>(IosStatisticKey, Serializer)
            ?? new IOSRateGameStatisticData();

    /// <summary>
    /// The earliest date there is, until the prompt has been shown. The local time is stored and read back as UTC, so the
    /// hours since then are counted against local time.
    /// </summary>
    public static DateTime LastDisplayDate
    {
        get => PlayerPrefsExtensions.GetPlayerPrefsDateTime(LastShownDateKey);
        set => PlayerPrefsExtensions.SetPlayerPrefsDateTime(LastShownDateKey, value);
    }

    /// <summary>Stores the running version, whatever is given.</summary>
    public static string LastVersionDisplayed
    {
        set => Preferences.SetString(LastVersionDisplayedKey, CurrentVersion);
    }

    private static string CurrentVersion => RateUsVersion.Current;

    public static bool HaveShowedForThisVersion() => Preferences.GetString(LastVersionDisplayedKey, "") == CurrentVersion;

    public static void SetCompleteRateUsForCurrentVersion() => PlayerPrefsExtensions.SetPlayerPrefsObject(
        RateUsCompleteKey, new RateUsCompleteData { IsRateUsComplete = true, ApplicationVersion = CurrentVersion }, Serializer);

    public static bool IsRateUsCompleteForCurrentVersion() =>
        PlayerPrefsExtensions.GetPlayerPrefsObject<RateUsCompleteData>(RateUsCompleteKey, Serializer) is { IsRateUsComplete: true } data
        && data.ApplicationVersion == CurrentVersion;

    public static int GetRateAmountForIOS(int period) => IosStatistic.GetRatesAmountForPast(period);

    public static void UpdateDateInIOS(DateTime date, int period)
    {
        var statistic = IosStatistic;
        statistic.RemoveOlderWhen(period);
        statistic.AddNewTime(date);
        PlayerPrefsExtensions.SetPlayerPrefsObject(IosStatisticKey, statistic, Serializer);
    }

    private sealed class Holder
    {
        public IOSRateGameStatisticData? Statistic { get; set; }
    }
}

/// <summary>The build's settings that the rating prompt needs: the version that it counts, and the game's page in the store.</summary>
public static class RateUsVersion
{
    public static string Current => App?.Version ?? "";

    public static string StorePage => App is { } app ? app.StorePageUrl + app.BundleId : "";

    private static IAppConfiguration? App => Injector.Container?.ResolveOptional<IAppConfiguration>();
}

public sealed class RateUsCompleteData
{
    public bool IsRateUsComplete { get; set; }
    public string ApplicationVersion { get; set; } = RateUsVersion.Current;
}

/// <summary>When five stars were given, on a platform that limits how often it may ask.</summary>
public sealed class IOSRateGameStatisticData
{
    public List<DateTime> rateFiveStarsTimes { get; set; } = [];

    public int GetRatesAmountForPast(int days) => rateFiveStarsTimes.Count(time => (DeviceTime.UtcNow - time).Days < days);

    public void RemoveOlderWhen(int days) => rateFiveStarsTimes.RemoveAll(time => (DeviceTime.UtcNow - time).Days >= days);

    public void AddNewTime(DateTime date) => rateFiveStarsTimes.Add(date);
}
