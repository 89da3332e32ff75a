namespace Corvane.FieldStrike.Meta.Configuration;

/// <summary>A record that a query needs is missing from the configuration.</summary>
public sealed class ConfigurationException(string? message = null, Exception? innerException = null) : Exception(message, innerException);
