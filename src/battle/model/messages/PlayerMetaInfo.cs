/*
 * Links a trooper's id in the match to the player's account and lists the builds by trooper class.
 * Record equality compares TroopersInfo by reference, so equal contents in separate lists do not
 * match.
 */
namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>What the other clients are shown of a player.</summary>
public sealed record PlayerMetaInfo(
    EntityId TrooperId,
    PlayerId PlayerId,
    string Nickname,
    string? TeamId,
    string? SocialProfileId,
    int Power,
    int Level,
    bool IsPremium,
    List<TrooperBuildMetaInfo> TroopersInfo);

public sealed record TrooperBuildMetaInfo(
    TrooperClass TrooperClass, int TrooperLevel, WeaponName WeaponName, int WeaponLevel, ArmorName ArmorName, int ArmorLevel);
