using Corvane.FieldStrike.Engine.Behaviour;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Holds when a med kit is at hand and the bot is badly hurt, or would not outlive its recent damage a second time.</summary>
public sealed class BotCanHeal : BotConditional
{
    protected override bool Holds()
    {
        var (health, armor) = (Bot.Model.Health, Bot.Model.Armor);
        var isHurt = health.Health / health.MaxHealth < Observer.BotsConfig?.HPRemainsHealGap;
        return (isHurt || Observer.ReceivedDamageInPeriod >= health.Health + armor.Armor) && Bot.Model.CanUseFirstAidKit();
    }
}

public sealed class BotHeal : BotAction
{
    public override BehaviourStatus OnUpdate()
    {
        Bot.UseSkill(SkillName.MedKit);
        return BehaviourStatus.Success;
    }
}
