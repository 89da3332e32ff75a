namespace Corvane.FieldStrike.Content.Economy;

/// <param name="Places">On top, for the best of each team.</param>
/// <param name="PerLevel">The share by which cash and experience grow with every player level.</param>
internal sealed record MatchPay(Pay Win, Pay Draw, Pay Loss, Pay[] Places, Pay Kill, int PaidKills, double PerLevel, Pay Tutorial)
{
    public MatchReward For(MatchPerformance match)
    {
        if (match.IsTutorial) return new MatchReward(Tutorial.Cash, Tutorial.Gold, Tutorial.Experience);

        Pay[] parts =
        [
            match.IsWinner ? Win : match.IsDraw ? Draw : Loss,
            .. Places.Where((_, index) => index + 1 == match.Place),
            .. Enumerable.Repeat(Kill, Math.Clamp(match.Kills, 0, PaidKills)),
        ];
        var factor = 1 + PerLevel * (match.PlayerLevel - 1);
        return new MatchReward(
            (int)Math.Round(factor * parts.Sum(part => part.Cash)),
            parts.Sum(part => part.Gold),
            (int)Math.Round(factor * parts.Sum(part => part.Experience)));
    }
}

internal sealed record Pay(int Cash, int Gold, int Experience);
