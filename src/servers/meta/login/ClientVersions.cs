/*
 * Sorts client versions into development builds, admitted only by a development server, and
 * numbered releases, admitted from the oldest allowed version on.
 */
namespace Corvane.FieldStrike.Servers.Meta;

/// <summary>Which clients this server admits, and which of them may cheat.</summary>
public sealed class ClientVersions(LocalServerOptions options)
{
    public bool MayCheat(string? version) => options.IsDev && IsNonProduction(version);

    /// <summary>
    /// Numbers compare part by part, so 1.10 is newer than 1.9. A version that is null or not a
    /// number is not admitted.
    /// </summary>
    public bool Admits(string? version) =>
        IsNonProduction(version) ? options.IsDev : Version.TryParse(version, out var number) && number >= options.OldestClientVersion;

    public void Require(string? version)
    {
        if (!Admits(version)) throw new Refusal(NotAdmitted());
    }

    public static ResponseError NotAdmitted() =>
        new(ApiErrorCode.InvalidClientVersion, "This server does not admit that version of the game.");

    private static bool IsNonProduction(string? version) =>
        version is not null && (version == "dev" || version.Contains("stage") || version.Contains("test"));
}
