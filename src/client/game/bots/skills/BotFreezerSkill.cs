using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>A stance that roots the bot. It is taken and left as targets come and go, and not by the tree.</summary>
public sealed class BotFreezerSkill(OwnedSkill model, SkillSpec? spec, BotCharacter bot) : BotSkill(model, spec, bot), IFreezer
{
    private readonly ActivateDeactivateSkill skill = (ActivateDeactivateSkill)model.Skill;
    private bool _isActive;

    public bool FreezeMotion => skill.IsActive;

    public bool FreezeRotation => false;

    public override void OnStart() { }

    public override BehaviourStatus OnUpdate() => BehaviourStatus.Success;

    public override bool CanUseSkill() => !skill.IsActive;

    protected override void InitializedHandler()
    {
        base.InitializedHandler();
        Bot.Movement.AddFreezer(this);
        Bot.Observer.OnTargetVisibilityChanged += CanSeeTargetChanged;
        Bot.Observer.OnReset += OnResetHandler;

        // A target that fades from sight is dropped without a word, which would leave the bot rooted for the rest of its life.
        Bot.KeepForLife(Bot.Game.StateUpdated.Where(_ => _isActive && !Bot.Observer.SeeTarget).Subscribe(_ => CanSeeTargetChanged(false)));
    }

    private void CanSeeTargetChanged(bool status)
    {
        if (status != _isActive && skill.IsActive == _isActive && skill.State != SkillState.Reloading)
        {
            _isActive = status;
            Bot.UseSkill(SkillName);
        }
    }

    private void OnResetHandler()
    {
        Bot.Observer.OnTargetVisibilityChanged -= CanSeeTargetChanged;
        Bot.Observer.OnReset -= OnResetHandler;
    }
}
