namespace Corvane.FieldStrike.Client.Tools;

/// <summary>What the buttons of the options page do; <see cref="PanelOptions"/> only forwards to it.</summary>
public interface IPanelOptionsImpl
{
    void EnableInterpolator();
    void InterpolateLostTicks();
    void RandomizeWorldTick();
    void RandomizeSimulationTick();
    void AddBot();
    void ShowCheats();
    void NextMatchType();
    void NextMatchMap();
    void StartMatchInCheatRoom();
    void ShowDebugInfo();
    void ShowFPS();
    void ShowLogSettingsUI();
    void HideLogSettingsUI();
    void DecreaseMSAA();
    void IncreaseMSAA();
    void DecreaseQuality();
    void IncreaseQuality();
    void AccountLevelUp();
    void AddResources();
    void UnlockContent();

    /// <summary>What the cheat match would be started as now, as the panel shows it on the two buttons that change it.</summary>
    string MatchTypeChoice { get; }

    string MatchMapChoice { get; }
}
