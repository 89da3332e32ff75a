using Corvane.FieldStrike.Realtime.Systems.Skills;

namespace Corvane.FieldStrike.Realtime.Systems;

/// <summary>
/// A trooper's tick for hosts that raise no change events: <see cref="BeginTick"/>, the tick's commands, <see cref="EndTick"/>.
/// The client's prediction runs the same systems in the same order, so that order is protocol.
/// </summary>
public sealed class TrooperStepper(ITicker ticker, IGame game, bool ignoreWarmUp = false)
{
    private readonly OwnerSystem[] beforeCommands =
    [
        new JumpSystem(ticker),
        new StunSystem(ticker),
        new RootSystem(ticker),
        new InvisibleSystem(ticker),
        new LuckyDiscardSystem(ticker),
        new DashSystem(ticker),
        new StopDamageBoostSystem(ticker),
        new StopDamageReduceSystem(ticker),
        new BerserkerLifestealSystem(ticker),
        new GolemSkillSystem(ticker),
        new StopIntenseShootingSystem(ticker),
        new StopExplosionSimulationSystem(ticker),
        new StopMachinegunnerShieldByTime(ticker),
        new StopDamagedHighlightSystem(ticker),
        new FinishCastSkillSystem(ticker),
        new SkillExecutionSystem(ticker),
        new WeaponReloadSystem(ticker),
        new WeaponResetStateSystem(ticker),
        new WeaponWarmingUpSystem(),
    ];

    private readonly WeaponStartReloadSystem startReload = new(ticker);
    private readonly WeaponAttackSystem attack = new(ticker, ignoreWarmUp);
    private readonly WeaponStartWarmingUpSystem startWarmingUp = new();
    private readonly WeaponResetWarmingUpProgressSystem resetWarmingUp = new();

    public void BeginTick(OwnedPlayer player)
    {
        foreach (var system in beforeCommands) system.Execute(player);
    }

    /// <summary>False for a refused command and for one that has no shared rule, such as a report of victims.</summary>
    public bool Execute(OwnedPlayer player, IGameCommandData command) => command switch
    {
        MoveCommandData move => MoveSystem.Move(player, move.Transform),
        ReloadCommandData => startReload.Execute(player),
        AttackCommandData or LaunchRocketCommandData => attack.Execute(player),
        WarmingUpCommandData => startWarmingUp.Execute(player),
        AimSkillCommandData aim => new AimSkillSystem(aim.SkillName, aim.IsAiming).Execute(player),
        UseSkillCommandData use => SkillActivations.For(ticker, use.SkillName).Execute(player, game),
        UseDeadeyeSkillCommandData deadeye => new ActivateDeadeyeSkillSystem(ticker, deadeye).Execute(player, game),
        StunRocketSkillCommandData rocket =>
            new ActivateStunRocketSkillSystem(ticker, rocket.SkillName, rocket.Direction).Execute(player, game),
        LandmineRocketSkillCommandData rocket =>
            new ActivateLandmineRocketSkillSystem(ticker, rocket.SkillName, rocket.Direction).Execute(player, game),
        _ => false,
    };

    public void EndTick(OwnedPlayer player) => resetWarmingUp.Execute(player);
}
