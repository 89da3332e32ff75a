namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Whether dropped money lies near.</summary>
public sealed class BotCanGrabMoney : BotConditional
{
    protected override bool Holds() => Bot.MoneyNearby.Any();
}

public sealed class BotCanGrabMoneyFromEnemyBase : BotConditional
{
    private const float Reach = 20f;

    private Vector3 enemyWagonPosition;

    public override void OnAwake()
    {
        base.OnAwake();
        enemyWagonPosition = Bot.EnemyWagon.Centre;
    }

    protected override bool Holds() => Bot.EnemyScore > 0 && Vector3.Distance(Bot.Model.Transform.Position, enemyWagonPosition) <= Reach;
}

public sealed class BotCanGrabMoneyFromPoint : BotConditional
{
    protected override bool Holds() => Bot.OpenMoneyZone is not null;
}

public sealed class BotCanDeliverMoneyToBase : BotConditional
{
    // Only the two sides have a wagon, and a bot of any other learns it here, when its tree wakes.
    public override void OnAwake()
    {
        base.OnAwake();
        _ = Bot.OwnWagon;
    }

    protected override bool Holds() => Bot.IsLoaded;
}
