namespace Corvane.FieldStrike.UI;

/// <param name="OrdenNamelockKey">Follows "Medals/" in the key of the name.</param>
/// <param name="OrdenDiscriptionLockKey">Follows "Ordens/" in the key of the description.</param>
public sealed record OrdensSettingsData(
    OrdenName OrdenName, Sprite OrdenSprite, Sprite OrdenHiddenSprite, string OrdenNamelockKey, string OrdenDiscriptionLockKey);

/// <summary>The pictures and texts of the ordens. Each bears the name of its medal.</summary>
public sealed class OrdensSettings
{
    public static OrdensSettings Default { get; } = new();

    public IReadOnlyList<OrdensSettingsData> OrdensData { get; } =
    [
        .. Enum.GetValues<OrdenName>().Select(orden =>
            new OrdensSettingsData(orden, Icons.Get($"ordens/{orden}"), Icons.Get("ordens/hidden"), ((MedalName)orden).ToString(),
                orden.ToString())),
    ];

    public OrdensSettingsData? GetData(OrdenName ordenName) => OrdensData.FirstOrDefault(data => data.OrdenName == ordenName);
}
