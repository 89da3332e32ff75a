using Corvane.FieldStrike.Content.Army;

namespace Corvane.FieldStrike.Content.Battle;

/// <summary>
/// Casts bots from the troopers that the players are about to unlock, levelled to the players' power and never above the top of the
/// band that it is drawn from.
/// </summary>
internal sealed class BotFactory(BotCasting casting, ArmySheets army, TrooperFactory troopers)
{
    public List<PlayerInfo> Create(IReadOnlyList<BotStrength> strengths, Random random, IReadOnlyCollection<string> taken)
    {
        var nicknames = Shuffled(casting.Nicknames, random);
        var used = new HashSet<string>(taken);
        var casts = new Dictionary<(int Power, int PlayerLevel), TrooperSheet[]>();
        return [.. strengths.Select(strength => Create(Nickname(), CastFor(strength), strength, random))];

        // The names of the list first; once they are all in use, the same names numbered.
        string Nickname()
        {
            var name = nicknames.FirstOrDefault(nickname => !used.Contains(nickname));
            for (var number = used.Count; name is null; number++)
                name = nicknames.Select(nickname => $"{nickname}{number}").FirstOrDefault(numbered => !used.Contains(numbered));
            used.Add(name);
            return name;
        }

        TrooperSheet[] CastFor(BotStrength strength)
        {
            var key = (strength.Power, strength.PlayerLevel);
            if (!casts.TryGetValue(key, out var cast)) casts[key] = cast = Cast(strength);
            return cast;
        }
    }

    /// <summary>The troopers that unlock soon, of those whose first level is within the ceiling; the weakest when none is.</summary>
    private TrooperSheet[] Cast(BotStrength strength)
    {
        var ceiling = strength.Power * casting.MaxPower;
        var unlocking = army.Troopers.Values
            .Where(sheet => sheet.Level <= Math.Max(1, strength.PlayerLevel) + casting.LevelsAhead && !casting.Never.Contains(sheet.Name))
            .ToArray();

        // A trooper of a higher grade can be stronger at its first level than the players are: it waits until they grow.
        var firstPowers = unlocking.ToDictionary(sheet => sheet, sheet => Power(troopers.Muster(sheet.Name, sheet.Weapon, 1)));
        return unlocking.Where(sheet => firstPowers[sheet] <= ceiling).ToArray() is [_, ..] fitting
            ? fitting
            : [.. unlocking.Where(sheet => firstPowers[sheet] == firstPowers.Values.Min())];
    }

    private static T[] Shuffled<T>(T[] items, Random random)
    {
        T[] copy = [.. items];
        random.Shuffle(copy);
        return copy;
    }

    private static int Power(Trooper trooper) =>
        TrooperInfo.CalcPower(trooper.Stats.Power, trooper.CurrentArmor!.Stats.Power, trooper.CurrentWeapon!.Stats.Power, forRoster: false);

    private PlayerInfo Create(string nickname, TrooperSheet[] cast, BotStrength strength, Random random)
    {
        var ceiling = strength.Power * casting.MaxPower;
        var power = strength.Power * double.Lerp(casting.MinPower, casting.MaxPower, random.NextDouble());
        var share = strength.IsLearnersEnemy ? casting.LearningShare : 1;
        var squad = Shuffled(cast, random).Take(casting.TroopersEach)
            .Select(sheet => troopers.Create(AtPower(sheet, power, ceiling), share))
            .ToArray();

        Span<byte> id = stackalloc byte[16];
        random.NextBytes(id);
        return new PlayerInfo(
            new Guid(id),
            nickname,
            squad,
            new ConsumablesInfo(casting.Grenades, casting.MedKits),
            learningMeter: 0,
            socialProfileId: null,
            teamId: null,
            squad.Max(trooper => trooper.CalcPower()),
            level: Math.Max(1, strength.PlayerLevel + random.Next(-1, 2)),
            isPremium: false);
    }

    /// <summary>The level nearest to the power, of those within the ceiling; the first level when none is.</summary>
    private Trooper AtPower(TrooperSheet sheet, double power, double ceiling)
    {
        var levels = Enumerable.Range(1, army.Growth.LevelCaps[^1]).Select(level => troopers.Muster(sheet.Name, sheet.Weapon, level)).ToList();
        return levels.Where(trooper => Power(trooper) <= ceiling).MinBy(trooper => Math.Abs(Power(trooper) - power)) ?? levels[0];
    }
}

internal sealed record BotCasting(
    int TroopersEach,
    int LevelsAhead,
    TrooperClass[] Never,
    double MinPower,
    double MaxPower,
    float LearningShare,
    int Grenades,
    int MedKits,
    string[] Nicknames);
