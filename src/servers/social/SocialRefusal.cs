namespace Corvane.FieldStrike.Servers.Social;

/// <summary>A request that the social or chat service refuses; it is answered with success false and this text.</summary>
public sealed class SocialRefusal(string message) : Exception(message)
{
    public static void Unless(bool condition, string message)
    {
        if (!condition) throw new SocialRefusal(message);
    }
}
