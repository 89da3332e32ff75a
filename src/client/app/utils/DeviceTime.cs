namespace Corvane.FieldStrike.Client.App;

/// <summary>This device's clock, which is the host's and so may be a virtual one.</summary>
public static class DeviceTime
{
    public static DateTime Now => Clock.Provider.GetLocalNow().DateTime;
    public static DateTime UtcNow => Clock.Provider.GetUtcNow().UtcDateTime;
}
