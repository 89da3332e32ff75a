using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>A bot's counterpart of a skill controller. This base sends the use command and waits for the cast, which serves most skills.</summary>
public class BotSkill(OwnedSkill model, SkillSpec? spec, BotCharacter bot)
{
    private const float CastTimeoutS = 0.5f;

    private bool waitForCast;
    private float castDelay;

    public OwnedSkill Model => model;

    public SkillSpec? Spec => spec;

    public BotCharacter Bot => bot;

    public SkillName SkillName { get; } = model.Name;

    protected bool Castable { get; } = model.Skill is CastableSkill;

    /// <summary>Whether <see cref="CastChanged"/> is called.</summary>
    protected virtual bool FollowsCasts => Castable;

    /// <summary>
    /// Lets the skill act for the rest of the bot's life. Only one object of a slot may: a second would double its speed bonus and
    /// its reports. Without this it only answers <see cref="CanUseSkill"/>.
    /// </summary>
    public void Attach()
    {
        if (FollowsCasts)
        {
            Bot.KeepForLife(Bot.ModelEvents.SkillCastChanged.Where(cast => cast.SkillName == SkillName).Subscribe(CastChanged));
        }

        if (Bot.IsInitialized)
        {
            InitializedHandler();
        }
        else
        {
            Bot.Initialized += InitializedHandler;
        }
    }

    public virtual void OnStart()
    {
        Bot.UseSkill(SkillName);
        (castDelay, waitForCast) = (0f, Castable);
    }

    public virtual BehaviourStatus OnUpdate()
    {
        if (waitForCast)
        {
            castDelay += Clock.Delta;
            waitForCast = castDelay < CastTimeoutS;
        }

        return waitForCast ? BehaviourStatus.Running : BehaviourStatus.Success;
    }

    public virtual void OnEnd() { }

    public virtual bool CanUseSkill() => true;

    protected virtual void InitializedHandler() => Bot.Initialized -= InitializedHandler;

    protected virtual void CastChanged(SkillCastChangedEvent e) => waitForCast &= e.IsCasting;
}
