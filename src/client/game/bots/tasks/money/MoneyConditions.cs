namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Whether dropped money lies near.</summary>
public sealed class BotCanGrabMoney : BotConditional
{
    protected override bool Holds() => Bot.MoneyNearby.Any();
}

public sealed class BotCanGrabMoneyFromEnemyBase : BotConditional
{
    private const float Reach = 20f;

    protected override bool Holds() => Bot.EnemyScore > 0 && Vector3.Distance(Bot.Model.Transform.Position, Bot.EnemyWagon.Centre) <= Reach;
}

public sealed class BotCanGrabMoneyFromPoint : BotConditional
{
    protected override bool Holds() => Bot.OpenMoneyZone is not null;
}

public sealed class BotCanDeliverMoneyToBase : BotConditional
{
    protected override bool Holds() => Bot.IsLoaded;
}
