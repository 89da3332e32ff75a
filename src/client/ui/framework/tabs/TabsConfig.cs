/*
 * Names the lobby's tabs and maps them to icons. The names also end up in translation keys and
 * object names through TabView.Setup.
 */
namespace Corvane.FieldStrike.UI;

public enum TabType
{
    BattleTab,
    TroopersTab,
    ShopTab,
    DailyTab,
    SettingsTab,
    ProfileInfoTab,
}

public sealed record TabViewCase(TabType TabType, Sprite TabIcon);

/// <summary>The icons of the tabs.</summary>
public sealed class TabsConfig
{
    private readonly List<TabViewCase> tabsViewCases =
    [
        new(TabType.BattleTab, Icons.Get("ui/battle")),
        new(TabType.TroopersTab, Icons.Get("ui/troopers")),
        new(TabType.ShopTab, Icons.Get("ui/shop")),
        new(TabType.DailyTab, Icons.Get("ui/daily")),
        new(TabType.SettingsTab, Icons.Get("ui/settings")),
    ];

    public static TabsConfig Default { get; } = new();

    /// <summary>
    /// Null for a type without a row, such as ProfileInfoTab, whose tab is built around the
    /// player's panel and needs no icon.
    /// </summary>
    public Sprite? GetTabIcon(TabType type) => tabsViewCases.Find(tab => tab.TabType == type)?.TabIcon;
}
