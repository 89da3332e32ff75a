using Corvane.FieldStrike.Content.Army;

namespace Corvane.FieldStrike.Content.Battle;

/// <summary>Casts bots from the troopers that the players are about to unlock, levelled to the players' power.</summary>
internal sealed class BotFactory(BotCasting casting, ArmySheets army, TrooperFactory troopers)
{
    public List<PlayerInfo> Create(int count, BotStrength strength, Random random)
    {
        var nicknames = Shuffled(casting.Nicknames, random);
        var cast = army.Troopers.Values
            .Where(sheet => sheet.Level <= Math.Max(1, strength.PlayerLevel) + casting.LevelsAhead && !casting.Never.Contains(sheet.Name))
            .ToArray();
        return [.. Enumerable.Range(0, count).Select(index => Create(Nickname(index), cast, strength, random))];

        string Nickname(int index) => index < nicknames.Length ? nicknames[index] : $"{nicknames[index % nicknames.Length]}{index}";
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
        var power = strength.Power * double.Lerp(casting.MinPower, casting.MaxPower, random.NextDouble());
        var share = strength.IsLearning ? casting.LearningShare : 1;
        var squad = Shuffled(cast, random).Take(casting.TroopersEach)
            .Select(sheet => troopers.Create(AtPower(sheet, power), share))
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

    private Trooper AtPower(TrooperSheet sheet, double power) => Enumerable.Range(1, army.Growth.LevelCaps[^1])
        .Select(level => troopers.Muster(sheet.Name, sheet.Weapon, level))
        .MinBy(trooper => Math.Abs(Power(trooper) - power))!;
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
