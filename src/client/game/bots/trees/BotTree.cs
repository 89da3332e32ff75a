using Corvane.FieldStrike.Engine.Behaviour;
using Corvane.FieldStrike.Realtime.Entities.Weapon;
using static Corvane.FieldStrike.Client.Bots.Branches;

namespace Corvane.FieldStrike.Client.Bots;

/// <summary>
/// What the bots of every mode share: legs, eyes, trigger finger, med kit and skills each run a loop of their own, side by side.
/// A mode adds where the bot wants to be. A tree is built for one life, so each life can have its own temper.
/// </summary>
internal abstract class BotTree(BotCharacter bot)
{
    /// <summary>Degrees a second at which a walking bot turns into its path.</summary>
    protected const float WalkingTurn = 420f;

    /// <summary>Tasks that face the target as they move only nudge the aim; at their default it would never miss.</summary>
    private const float FacingBlend = 1f;

    private const float BurstSeconds = 0.7f;
    private const float BreathSeconds = 0.45f;

    protected BotCharacter Bot => bot;

    protected EnemyObserver Observer => bot.Observer;

    protected WeaponType Weapon => bot.Model.Info.WeaponType;

    /// <summary>Whether the bot can shoot well enough on the move to keep to an errand under fire.</summary>
    protected bool FightsOnTheMove => Weapon is not (WeaponType.Melee or WeaponType.Sniper);

    protected bool IsUnderFire => Observer.DamageInputs.Count > 0;

    public BehaviourTask Build() => Steps(
        new BotMapLoading(),
        Loop(First(
            While(Not(new BotIsAlive()), Pause()),
            While(new BotIsStunned(), new BotHalt(), Pause()),
            new ParallelTask(
                Loop(First(While(new BotIsRooted(), new BotHalt(), Pause()), Move())),
                Loop(Aim()),
                Loop(Shoot()),
                Loop(Steps(new BotCanHeal(), new BotHeal())),
                Loop(Skills())))));

    /// <summary>The mode's choices for the legs, most urgent first.</summary>
    protected abstract BehaviourTask Move();

    protected static BehaviourTask Patrol() =>
        new BotPatrol(CharacterControllerSettings.Default) { IsRandom = true, AngularSpeed = WalkingTurn, ArriveDistance = 2f, StopOnTaskEnd = false };

    protected static BehaviourTask Flee() => While(new BotFear(), BackAway());

    /// <summary>Footwork against a target in sight: keep the weapon's distance, and never stand still.</summary>
    protected static BehaviourTask Duel() => While(
        new BotTargetIsVisible(),
        Loop(First(
            While(new BotTargetTooClose(), BackAway()),
            While(Not(new BotTargetWithinRange()), Chase(0.8f)),
            While(new BotCanSpin(), Once(new BotSpin { AngularSpeed = FacingBlend, StopOnTaskEnd = false }), Pause(0.2f)),
            Steps(new BotHalt(), Sidestep()))));

    /// <summary>Goes after a target that is out of sight, for a few seconds at a time.</summary>
    protected static BehaviourTask Hunt(Func<bool> isWanted) => When(Steps(new BotCanAttack(), Is(isWanted)), Chase(3f));

    private static BehaviourTask Chase(float seconds) => AtMost(seconds, new BotChase { AngularSpeed = WalkingTurn, StopOnTaskEnd = false });

    private static BehaviourTask Sidestep() => new BotMansing
    {
        TurnSpeed = FacingBlend,
        MinWanderDistance = 1f,
        MaxWanderDistance = 3f,
        ArriveDistance = 0.1f,
        StopOnTaskEnd = false,
    };

    // Each update of the step asks for a new path. A cornered bot, for which it finds none, dodges instead.
    private static BehaviourTask BackAway() => Steps(
        new BotHalt(),
        Once(new BotStepBackwards { AngularSpeed = FacingBlend, GoBackRadius = 5f, StopOnTaskEnd = false }),
        AtMost(0.8f, Sidestep()));

    // It runs after the legs, so it has the last word on who turns the bot. The aim starts anew each tick, to follow a new target.
    private static BehaviourTask Aim() => First(
        Steps(new BotTargetIsVisible(), new BotHeading(followsPath: false), Once(new BotAim())),
        new BotHeading(followsPath: true));

    // Whatever is in a bot's crosshair is hit, so automatic fire comes in bursts. Weapons that warm up would cool in the pauses.
    private BehaviourTask Shoot() => Bot.Model.CurrentWeapon is IWarmingUpWeapon
        ? new BotShoot()
        : Steps(Is(() => Observer.IsEnemyInCrosshair), AtMost(BurstSeconds, Loop(new BotShoot())), Pause(BreathSeconds));

    // The first slot is passive and the last is the med kit. The pause keeps a bot from spending everything on the first sight of an enemy.
    private BehaviourTask Skills() => Steps(First(UseSkill(2), UseSkill(3), UseSkill(4)), Pause(1.5f));

    private BehaviourTask UseSkill(int slot)
    {
        var canUse = new BotCanUseSkill(slot, SkillControllerFactory.Default);
        return Steps(Is(() => IsTimely(canUse.Trigger)), canUse, new BotUseSkill(slot, SkillControllerFactory.Default));
    }

    // A trigger also counts enemies that are far off or behind walls, on whom a skill would be wasted.
    private bool IsTimely(BotSkillTrigger? trigger) => trigger is BotAOESkillTrigger area
        ? area.CountEnemiesInside() > 0
        : Observer.VisibleCharacters.Count > 0 || Observer.AttackableCharacters.Count == 0;
}
