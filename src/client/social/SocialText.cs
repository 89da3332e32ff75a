namespace Corvane.FieldStrike.Client.Social;

/// <summary>What players type is shown as they typed it, also where it is placed into a text that styles itself.</summary>
public static class SocialText
{
    // A zero-width space after each bracket keeps a typed tag from being read as one, and shows nothing.
    public static string Plain(string text) => text.Replace("<", "<\u200B", StringComparison.Ordinal);
}
