/*
 * Gives presenters the methods that write the bar's numbers and booster tiles, and raises events
 * for what the player presses. It keeps no balances: each call overwrites what is shown. Settings
 * and the points' explanation are the clicks handled here, and they raise their event before
 * opening anything.
 */
using Corvane.FieldStrike.Client.Accounts;
using Corvane.FieldStrike.Utils;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>The frame of the lobby's screens: counters along the top; boosters, squad and fight along the bottom. Presenters fill it.</summary>
public sealed partial class LobbyProfileBar : UiComponent
{
    private readonly LocalizedTimer boosterViewTimer = new(TimeSpanStringFormat.ShortCoupleTimeComponentTrimmed);

    public event Action? OnFightClick;
    public event Action? OnTeamClick;
    public event Action? OnBackClick;
    public event Action? OnSettingsClick;
    public event Action? OnUpgradePointsClick;
    public event Action<BoosterType>? OnBoosterClick;

    [Inject]
    private ShopScreenManager ShopScreenManager { get; set; } = null!;

    public void UpdateGoldLabel(int amount) => gold.Show(amount);

    public void UpdateCashLabel(int amount) => cash.Show(amount);

    public void UpdateGrenadesLabel(int amount) => grenades.Show(amount);

    public void UpdateMedkitsLabel(int amount) => medkits.Show(amount);

    /// <summary>
    /// Writes the single counter. Number and icon change together, so the amount cannot stand
    /// beside another type's picture.
    /// </summary>
    public void UpdateUpgradePoints(int amount, UpgradePointsType type) =>
        (singlePoints.Label.Text, singlePoints.Icon.Sprite) = (amount.ToFormattedString(), IconsFactory.Default.SpriteForUpgradePoints(type));

    /// <summary>
    /// Writes the three fixed counters, each looking up its own type in the points.
    /// </summary>
    public void UpdateUpgradePoints(UpgradePoints pointsInfo)
    {
        foreach (var counter in upgradePoints)
            counter.Label.Text = pointsInfo.GetWithType(counter.Type).Points.ToFormattedString();
    }

    public void UpdateBoosterViewCash(bool isActive, bool isAvailable, TimeSpan? timeLeft) =>
        UpdateBoosterView(boosterViewCash, isActive, isAvailable, timeLeft);

    public void UpdateBoosterViewExp(bool isActive, bool isAvailable, TimeSpan? timeLeft) =>
        UpdateBoosterView(boosterViewExp, isActive, isAvailable, timeLeft);

    /// <summary>
    /// An active booster shows its time, an inactive one the "off" caption, plus the mark if one is
    /// available. With isActive and isAvailable both true the mark stays hidden. A null timeLeft
    /// leaves the label's text as it was.
    /// </summary>
    public void UpdateBoosterView(LobbyBoosterView view, bool isActive, bool isAvailable, TimeSpan? timeLeft)
    {
        view.Icon.Color = isActive ? view.ActiveColor : view.NotActiveColor;
        view.NotActiveRoot.SetActive(!isActive);
        view.TimeRoot.SetActive(isActive);
        view.AvailableMark.SetActive(!isActive && isAvailable);
        if (isActive && timeLeft is { } left)
            view.TimeLeftLabel.SetLocalizedText(boosterViewTimer.Convert(left));
    }

    private void OpenSettings()
    {
        // Raised first, so listeners run while the present screen is still current.
        OnSettingsClick?.Invoke();
        var screens = ScreensController.Instance;
        // The name is read before ShowScreen runs, so it is that of the screen being left; with no
        // current screen it is null.
        screens.ShowScreen<SettingsScreen>(new SettingsScreenParams { PrevScreenName = screens.CurrentScreen?.Object.Name });
    }

    private void ExplainUpgradePoints()
    {
        OnUpgradePointsClick?.Invoke();
        ScreensController.Instance.ShowPopup<UpgradePointsInfoPopup>().Setup();
    }
}
