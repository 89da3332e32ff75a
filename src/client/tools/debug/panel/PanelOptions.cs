using Microsoft.Extensions.Logging;

namespace Corvane.FieldStrike.Client.Tools;

/// <summary>The buttons of the debug panel's options page, by category. Most forward to the implementation of the running scene.</summary>
public sealed class PanelOptions
{
    private IPanelOptionsImpl? optionsImpl;

    /// <summary>The one options page of the app.</summary>
    public static PanelOptions Current => PerHost<PanelOptions>.Instance;

    public void SetOptionsImpl(IPanelOptionsImpl impl) => optionsImpl = impl;

    [DebugOption("Bots")]
    public void AddBot() => optionsImpl?.AddBot();

    [DebugOption("Utilities")]
    public void ClearPreferences()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    [DebugOption("Utilities", HidesPanel = true)]
    public void ShowCheats() => optionsImpl?.ShowCheats();

    // The two buttons name the mode and map that the cheat match starts with, which a match found also sets.
    public string MatchTypeLabel => $"Mode: {optionsImpl?.MatchTypeChoice}";

    public string MatchMapLabel => $"Map: {optionsImpl?.MatchMapChoice}";

    [DebugOption("Utilities", LabelProperty = nameof(MatchTypeLabel))]
    public void NextMatchType() => optionsImpl?.NextMatchType();

    [DebugOption("Utilities", LabelProperty = nameof(MatchMapLabel))]
    public void NextMatchMap() => optionsImpl?.NextMatchMap();

    [DebugOption("Utilities")]
    public void DebugUI() => optionsImpl?.ShowDebugInfo();

    [DebugOption("Utilities")]
    public void ShowFPS() => optionsImpl?.ShowFPS();

    [DebugOption("Utilities", HidesPanel = true)]
    public void StartMatchInCheatRoom() => optionsImpl?.StartMatchInCheatRoom();

    [DebugOption("Interpolation")]
    public void EnableInterpolator() => optionsImpl?.EnableInterpolator();

    [DebugOption("Interpolation")]
    public void InterpolateLostTicks() => optionsImpl?.InterpolateLostTicks();

    [DebugOption("Time")]
    public void RandomizeWorldTick() => optionsImpl?.RandomizeWorldTick();

    [DebugOption("Time")]
    public void RandomizeSimulationTick() => optionsImpl?.RandomizeSimulationTick();

    [DebugOption("Graphics")]
    public void DecreaseMSAA() => optionsImpl?.DecreaseMSAA();

    [DebugOption("Graphics")]
    public void IncreaseMSAA() => optionsImpl?.IncreaseMSAA();

    [DebugOption("Graphics")]
    public void DecreaseQuality() => optionsImpl?.DecreaseQuality();

    [DebugOption("Graphics")]
    public void IncreaseQuality() => optionsImpl?.IncreaseQuality();

    [DebugOption("Cheats")]
    public void AccountLevelUp() => optionsImpl?.AccountLevelUp();

    [DebugOption("Cheats")]
    public void AddResources() => optionsImpl?.AddResources();

    [DebugOption("Cheats")]
    public void UnlockContent() => optionsImpl?.UnlockContent();

    [DebugOption("Logging")]
    public void Show() => optionsImpl?.ShowLogSettingsUI();

    /// <summary>Silences every category of the game on the console and in the file; other categories keep their levels.</summary>
    [DebugOption("Logging")]
    public void DisableAll()
    {
        if (MLog.LoggerConfig is not { } config)
            return;

        var filters = MLog.GetCategories()
            .SelectMany(category => LogProviders.Names.Select(provider => new LogFilterConfiguration(provider, category, LogLevel.None)));
        config.Filters.Clear();
        config.Filters.AddRange(filters);
        config.OnChanged?.Invoke(config);
    }

    [DebugOption("Logging")]
    public void Reload() => MLog.LoggerConfig?.Reload();
}
