/*
 * Runs the seven-day login calendar. The constructor builds the cards and points, then Init
 * supplies the configuration, the reward state and the game objects and fills them through
 * InitItems. _currentOpened is a zero-based index into _allAwards, and info.HasOpened tells
 * whether that day's award still waits. While it waits, only the Get button is shown and the other
 * ways to close do nothing. Get hides the popup and starts ApplyNewAwards, which grants the award
 * locally, reports it and then sends the server request. Init must run once, before any click is
 * handled.
 */
using Corvane.FieldStrike.Meta.Data;
using Microsoft.Extensions.Logging;
using static Corvane.FieldStrike.Client.Ui.Widgets;
using static Corvane.FieldStrike.Modules.Analytics.AnalyticsManager;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The seven days of logging in: what each gives, which are taken, and the Get button while one waits.</summary>
public sealed class DailyRewardPopup : BaseScreen
{
    private const int Days = 7;

    private readonly DailyRewardsSettings _config = DailyRewardsSettings.Default;
    private readonly DailyRewardDayCardItem[] _cards;
    private readonly DailyRewardDayPointItem[] _days;
    private readonly TextButton _getButton;
    private readonly TextButton _okButton;
    private readonly UiButton _emptySpaceArea;
    private IConfigurationsProvider _configProvider = null!;
    private List<IContent> _allAwards = [];
    /// <summary>
    /// Index of the last opened day, copied from info.LastDayOpened. A value of 2 means that the
    /// third day is opened, waiting or taken.
    /// </summary>
    private int _currentOpened;
    private MetaGame metaGame = null!;
    private Main main = null!;
    private DailyRewardInfo info = null!;
    private bool isInitialised;

    public DailyRewardPopup()
    {
        // Only the last of the seven gets the large layout; it is also placed apart from the row
        // of the first six.
        _cards = [.. Enumerable.Range(0, Days).Select(day => new DailyRewardDayCardItem(day, is7DayCardHeader: day == Days - 1))];
        _days = [.. Enumerable.Range(0, Days).Select(day => new DailyRewardDayPointItem(day))];
        var frame = Popup("DailyRewards/Title", 1100f,
            Note("DailyRewards/Description").Centered(),
            Row(Row(_cards[..^1]).Gap(10f), _cards[^1]).Gap(14f).Justify(Align.Center),
            Row(_days).Gap(0f).Justify(Align.Center).Named("Days"),
            ButtonRow(
                _okButton = Button("Common/Ok").Named("OkButton"),
                _getButton = MainButton("DailyRewards/Get").Named("GetButton")));
        _emptySpaceArea = frame.Outside;
        // This button is wired in the constructor, but its handler reads info, which is null until
        // Init has run.
        frame.CloseButton.Clicked += OnOkButtonClicked;
        Compose(frame);
    }

    public CalendarName Name_AnalyticksParam { get; private set; }
    public CalendarOpenSource Source_AnalyticksParam { get; private set; }
    public int LastActivityDays_AnalyticksParam { get; private set; }
    public IReadOnlyList<DailyRewardDayCardItem> Cards => _cards;
    public IReadOnlyList<DailyRewardDayPointItem> Points => _days;

    /// <summary>A reward that waits cannot be left behind.</summary>
    public override bool ClosesOnBackKey => info?.HasOpened != true;

    public void Init(
        IConfigurationsProvider config,
        DailyRewardInfo info,
        MetaGame meta,
        Main main,
        CalendarOpenSource openSource,
        int daysFromPreviousEnter)
    {
        (_configProvider, this.info, metaGame, this.main) = (config, info, meta, main);
        // Each call adds the handlers again while OnDestroy removes them once, so Init is meant
        // for a single call per popup.
        _getButton.Clicked += OnGetButtonClicked;
        _okButton.Clicked += OnOkButtonClicked;
        _emptySpaceArea.Clicked += OnOkButtonClicked;
        isInitialised = true;
        (Name_AnalyticksParam, Source_AnalyticksParam, LastActivityDays_AnalyticksParam) =
            (CalendarName.Calendar7Day, openSource, daysFromPreviousEnter);
        // Copied into a list of its own, so that positions stay fixed while the popup is open.
        // Both this and _currentOpened must be set before InitItems, which reads them for every
        // card and point.
        _allAwards = [.. config.DailyRewardsConfiguration.DailyRewards];
        _currentOpened = info.LastDayOpened;
        InitItems();
        Analytics?.SendOpenCloseDailyRewardsWindow(Name_AnalyticksParam, Source_AnalyticksParam, ActionTypeCalendar.open, daysFromPreviousEnter);
    }

