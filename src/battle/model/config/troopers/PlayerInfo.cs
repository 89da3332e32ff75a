/*
 * Bundles a participant's identity, troopers, consumables and rating. The public constructor sets
 * these together, and outside code cannot reassign them. The team number and booster flags are not
 * constructor arguments, so they hold their defaults until TeamNo is assigned and SetBoostersInfo
 * is called.
 */
namespace Corvane.FieldStrike.Realtime.Data;

/// <summary>A player or a bot as it is handed to a match.</summary>
public sealed class PlayerInfo
{
    public PlayerInfo(
        Guid id,
        string nickname,
        TrooperInfo[] troopers,
        ConsumablesInfo consumables,
        int learningMeter,
        string? socialProfileId,
        string? teamId,
        int power,
        int level,
        bool isPremium)
    {
        Id = id;
        Nickname = nickname;
        Troopers = troopers;
        Consumables = consumables;
        LearningMeter = learningMeter;
        SocialProfileId = socialProfileId;
        TeamId = teamId;
        Power = power;
        Level = level;
        IsPremium = isPremium;
    }

    /// <summary>
    /// Leaves reference properties null despite their non-null types, so they must be filled before
    /// the trooper lookups run.
    /// </summary>
    private PlayerInfo()
    {
    }

    public Guid Id { get; private set; }
    public string Nickname { get; private set; } = null!;
    public TrooperInfo[] Troopers { get; private set; } = null!;
    public ConsumablesInfo Consumables { get; private set; } = null!;
    public int LearningMeter { get; private set; }
    public string? SocialProfileId { get; private set; }

    /// <summary>The player's social team; null or empty without one.</summary>
    public string? TeamId { get; private set; }

    public TeamNo TeamNo { get; set; }
    public int Power { get; private set; }
    public int Level { get; private set; }
    public bool IsPremium { get; private set; }
    public bool IsBoosterCashActive { get; private set; }
    public bool IsBoosterExpActive { get; private set; }
    public bool IsBoosterGoldActive { get; private set; }

    /// <summary>
    /// Replaces all three flags together, so pass the current value of any that should stay.
    /// </summary>
    public void SetBoostersInfo(bool isBoosterCashActive, bool isBoosterExpActive, bool isBoosterGoldActive)
    {
        IsBoosterCashActive = isBoosterCashActive;
        IsBoosterExpActive = isBoosterExpActive;
        IsBoosterGoldActive = isBoosterGoldActive;
    }

    /// <summary>
    /// Returns the first match if classes repeat, and throws rather than returning null.
    /// </summary>
    public TrooperInfo GetTrooperInfo(TrooperClass trooperClass) =>
        Troopers.FirstOrDefault(trooper => trooper.Class == trooperClass)
        ?? throw Except.InvalidOperation($"Can't find info for trooper with class {trooperClass}");

    /// <summary>
    /// Max throws on an empty array, so at least one trooper is required.
    /// </summary>
    public int GetMaxTrooperLevel() => Troopers.Max(trooper => trooper.MetaInfo.Level);
}
