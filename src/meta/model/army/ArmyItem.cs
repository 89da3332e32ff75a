namespace Corvane.FieldStrike.Meta.Entities;

/// <summary>
/// A short-lived view of one trooper or piece of equipment. Levels count on across prestiges: a prestige-up keeps the level
/// and raises its cap.
/// </summary>
public abstract class ArmyItem(ArmyItemState state) : IHasGradeAndLevel
{
    public int Id { get; } = state.Id;
    public Grade Grade { get => state.Grade; set => state.Grade = value; }
    public Prestige Prestige { get => state.Prestige; set => state.Prestige = value; }
    public int Level { get => state.Level; set => state.Level = value; }

    public abstract ContentType Kind { get; }

    /// <summary>A trooper carries only equipment of its own weapon type.</summary>
    public abstract WeaponType WeaponType { get; }

    public abstract bool IsPremium { get; }
    public abstract int MaxPotentialPower { get; }

    // The cost of the next step, or Price.Zero when that step cannot be taken.
    public abstract Price InstantLevelUpPrice { get; }
    public abstract Price UpgradePointsLevelUpPrice { get; }
    public abstract Price RegularLevelUpPrice { get; }
    public abstract TimeSpan RegularLevelUpDuration { get; }
    public abstract Price InstantPrestigeUpPrice { get; }

    public int MaxLevel => GetMaxLevel(Prestige);
    public bool IsMaxLevel => Level >= MaxLevel;
    public int PreviousPrestigeMaxLevel => LevelsBelow(Prestige);

    /// <summary>The level within the current prestige.</summary>
    public int PrestigeLevel => Level - PreviousPrestigeMaxLevel;

    /// <summary>How many levels the current prestige has.</summary>
    public int MaxPrestigeLevel => MaxLevel - PreviousPrestigeMaxLevel;

    public int NextPrestigeLevel => CanPrestigeUp() ? 1 : IsMaxLevel ? PrestigeLevel : PrestigeLevel + 1;
    public int NextPrestigeMaxLevel => GetMaxLevel(NextPrestige);
    public int NextPrestigeMaxPrestigeLevel => NextPrestigeMaxLevel - LevelsBelow(NextPrestige);
    public Prestige MaxPrestige => CommonConfiguration.MaxPrestige;
    public int MaxPrestigeMaxLevel => GetMaxLevel(MaxPrestige);

    public ItemStats Stats => GetStats(Prestige, Level);
    public ItemStats NextLevelStats => IsMaxLevel ? Stats : GetStats(Prestige, Level + 1);
    public ItemStats NextPrestigeStats => GetStats(NextPrestige, Level);
    public ItemStats PrestigeMaxStats => GetStats(Prestige, MaxLevel);
    public ItemStats NextPrestigeInitialStats => Prestige.IsMax() ? Stats : GetStats(NextPrestige, MaxLevel + 1);
    public ItemStats NextPrestigeMaxStats => Prestige.IsMax() ? Stats : GetStats(NextPrestige, NextPrestigeMaxLevel);
    public ItemStats MaxStats => GetStats(MaxPrestige, MaxPrestigeMaxLevel);

    private Prestige NextPrestige => Prestige.IsMax() ? Prestige : Prestige + 1;

    public abstract ItemStats GetStats(Prestige prestige, int level);

    public bool CanLevelUp() => !IsMaxLevel;
    public bool CanPrestigeUp() => IsMaxLevel && !Prestige.IsMax();

    public void LevelUp()
    {
        if (!CanLevelUp()) Throw.InvalidOperation($"Can't up {Noun(Kind)}'s level now.");
        Level++;
    }

    public void PrestigeUp()
    {
        if (!CanPrestigeUp()) Throw.InvalidOperation($"Can't up {Noun(Kind)}'s prestige now.");
        Prestige++;
    }

    /// <summary>A paid prestige-up, which includes the first level of the new prestige.</summary>
    public void PrestigeUpToFirstLevel()
    {
        PrestigeUp();
        if (CanLevelUp()) LevelUp();
    }

    /// <summary>Where the item stands when its prestige may be no higher than the target: at the same level within that prestige.</summary>
    public (Prestige Prestige, int Level) GetDowngradedPrestigeAndLevel(Prestige targetPrestige) =>
        targetPrestige < Prestige
            ? (targetPrestige, Math.Min(LevelsBelow(targetPrestige) + PrestigeLevel, GetMaxLevel(targetPrestige)))
            : (Prestige, Level);

    internal static string Noun(ContentType kind) => kind.ToString().ToLowerInvariant();

    protected abstract int GetMaxLevel(Prestige prestige);

    private int LevelsBelow(Prestige prestige) => prestige.IsMin() ? 0 : GetMaxLevel(prestige - 1);
}

/// <summary>An item whose curves are looked up by its class or name.</summary>
public abstract class ArmyItem<TKey>(ArmyItemState state, IItemConfiguration<TKey> configuration) : ArmyItem(state)
{
    public override WeaponType WeaponType => configuration.GetWeaponType(Key);
    public override bool IsPremium => configuration.IsPremium(Key);
    public override int MaxPotentialPower => configuration.GetMaxPotentialPower(Key);
    public override Price InstantLevelUpPrice => CanLevelUp() ? configuration.GetInstantLevelUpPrice(Key, Level + 1) : Price.Zero;
    public override Price UpgradePointsLevelUpPrice =>
        CanLevelUp() ? configuration.GetUpgradePointsLevelUpPrice(Key, Level + 1) : Price.Zero;
    public override Price RegularLevelUpPrice => CanLevelUp() ? configuration.GetRegularLevelUpPrice(Key, Level + 1) : Price.Zero;
    public override TimeSpan RegularLevelUpDuration =>
        CanLevelUp() ? configuration.GetRegularLevelUpDuration(Key, Level + 1) : TimeSpan.Zero;
    public override Price InstantPrestigeUpPrice =>
        CanPrestigeUp() ? configuration.GetInstantPrestigeUpPrice(Key, Prestige + 1) : Price.Zero;

    protected abstract TKey Key { get; }

    public override ItemStats GetStats(Prestige prestige, int level) =>
        ItemStats.Sum(configuration.GetPrestigeStats(Key, prestige), configuration.GetLevelStats(Key, level));

    protected override int GetMaxLevel(Prestige prestige) => configuration.GetMaxLevel(prestige);
}
