/*
 * Pairs the two store links in one immutable value, with a shared default set.
 */
namespace Corvane.FieldStrike.Configuration;

/// <summary>The game's pages in the stores.</summary>
public sealed record DeepLinksConfig(string IosLink, string AndroidLink)
{
    public static DeepLinksConfig Default { get; } = new("https://corvane.example/fieldstrike/ios", "https://corvane.example/fieldstrike");

    public string FieldStrike => AndroidLink;
}
