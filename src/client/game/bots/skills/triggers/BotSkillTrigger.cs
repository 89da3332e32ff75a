namespace Corvane.FieldStrike.Client.Bots;

/// <summary>Says how useful one of a bot's skills is right now.</summary>
public abstract class BotSkillTrigger(BotCharacter bot)
{
    protected BotCharacter Bot => bot;

    protected EnemyObserver Observer => bot.Observer;

    public abstract float GetUtility();

    /// <summary>The bot has decided to use the skill.</summary>
    public virtual void TriggeredHandler() { }
}

public sealed class BotPurgeSkillTrigger(BotCharacter bot) : BotSkillTrigger(bot)
{
    public override float GetUtility() => (Bot.Model.Effects.Root.IsRooted ? 1f : 0f) + (Bot.Model.Effects.Stun.IsStunned ? 1f : 0f);
}
