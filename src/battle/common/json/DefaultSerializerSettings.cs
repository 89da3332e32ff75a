using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Corvane.FieldStrike.Serialization;

/// <summary>The JSON rules that the client and every server share.</summary>
public sealed class DefaultSerializerSettings : JsonSerializerSettings
{
    public DefaultSerializerSettings() => UpdateWithThisSettings(this);

    /// <summary>Puts these rules on settings that a library owns. The converters are appended on every call.</summary>
    public static void UpdateWithThisSettings(JsonSerializerSettings serializerSettings)
    {
        serializerSettings.TypeNameHandling = TypeNameHandling.Auto;
        serializerSettings.SerializationBinder = JsonRecordTypes.Binder;
        serializerSettings.PreserveReferencesHandling = PreserveReferencesHandling.None;
        serializerSettings.NullValueHandling = NullValueHandling.Ignore;
        serializerSettings.DefaultValueHandling = DefaultValueHandling.Populate;
        serializerSettings.ObjectCreationHandling = ObjectCreationHandling.Replace;
        serializerSettings.ContractResolver = CanWritePropertiesResolver.Instance;
        serializerSettings.ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor;
        serializerSettings.Converters.Add(new IPAddressConverter());
        serializerSettings.Converters.Add(new IPEndPointConverter());
        serializerSettings.Converters.Add(new VersionConverter());
    }
}
