/*
 * Holds a player's Game Center and Google Play ids and compares them by value. The operators and
 * the object overload all lead to the typed Equals, which GetHashCode has to agree with.
 */
using Corvane.FieldStrike.SocialConnections.Core;

namespace Corvane.FieldStrike.Client.Accounts;

/// <summary>A player's id on each network. Two records with no ids are equal.</summary>
public sealed class PlayerSocialIdentity : IEquatable<PlayerSocialIdentity>
{
    public string? GameCenterId { get; set; }
    public string? GooglePlayId { get; set; }

    public static bool operator ==(PlayerSocialIdentity? left, PlayerSocialIdentity? right) => left is null ? right is null : left.Equals(right);

    public static bool operator !=(PlayerSocialIdentity? left, PlayerSocialIdentity? right) => !(left == right);

    /// <summary>
    /// An empty or null id matches nothing, even when a stored id is null as well; Equals, in
    /// contrast, treats two nulls as the same.
    /// </summary>
    public bool HasId(string? id) => !string.IsNullOrEmpty(id) && (id == GameCenterId || id == GooglePlayId);

    /// <summary>
    /// Other networks throw, SignInWithApple included, because no id is kept for them.
    /// </summary>
    public string? GetUserSocialNetworkId(SocialNetworkName name) => name switch
    {
        SocialNetworkName.GooglePlay => GooglePlayId,
        SocialNetworkName.GameCenter => GameCenterId,
        _ => throw new ArgumentException($"There is no social network with name {name}"),
    };

    public bool Equals(PlayerSocialIdentity? other) =>
        other is not null && string.Equals(GameCenterId, other.GameCenterId, StringComparison.Ordinal)
        && string.Equals(GooglePlayId, other.GooglePlayId, StringComparison.Ordinal);

    public override bool Equals(object? obj) => Equals(obj as PlayerSocialIdentity);

    /// <summary>
    /// Follows the settable ids, so do not change an instance while it is a key in a dictionary or
    /// set.
    /// </summary>
    public override int GetHashCode() =>
        ((GameCenterId?.GetHashCode(StringComparison.Ordinal) ?? 0) * 397) ^ (GooglePlayId?.GetHashCode(StringComparison.Ordinal) ?? 0);

    public override string ToString() => "GameCenterId = " + GameCenterId + " GooglePlayId = " + GooglePlayId;
}
