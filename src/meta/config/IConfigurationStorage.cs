namespace Corvane.FieldStrike.Meta.Configuration;

/// <summary>Holds the current configuration tree.</summary>
public interface IConfigurationStorage
{
    /// <summary>Null until a configuration has been loaded.</summary>
    GameConfig? GameConfig { get; }

    /// <summary>Loads the cached configuration, or else the shipped one. Completes even when neither can be used.</summary>
    Task InitConfig();

    /// <summary>Replaces the tree and the cache file. Null, which a failed download gives, keeps the current ones.</summary>
    void SetGameConfigEntity(GameConfigEntity? gameConfigEntity);

    /// <summary>The hash that the meta server compares with its own configuration's; empty while there are no bytes.</summary>
    string GetHashSum();
}
