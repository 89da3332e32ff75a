/*
 * Draws the two repeated pieces of the daily reward calendar: a card for each day's award and a
 * point on the line of days below. Both are built for a zero-based day, show day + 1, and stay
 * without content until Init is called. The card's Init sorts the award into equipment (trooper,
 * weapon or armor) or a plain value, switches the matching groups on and then lets ShowInfo write
 * the figures. The state properties read back whether a marker is active, so the scene objects
 * themselves hold that state and no separate flags exist.
 */
using System.Globalization;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The card of one day of the calendar.</summary>
public sealed class DailyRewardDayCardItem : UiComponent
{
    /// <summary>
    /// The key under which ShowInfo asks the settings for the icon beside the total power.
    /// </summary>
    public const string _shownParamKey = "Power";

    private readonly int _myDay;
    private readonly bool _is7DayCardHeader;
    private readonly UiRect _classArea;
    private readonly UiImage _classIcon;
    private readonly UiText _className;
    private readonly UiImage _itemIcon;
    private readonly UiRect _starsRoot;
    private readonly UiImage _greenHightlight;
    private readonly UiImage _doneBackground;
    private readonly UiImage _yellowLine;
    private readonly UiImage _BG;
    private readonly UiImage _tomorrowBar;
    private readonly UiText _valueChangedText;
    private readonly UiImage _valueChangedIcon;
    private readonly UiRect _valueChangedGroup;
    private readonly UiRect _valueWithountBGBar;
    private readonly UiText _valueWithoutBGText;
    private readonly UiImage _valueWithoutBGImageItem;
    private readonly UiImage _valueWithoutBGImageBooster;
    private readonly UiRect _emptyObjectLayoutValueWithoutBG;
    private readonly StarsControl _starsControl;
    private DailyRewardsSettings _config = DailyRewardsSettings.Default;
    /// <summary>
    /// Init stores this and _premium just before it calls ShowInfo, which reads both for equipment
    /// awards.
    /// </summary>
    private int? _totalPower;
    private bool _premium;

    public DailyRewardDayCardItem(int day, bool is7DayCardHeader)
    {
        (_myDay, _is7DayCardHeader) = (day, is7DayCardHeader);
        // The seventh day gets the large card. The width also sets the picture's box: 210 wide on
        // the large card and 104 on the others.
        var (width, height) = is7DayCardHeader ? (230f, 290f) : (124f, 240f);
        _starsControl = new StarsControl(14f);
        Compose(Box(
            _BG = Solid(Theme.Raised).Rounded().Fill(),
            _doneBackground = Solid(Theme.Night.WithAlpha(0.55f)).Rounded().Passive().Fill().Hidden(),
            Column(
                Caption("DailyRewards/Day").Do(label => label.SetLocalizedText("DailyRewards/Day",
                    new Dictionary<string, string> { ["day"] = (day + 1).ToString(CultureInfo.InvariantCulture) })).Centered(),
                // The weapon type's icon is long and thin: drawn alone under the title it reads as a dash, so its name goes beside it.
                _classArea = Row(
                    AsRow(Solid(Theme.Night.WithAlpha(0.4f)).Rounded().Passive()).Pad(8, 2).Gap(5f).CenterAll().With(
                        _classIcon = Icon(null, 24f).Tint(Theme.Text),
                        _className = Caption().Font(13f).Tint(Theme.Text))).Justify(Align.Center).Hidden(),
                Box(_itemIcon = Picture().Fill()).Size(width - 20f, is7DayCardHeader ? 130f : 84f),
                _starsRoot = Row(_starsControl).Justify(Align.Center).Hidden(),
                _valueChangedGroup = Row(_valueChangedIcon = Icon(null, 16f).Tint(Theme.Quiet), _valueChangedText = Number().Font(16f))
                    .Gap(4f).Justify(Align.Center).Hidden(),
                _valueWithountBGBar = Row(
                    _valueWithoutBGImageItem = Picture().Size(24f).Hidden(),
                    _valueWithoutBGImageBooster = Picture().Size(24f).Hidden(),
                    _valueWithoutBGText = Number().Font(18f),
                    _emptyObjectLayoutValueWithoutBG = Space(1f).Hidden()).Gap(4f).Justify(Align.Center)).Gap(6f).Pad(8, 10).Fill(),
            _yellowLine = Solid(Theme.Gold).Passive().Height(4f).Dock(Edge.Bottom).Hidden(),
            _tomorrowBar = Tag("DailyRewards/Tomorrow", Theme.Friend).At(Anchor.Top, 0f, -15f).Hidden(),
            _greenHightlight = Outline(Theme.Gain, 3f).Fill(-3).Hidden()).Size(width, height).Named($"Day{day + 1}"));
    }

