/*
 * Gives the bot tasks a zone's coordinates as one vector, and a single test of ownership.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Bots;

internal static class ZoneExtensions
{
    extension(ZoneInfo zone)
    {
        public Vector3 Centre => new(zone.X, zone.Y, zone.Z);
    }

    extension(BotCharacter bot)
    {
        // OwnerTeam counts only once the zone is captured.
        public bool Owns(IZone zone) => zone.State.DominationZoneState is { Captured: true } state && state.OwnerTeam == bot.Model.Team;
    }
}
