namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Whether the bot was hit in its newest state.</summary>
public sealed class BotAttacked : BotConditional
{
    protected override bool Holds() => Bot.Model.Damages.Count > 0;
}

public sealed class BotCanAttack : BotConditional
{
    protected override bool Holds() => Observer.CurrentTarget is not null;
}

/// <summary>A bot with a zone to take leaves it only for a target that it sees.</summary>
public sealed class BotCanChase : BotConditional
{
    protected override bool Holds() => Bot.TargetZone is null || Observer.SeeTarget;
}

public sealed class BotCanSpin : BotConditional
{
    protected override bool Holds() => Observer is { CanSpin: true, CurrentSpinTarget: not null };
}

public sealed class BotFear : BotConditional
{
    protected override bool Holds() => Observer.IsFear;
}

public sealed class BotIsAlive : BotConditional
{
    protected override bool Holds() => Bot.Model.IsAlive;
}

public sealed class BotIsRooted : BotConditional
{
    protected override bool Holds() => Bot.Model.Effects.Root.IsRooted;
}

public sealed class BotIsStunned : BotConditional
{
    protected override bool Holds() => Bot.Model.Effects.Stun.IsStunned;
}

public sealed class BotSeeEnemy : BotConditional
{
    protected override bool Holds() => Observer.VisibleCharacters.Count > 0;
}

public sealed class BotTargetIsVisible : BotConditional
{
    protected override bool Holds() => Observer.CurrentTarget is { IsVisible: true };
}

public sealed class BotTargetWithinRange : BotConditional
{
    protected override bool Holds() => Observer.CurrentTarget is { WithinRange: true };
}

public sealed class BotTargetTooClose : BotConditional
{
    protected override bool Holds() => Observer.CurrentTarget is { TargetTooClose: true };
}

/// <summary>Whether there is a target whose player is still in the game.</summary>
public sealed class TargetIsEnemy : BotConditional
{
    protected override bool Holds() => Observer.CurrentTarget?.Player is not null;
}
