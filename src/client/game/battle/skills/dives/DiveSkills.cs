/*
 * Stages three dive skills, each of which brings a rocket down on the trooper. The first shows a
 * detonator and calls its rocket from an animation event, the second calls it when the cast ends,
 * and the third when the jump lands. In each case the rocket is taken at an offset from the
 * character and sent after the character's own object, so it follows a trooper who moves. The
 * controller here pairs an area strike with a jump for the second skill, whose rocket is there for
 * show.
 */
using Corvane.FieldStrike.Client.Art;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities.Skills;
using R3;
using Skill = Corvane.FieldStrike.Realtime.Entities.Skills.Skill;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Strikes around the start when the cast ends, and jumps in the same moment.</summary>
public sealed class DiveJumpSkillController : AoESkillController
{
    private readonly Jump jump;

    public DiveJumpSkillController(OwnedSkill model, DiveJumpSkillSpec? spec, LocalCharacter character)
        : base(model, spec, character, friendly: false) =>
        jump = Jump.Create(character, (IJumpSkillInfo)model.Info, isAffectedByMoveInput: false);

    public override void Execute()
    {
        // The strike comes first, so it is made before the jump is launched.
        base.Execute();
        jump.Execute();
    }

    public override void Dispose()
    {
        base.Dispose();
        // The jump listens for landings on the character controller and would go on doing so after
        // this skill is gone.
        jump.Dispose();
    }
}

/// <summary>The trooper presses a detonator, and a rocket comes down on it.</summary>
public sealed class DiveSkillVisualizer : SkillVisualizer
{
    /// <summary>
    /// Null whenever no detonator is in the hand.
    /// </summary>
    private SceneObject? diveButton;
    private DiveRocket? rocket;

    public DiveSkillVisualizer(Skill model, DiveSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character)
    {
        // Runs at the end of this skill's cast; the rocket itself is started separately, by the
        // button event.
        Subscriptions.Add(character.ModelEvents.SkillCastChanged.Where(cast => cast.SkillName == SkillName && !cast.IsCasting).Subscribe(_ =>
        {
            PlayAtFeet(EffectType.DiveExplosion);
            PostSound("PlayDiveExplosion");
        }));
        OnAnimationEvent((events, handler) => events.OnDiveButtonPressed += handler, AnimationEventsHandler_OnDiveButtonPressed);
        OnAnimationEvent((events, handler) => events.OnDiveButtonFinished += handler, AnimationEventsHandler_OnDiveButtonFinished);
    }

    public new DiveSkillSpec Spec => (DiveSkillSpec)base.Spec;

    public SceneObject? DiveButton => diveButton;

    public DiveRocket? Rocket => rocket;

    public override void Visualize()
    {
        // Returns a detonator left over from an earlier use. It also shows the weapon, so it must
        // run before the weapon is hidden below.
        ResetWeapon();
        Animation.Dive();
        Effects.PlayEffect(EffectType.DiveAim, Character.Object, isAutoDestroy: true);
        SetWeaponVisible(false);
        diveButton = Spec.DiveButtonPrefab.Take(Avatar.WeaponViewParent);
        (diveButton.LocalPosition, diveButton.LocalRotation) = (Spec.DiveButtonPosition, Quaternion.Euler(Spec.DiveButtonRotation));
        PostSound("PlayDiveAim");
    }

    public override void Finish() => ResetWeapon();

    public override void Cancel() => ResetWeapon();

    private void AnimationEventsHandler_OnDiveButtonPressed()
    {
        PostSound("PlayDive");
        PostSound("PlayDiveRocket");
        // The spec's position is an offset in the character's own space, so it turns with the
        // trooper.
        rocket = Spec.RocketPrefab.Take(Character.Object.PointToWorld(Spec.RocketPosition), Quaternion.Identity);
        rocket.MoveToPoint(Character.Object, Spec.RocketFlyingTime);
    }

    private void AnimationEventsHandler_OnDiveButtonFinished() => ResetWeapon();

    /// <summary>
    /// Called at the start, finish, cancel and button-finished event, in varying order, so it must
    /// bear being repeated.
    /// </summary>
    private void ResetWeapon()
    {
        if (diveButton.IsAlive())
        {
            Pools.Return(diveButton);
        }

        // Forgetting the button keeps a later call from returning the same object to the pool
        // twice.
        diveButton = null;
        SetWeaponVisible(true);
    }
}

public sealed class DiveJumpSkillVisualizer : SkillVisualizer
{
    private DiveJumpRocket? rocket;
    /// <summary>
    /// Raised at the start of the cast-end handler and lowered at its end, so it reads true just to
    /// code that runs within that handler.
    /// </summary>
    private bool castTimeExpire;

    public DiveJumpSkillVisualizer(Skill model, DiveJumpSkillSpec? spec, NetworkCharacter character)
        : base(model, spec, character) => Subscriptions.Add(character.ModelEvents.SkillCastChanged
        .Where(cast => cast.SkillName == SkillName && !cast.IsCasting)
        .Subscribe(_ =>
        {
            castTimeExpire = true;
            PlayAtFeet(EffectType.DiveExplosion);
            // This rocket type does nothing on arrival; the damage comes from
            // DiveJumpSkillController.
            rocket = Spec.RocketPrefab.Take(Character.Object.PointToWorld(Spec.RocketPosition), Quaternion.Identity);
            rocket.InitCharacter(Character);
            rocket.MoveToPoint(Character.Object, Spec.RocketFlyingTime);
            castTimeExpire = false;
        }));

    public new DiveJumpSkillSpec Spec => (DiveJumpSkillSpec)base.Spec;

    public bool CastTimeExpire => castTimeExpire;

    public override void Visualize()
    {
        castTimeExpire = false;
        PostSound("PlayDiveJump");
    }

    public override void Finish() => castTimeExpire = false;

    public override void Cancel() => castTimeExpire = false;
}

/// <summary>The landing of the jump calls the rocket, whose arrival strikes. Only the jumper's client sees the landing.</summary>
public sealed class JumpDiveSkillVisualizer(Skill model, JumpDiveSkillSpec? spec, NetworkCharacter character)
    : LandingStrikeVisualizer(model, spec, character)
{
    private JumpDiveRocket? rocket;

    public new JumpDiveSkillSpec Spec => (JumpDiveSkillSpec)base.Spec;

    protected override string StartSound => "PlayJumpDive";

    /// <summary>
    /// Called by the base class for the landing; the damage waits until the rocket arrives.
    /// </summary>
    protected override void Strike() => TryLaunchDiveRocket();

    private void TryLaunchDiveRocket()
    {
        PlayAtFeet(EffectType.DiveExplosion);
        rocket = Spec.RocketPrefab.Take(Character.Object.PointToWorld(Spec.RocketPosition), Quaternion.Identity);
        // On arrival the rocket uses this character to decide whether to report victims, so it
        // must be set for each flight.
        rocket.InitCharacter(Character);
        // The rocket aims at the trooper and not at the landing spot, so the strike falls where
        // the trooper stands when it arrives.
        rocket.MoveToPoint(Character.Object, Spec.RocketFlyingTime);
    }
}
