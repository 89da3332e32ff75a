using Corvane.FieldStrike.Content.Maps;

namespace Corvane.FieldStrike.Client.Battle;

public enum EmissiveSettingsType
{
    Scene = 0,
    PreCombat = 1,
    PostCombat = 2,
}

public record EmissiveSettingsData(float TextureIntensety = 1f, float EmissiveIntensety = 0f);

public sealed record EmissiveSettingsDataWithScentDependency(string SceneName, float TextureIntensety = 1f, float EmissiveIntensety = 0f)
    : EmissiveSettingsData(TextureIntensety, EmissiveIntensety);

/// <summary>How much troopers glow by themselves, in each scene and on each screen.</summary>
public sealed class SceneEmissiveSettings(params EmissiveSettingsDataWithScentDependency[] emissiveSettingsDatas)
{
    // Other players are in the room before its map has loaded, so the main scene has an entry too.
    public static SceneEmissiveSettings Default { get; } = new(
    [
        new(GameApp.MainScene),
        .. MapCatalog.All.Select(map =>
            new EmissiveSettingsDataWithScentDependency(map.ToString(), EmissiveIntensety: map == MapName.Cemetery ? 0.16f : 0.04f)),
    ]);

    public EmissiveSettingsData MainMenuSettings { get; init; } = new();

    public EmissiveSettingsData PreCombatScreenSettings { get; init; } = new();

    public EmissiveSettingsData PostCombatScreenSettings { get; init; } = new();

    public EmissiveSettingsData? GetEmissiveSettingsData()
    {
        var scene = Stage.Active.Name;
        var settings = Array.Find(emissiveSettingsDatas, data => data.SceneName == scene);
        if (settings is null)
        {
            EngineLog.Error("No Settings for scene " + scene);
        }

        return settings;
    }
}
