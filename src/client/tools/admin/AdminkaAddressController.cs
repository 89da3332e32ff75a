using Newtonsoft.Json;

namespace Corvane.FieldStrike.Client.Tools.Admin;

/// <summary>The routers of the four environments, from the settings of the build.</summary>
public sealed record AdminkaAddresses(Uri Test, Uri Stage, Uri Prod, Uri Dev)
{
    public const string SettingsFile = "AdminkaAddresses";

    /// <param name="dev">The router on this machine, or wherever the panel was pointed at when it was started.</param>
    public static AdminkaAddresses Load(Uri dev)
    {
        var text = TextResources.Load(SettingsFile) ?? throw new FileNotFoundException($"Can't load the settings file {SettingsFile}.");
        var addresses = JsonConvert.DeserializeObject<AdminkaAddresses>(text)
            ?? throw new InvalidDataException($"{SettingsFile} is empty.");
        return addresses with { Dev = dev };
    }

    public Uri this[Adresses environment] => environment switch
    {
        Adresses.Test => Test,
        Adresses.Stage => Stage,
        Adresses.Prod => Prod,
        Adresses.Dev => Dev,
        _ => throw new ArgumentOutOfRangeException(nameof(environment), environment, "There is no such environment."),
    };
}

public sealed class AdminkaAddressController(AdminkaAddresses addresses)
{
    public AdminkaAppConfig GetConfig(Adresses adresses) => adresses is >= Adresses.Test and <= Adresses.Dev
        ? new AdminkaAppConfig(addresses[adresses])
        : throw new ArgumentOutOfRangeException(nameof(adresses), adresses, "There is no such environment.");
}
