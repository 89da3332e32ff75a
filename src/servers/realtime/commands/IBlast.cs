using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Servers.Realtime.Matches;

namespace Corvane.FieldStrike.Servers.Realtime.Commands;

/// <summary>Something that was thrown, fired or cast, and whose victims a client will report.</summary>
internal interface IBlast
{
    TeamNo TargetTeam { get; }

    void Strike(Trooper victim, Impact impact);
}

/// <param name="Distance">From the blast's centre, where the report gives one.</param>
internal readonly record struct Impact(float Distance = 0f, bool IsDirect = false, Position Centre = default)
{
    public float Blend(float atCentre, float atEdge, float radius) =>
        float.Lerp(atCentre, atEdge, radius > 0f ? Math.Clamp(Distance / radius, 0f, 1f) : 0f);
}
