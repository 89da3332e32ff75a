using Corvane.FieldStrike.Realtime;
using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Servers.Realtime.Commands;

/// <summary>The reports that a participant is owed: one for each accepted use. They outlive the trooper that earned them.</summary>
internal sealed class ReportLedger
{
    // Longer than any flight. A rocket that hits nobody is never reported, so claims must lapse.
    private const int ClaimTicks = 400;

    private readonly List<Claim> claims = [];

    /// <param name="skill">Null for the reports that name none.</param>
    public void Expect(SimulationDataCode code, SkillName? skill, IBlast blast, int now)
    {
        claims.RemoveAll(claim => claim.ExpireAt < now);
        claims.Add(new Claim(code, skill, blast, now + ClaimTicks));
    }

    /// <summary>A mine waits for as long as it takes, but only the newest few count.</summary>
    public void ExpectMine(IBlast blast, int maxMines)
    {
        claims.Add(new Claim(SimulationDataCode.MineExplosion, null, blast, Constants.Never));
        if (claims.Count(IsMine) > Math.Max(1, maxMines)) claims.RemoveAt(claims.FindIndex(IsMine));
    }

    public IBlast? Take(SimulationDataCode code, SkillName? skill, int now)
    {
        var index = claims.FindIndex(claim => claim.Code == code && claim.Skill == skill && claim.ExpireAt >= now);
        if (index < 0) return null;

        var blast = claims[index].Blast;
        claims.RemoveAt(index);
        return blast;
    }

    private static bool IsMine(Claim claim) => claim.Code == SimulationDataCode.MineExplosion;

    private readonly record struct Claim(SimulationDataCode Code, SkillName? Skill, IBlast Blast, int ExpireAt);
}
