namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Holds while the bot's side lacks a zone, and sees to it that the bot's target is such a zone.</summary>
public sealed class BotCanCaptureZone : BotConditional
{
    protected override bool Holds() => (Bot.TargetZone is { } zone && !Bot.Owns(zone)) || ChooseZone();

    private bool ChooseZone()
    {
        var open = Bot.Game.Zones.Values.Where(zone => !Bot.Owns(zone)).ToList();
        if (open.Count > 0)
        {
            Bot.TargetZone = Chance.Shared.Pick(open);
        }

        return open.Count > 0;
    }
}

/// <summary>Whether the bot stands in a zone that its side does not own.</summary>
public sealed class BotCapturingZone : BotConditional
{
    protected override bool Holds() =>
        Bot.Game.Zones.Values.Any(zone => zone.State.DominationZoneState.OwnerTeam != Bot.Model.Team && zone.IsInside(Bot.Model));
}

/// <summary>For all its name, it asks only whether the bot lives.</summary>
public sealed class BotEnemyInZone : BotConditional
{
    protected override bool Holds() => Bot.Model.IsAlive;
}

/// <summary>While its side holds every zone, gives the bot one to defend, about one time in three.</summary>
public sealed class BotChooseZoneToDefend : BotConditional
{
    private const float IndifferenceChance = 0.67f;

    protected override bool Holds()
    {
        var zones = Bot.Game.Zones.Values.ToList();
        if (!zones.TrueForAll(Bot.Owns) || Chance.Shared.NextSingle() <= IndifferenceChance)
        {
            return false;
        }

        Bot.TargetZone = Bot.TargetZone is null
            ? zones.MinBy(zone => Vector3.Distance(zone.ZoneInfo.Centre, Object.Position))
            : Chance.Shared.Pick(zones);
        return Bot.TargetZone is not null;
    }
}