    public void OnGetButtonClicked()
    {
        // The popup is hidden first, so the product popup opened by the grant comes after it.
        // ApplyNewAwards runs synchronously up to its first unfinished await, so the award is
        // granted and reported before the two calls below; only the server's answer is not waited
        // for.
        Hide();
        ApplyNewAwards().Forget();
        UpdateVisibility();
        SendClose();
    }

    public void OnOkButtonClicked()
    {
        // A waiting reward must be taken with Get, so the OK button, the close button and a click
        // outside are ignored until then.
        if (info.HasOpened)
            return;

        Hide();
        UpdateVisibility();
        SendClose();
    }

    /// <summary>
    /// Compares the award's first position in the list with the last opened day: with
    /// _currentOpened at 2, positions 0 to 2 are opened and 3 is not. A day whose award still waits
    /// counts as opened too.
    /// </summary>
    public bool IsContentOpened(IContent award) => _currentOpened >= _allAwards.IndexOf(award);

    /// <summary>
    /// Compares the exact runtime type name, so a class derived from one of these four would not
    /// count as a main reward.
    /// </summary>
    public static bool IsMainReward(IContent award) =>
        award.GetType().Name is nameof(ArmorContent) or nameof(WeaponContent) or nameof(TrooperContent) or nameof(PremiumContent);

    /// <summary>The power that a trooper, weapon or armor award would bring, and whether it is a premium one.</summary>
    public (int? Power, bool IsPremium) GetPowerOfContent(IContent award)
    {
        try
        {
            switch (award)
            {
                case TrooperContent trooper:
                    {
                        var isPremium = _configProvider.TrooperConfiguration.IsPremium(trooper.Class);
                        // The trooper's figure is built from the player's roster rather than from
                        // the award. If the class is not found there, the power is null but the
                        // premium flag is still returned.
                        var item = metaGame.GetTrooperItems().OfType<ITrooperItem>().FirstOrDefault(found => found.Class == trooper.Class);
                        if (item is null)
                            return (null, isPremium);

                        // Uses the first armor and the first weapon listed for the class, each
                        // counting as 0 when there is none. Powers of 100, no armor and 40 go into
                        // TotalPower as 100, 0 and 40.
                        var armor = metaGame.GetArmorItems(trooper.Class).FirstOrDefault()?.Power ?? 0;
                        var weapon = metaGame.GetWeaponItems(trooper.Class).FirstOrDefault()?.Power ?? 0;
                        return (TrooperRosterItem.TotalPower(item.Power, armor, weapon), isPremium);
                    }

                case WeaponContent weapon:
                    {
                        var configuration = _configProvider.WeaponConfiguration;
                        // A weapon's power comes from the award itself: the stats of its prestige
                        // and of its level are summed. Armor below works the same way with its own
                        // configuration.
                        var stats = ItemStats.Sum(configuration.GetPrestigeStats(weapon.Name, weapon.Prestige), configuration.GetLevelStats(weapon.Name, weapon.Level));
                        return (stats.Power, configuration.IsPremium(weapon.Name));
                    }

                case ArmorContent armor:
                    {
                        var configuration = _configProvider.ArmorConfiguration;
                        var stats = ItemStats.Sum(configuration.GetPrestigeStats(armor.Name, armor.Prestige), configuration.GetLevelStats(armor.Name, armor.Level));
                        return (stats.Power, configuration.IsPremium(armor.Name));
                    }

                default:
                    return (null, false);
            }
        }
        catch (Exception exception)
        {
            // An award that the configuration cannot resolve costs only its own power figure; the
            // error is logged and the other cards are still filled.
            GameLog.Log.LogError("{message} error for content {type}", exception.Message, award.GetType().Name);
            return (null, false);
        }
    }

    protected override void OnDestroy()
    {
        // The popup may be destroyed without Init having run, in which case there is nothing to
        // unsubscribe.
        if (isInitialised)
        {
            _getButton.Clicked -= OnGetButtonClicked;
            _okButton.Clicked -= OnOkButtonClicked;
            _emptySpaceArea.Clicked -= OnOkButtonClicked;
        }

        base.OnDestroy();
    }

    private static AnalyticsManager? Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// Returns null for a day outside the list, which lets callers ask for the day after the last
    /// one without a check of their own.
    /// </summary>
    private IContent? AwardOf(int day) => day >= 0 && day < _allAwards.Count ? _allAwards[day] : null;