    public int Day => _myDay;
    /// <summary>
    /// True while the green outline is active. Init never turns on both this and IsDone: a day that
    /// is opened and current gets the outline, and one that is opened but no longer current gets
    /// the dark cover.
    /// </summary>
    public bool IsCurrent => _greenHightlight.Object.IsActiveSelf;
    public bool IsDone => _doneBackground.Object.IsActiveSelf;
    public bool ShowsTomorrow => _tomorrowBar.Object.IsActiveSelf;

    public void Init(
        IContent dailyAwardData,
        DailyRewardsSettings settings,
        IConfigurationsProvider configProvider,
        bool needToShowTomorrowLabel,
        bool isContentOpened,
        bool isCurrentOpened,
        bool isMain,
        int? totalPower,
        bool isPremium)
    {
        _config = settings;
        // Decides the card's layout: equipment shows the weapon type, stars and power, and
        // anything else shows the plain value bar. A type added here also needs its own arm in the
        // two switches that end in a cast to ArmorContent, or that cast will throw.
        var isUpgradeable = dailyAwardData is TrooperContent or ArmorContent or WeaponContent;
        var isPremiumOrBooster = dailyAwardData is BoosterContent or PremiumContent;
        _classArea.SetActive(isUpgradeable);
        _starsRoot.SetActive(isUpgradeable);
        _valueChangedGroup.SetActive(isUpgradeable);
        _valueWithountBGBar.SetActive(!isUpgradeable);
        _greenHightlight.SetActive(isCurrentOpened);
        // The cover lies over days already taken. With days 0 to 2 opened and day 2 current, days
        // 0 and 1 are covered and day 2 is outlined instead.
        _doneBackground.SetActive(isContentOpened && !isCurrentOpened);
        _yellowLine.SetActive(isMain);
        // Must be set before the booster branch below, which reuses this sprite for its small
        // icon. Premium time has its own icon factory, keyed by the content's Id.
        _itemIcon.Sprite = dailyAwardData is PremiumContent premium
            ? settings.ShopPremiumIconsFactory.GetIcon(premium.Id)
            : settings.IconsConfig.SpriteForItem(dailyAwardData);
        (_totalPower, _premium) = (totalPower, isPremium);
        // The large card of the last day never gets the "tomorrow" tag, whatever the caller
        // passes.
        if (!_is7DayCardHeader)
            _tomorrowBar.SetActive(needToShowTomorrowLabel);

        if (isUpgradeable)
        {
            var weaponType = dailyAwardData switch
            {
                TrooperContent trooper => configProvider.TrooperConfiguration.GetWeaponType(trooper.Class),
                WeaponContent weapon => configProvider.WeaponConfiguration.GetWeaponType(weapon.Name),
                _ => configProvider.ArmorConfiguration.GetWeaponType(((ArmorContent)dailyAwardData).Name),
            };
            _classIcon.Sprite = settings.IconsConfig.SpriteForLobbyWeaponType(weaponType);
            _className.SetLocalizedText(LocKeys.GetWeaponTypeKey(weaponType));
        }
        else
        {
            // Plain awards are coloured by type here; equipment gets its background from its
            // grade, in ShowInfo.
            _BG.Color = settings.GetBackgroundColorByType(dailyAwardData);
            var (sprite, isBooster) = settings.GeIconFor(dailyAwardData);
            _valueWithoutBGImageItem.SetActive(sprite is not null);
            _valueWithoutBGImageBooster.SetActive(isBooster);
            if (sprite is not null)
            {
                _valueWithoutBGImageItem.Sprite = sprite;
            }
            else
            {
                // Without a sprite of its own, a booster repeats the card's main picture at small
                // size. The spacer is used only where the value text is hidden, so that the bar is
                // not left without any content.
                if (isBooster)
                    _valueWithoutBGImageBooster.Sprite = _itemIcon.Sprite;
                _emptyObjectLayoutValueWithoutBG.SetActive(!_valueWithoutBGText.Object.IsActiveSelf);
            }
        }

        ShowInfo(dailyAwardData, configProvider, isPremiumOrBooster);
    }

