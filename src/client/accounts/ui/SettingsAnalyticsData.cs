namespace Corvane.FieldStrike.UI.Popups;

/// <summary>One setting as the settings screen found it and left it.</summary>
public sealed class SettingsAnalyticsData(string settingsName, string prevValue)
{
    public string SettingsName { get; } = settingsName;
    public string PrevValue { get; } = prevValue;
    public string CurrentValue { get; set; } = prevValue;
}