    private void InitItems()
    {
        _okButton.SetActive(!info.HasOpened);
        _getButton.SetActive(info.HasOpened);
        foreach (var point in _days)
        {
            if (AwardOf(point.Day) is not { } award)
                continue;

            // The line to the next day is filled only if that day exists and is opened. With
            // _currentOpened at 2, points 0 and 1 are filled and point 2 is not.
            point.Init(IsMainReward(award), AwardOf(point.Day + 1) is { } next && IsContentOpened(next));
        }

        foreach (var card in _cards)
        {
            // With fewer than seven awards configured, the cards left over are hidden.
            if (AwardOf(card.Day) is not { } award)
            {
                card.SetActive(false);
                continue;
            }

            // The last opened day is current only while its award waits; once it is taken, the
            // same card is drawn as done.
            var isCurrent = _allAwards.IndexOf(award) == _currentOpened && info.HasOpened;
            var (power, premium) = GetPowerOfContent(award);
            // The "tomorrow" tag goes to the day right after the last opened one: card 3 when
            // _currentOpened is 2.
            card.Init(award, _config, _configProvider, card.Day == _currentOpened + 1, IsContentOpened(award), isCurrent, IsMainReward(award),
                power, premium);
        }
    }

    /// <summary>
    /// Taking the award can change whether the calendar button is needed, so the daily tasks screen
    /// checks it again if it is the one showing.
    /// </summary>
    private void UpdateVisibility()
    {
        if (ScreensController.Instance.CurrentScreen is DailyTasksScreen daily)
            daily.CheckVisibilityForCalendarButton().Forget();
    }

    private void SendClose() => Analytics?.SendOpenCloseDailyRewardsWindow(
        Name_AnalyticksParam, Source_AnalyticksParam, ActionTypeCalendar.close, LastActivityDays_AnalyticksParam);

    /// <summary>Applies the waiting award, shows it, and tells the server. An owned trooper, weapon or armor is raised a prestige instead.</summary>
    private async Task ApplyNewAwards()
    {
        // Without an award at this index nothing is granted, reported or sent to the server.
        if (AwardOf(_currentOpened) is not { } award)
            return;

        // These defaults are what gets reported and sent when a case does not set them, such as a
        // count of 1 for a single item.
        var (count, giftId, tryApplyNextGrade, currentPrestige) = (1, "None", false, 0);
        switch (award)
        {
            // The order of the cases matters: an award that has a value and is also countable
            // reports its Value, not its Count.
            case HasValueContent value:
                count = value.Value;
                Grant(award);
                break;
            case ICountable countable:
                count = countable.Count;
                Grant(award);
                break;
            case HelmetContent helmet:
                giftId = helmet.Name.ToString();
                Grant(award);
                break;
            case ArmyItemContent item and (TrooperContent or WeaponContent or ArmorContent):
                {
                    giftId = item switch
                    {
                        TrooperContent trooper => trooper.Class.ToString(),
                        WeaponContent weapon => weapon.Name.ToString(),
                        _ => ((ArmorContent)item).Name.ToString(),
                    };
                    // An item that the player does not own yet is granted as it stands, and
                    // tryApplyNextGrade stays false.
                    if (metaGame.Army.FindItem(item) is not { } owned)
                    {
                        Grant(award);
                        break;
                    }

                    (tryApplyNextGrade, currentPrestige) = (true, (int)owned.Prestige);
                    // This leaves only the switch: at the highest prestige nothing is granted
                    // here, but the analytics event and the server request below still go out.
                    if (owned.Prestige.IsMax())
                        break;

                    // The owned item's prestige decides the level, as the server reckons it, whatever the award's own prestige.
                    var maxLevel = _configProvider.TrooperConfiguration.GetMaxLevel(owned.Prestige);
                    // For an owned prestige of 2 whose maximum level is 10, this grants prestige 3
                    // at level 11 with prestigeLevel 1. The server is sent the 2, because
                    // currentPrestige was read before the grant.
                    Grant(item.With(owned.Prestige + 1, maxLevel + 1, prestigeLevel: 1));
                    break;
                }

            default:
                Grant(award);
                break;
        }

        // Days are reported from 1, so index 2 goes out as day 3.
        Analytics?.SendGetDailyReward(Name_AnalyticksParam, _currentOpened + 1, Source_AnalyticksParam, count, giftId, award.GetType().Name,
            ActionTypeCalendar.take_reward, LastActivityDays_AnalyticksParam);
        await metaGame.GameHubClient.ApplyDailyReward(new InstantPrestigeUpRequest(tryApplyNextGrade, currentPrestige));
    }

    private void Grant(IContent content)
    {
        // The content is applied before the popup opens, so the player's state is already updated
        // when the award is shown.
        metaGame.ApplyContent(content);
        ScreensController.Instance.ShowPopup<ProductInfoPopup>().Setup([content], "PlayPremiumAccount");
    }
}