    private void ShowInfo(IContent award, IConfigurationsProvider configProvider, bool isPremiumOrBooster)
    {
        // The first two cases skip boosters and premium time, even if such an award also matches
        // HasValueContent or SupportContent, because their text is written after the switch.
        switch (award)
        {
            case HasValueContent value when !isPremiumOrBooster:
                _valueWithoutBGText.Text = value.Value.ToString(CultureInfo.InvariantCulture);
                break;
            case SupportContent support when !isPremiumOrBooster:
                _valueWithoutBGText.Text = support.Count.ToString(CultureInfo.InvariantCulture);
                break;
            case TrooperContent or WeaponContent or ArmorContent:
                {
                    var grade = award switch
                    {
                        TrooperContent trooper => configProvider.TrooperConfiguration.GetTrooperGrade(trooper.Class),
                        WeaponContent weapon => configProvider.WeaponConfiguration.GetWeaponGrade(weapon.Name),
                        _ => configProvider.ArmorConfiguration.GetArmorGrade(((ArmorContent)award).Name),
                    };
                    _BG.Color = _config.LobbyColorsPreset.GetHeaderRareBackgroundColor(grade);
                    // The cast relies on all three equipment types having a grade and level; the
                    // stars show the prestige of the award, not that of an item the player owns.
                    var prestige = ((IHasGradeAndLevel)award).Prestige;
                    _starsControl.ShowForLobbyWithSpriteChange(prestige, prestige, _premium, _config.IconsConfig);
                    // A null power means that none could be worked out, so the icon and the number
                    // are left as they were.
                    if (_totalPower is { } power)
                    {
                        _valueChangedIcon.Sprite = _config.GetSpriteOfParam(_shownParamKey);
                        _valueChangedText.Text = power.ToString(CultureInfo.InvariantCulture);
                    }

                    break;
                }
        }

        // A booster shows its count, and premium time shows a localized name looked up by Id
        // instead of a number.
        if (award is BoosterContent booster)
            _valueWithoutBGText.Text = string.Format(CultureInfo.InvariantCulture, "{0}", booster.Count);
        else if (award is PremiumContent premium)
            _valueWithoutBGText.SetLocalizedText("ShopItems/" + premium.Id);
    }
}

/// <summary>One point of the line of days under the cards.</summary>
public sealed class DailyRewardDayPointItem : UiComponent
{
    private static readonly Color _normalDayTextColor = Theme.Quiet;
    private static readonly Color _nextDayTextColor = Theme.Gold;

    private readonly int _myDay;
    private readonly UiImage _nextDayOpenedImage;
    private readonly UiImage _nextTaskCompleteBar;
    private readonly UiText _dayText;

    public DailyRewardDayPointItem(int day)
    {
        _myDay = day;
        // Days count from 0, so 6 is the seventh and last. It has no grey line, as no point
        // follows it.
        var isLast = day == 6;
        // The widths follow the cards above: 134 is a small card of 124 plus the gap of 10, and
        // 244 is the large card of 230 plus the gap of 14. Changing a card's width or gap without
        // these moves the points out from under their cards.
        Compose(Box(
            Solid(Theme.Well).Passive().Height(6f).Span(0.5f, 0.5f, 1.5f, 0.5f).Do(line => line.Rect.SizeDelta = new Vector2(0f, 6f))
                .Do(line => line.SetActive(!isLast)),
            _nextTaskCompleteBar = Solid(Theme.Gain).Passive().Span(0.5f, 0.5f, 1.5f, 0.5f).Do(line => line.Rect.SizeDelta = new Vector2(0f, 6f))
                .Hidden(),
            Disc(Theme.Raised, 34f).At(Anchor.Center).With(
                _nextDayOpenedImage = Ring(Theme.Gold, 34f, 3f).Fill(),
                _dayText = Number().Font(16f).Centered().Fill())).Size(isLast ? 244f : 134f, 40f).Named($"Point{day + 1}"));
    }

    public int Day => _myDay;
    public bool IsNextOpened => _nextTaskCompleteBar.Object.IsActiveSelf;

    /// <summary>
    /// The first flag marks a day with a main reward: gold number and gold ring. The second fills
    /// the line towards the next day, once that day is opened.
    /// </summary>
    public void Init(bool isMaintain, bool nextTaskCompeted)
    {
        _dayText.Text = (_myDay + 1).ToString(CultureInfo.InvariantCulture);
        _dayText.Color = isMaintain ? _nextDayTextColor : _normalDayTextColor;
        _nextTaskCompleteBar.SetActive(nextTaskCompeted);
        _nextDayOpenedImage.Enabled = isMaintain;
    }
}
