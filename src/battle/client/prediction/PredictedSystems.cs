/*
 * Advances a trooper's timed effects, casts, skills and weapon by one tick. ClientSimulation calls
 * BeginTick before the tick's commands and EndTick after them, so a command already meets the
 * effects that ended in this tick. Each system changes the trooper and returns whether it did, and
 * events are raised only on true. The systems are created once and used for each tick, with the
 * trooper passed in.
 */
using Corvane.FieldStrike.Realtime.Systems;
using Corvane.FieldStrike.Realtime.Systems.Skills;

namespace Corvane.FieldStrike.Realtime.Simulation;

/// <summary>
/// What time alone does to a predicted trooper, and the events that tell of it. The server's <see cref="TrooperStepper"/> runs the
/// same systems in the same order, so that order is protocol.
/// </summary>
internal sealed class PredictedSystems(ITicker ticker)
{
    /// <summary>
    /// Array order is the order of execution. Each event given to Off is created once and raised
    /// again at each expiry, so it can carry nothing about the trooper or the tick. The shield's
    /// events need both, hence its own report. A jump ends without an event.
    /// </summary>
    private readonly (OwnerSystem System, Action<PredictedTrooper, int> Report)[] expiries =
    [
        (new JumpSystem(ticker), (_, _) => { }),
        (new StunSystem(ticker), Off(new StunChangeEvent(false))),
        (new RootSystem(ticker), Off(new RootChangeEvent(false))),
        (new InvisibleSystem(ticker), Off(new InvisibilityChangeEvent(false))),
        (new LuckyDiscardSystem(ticker), Off(new LuckyChangeEvent(false))),
        (new DashSystem(ticker), Off(new DashChangeEvent(false))),
        (new StopDamageBoostSystem(ticker), Off(new DamageBoostChangedEvent(false))),
        (new StopDamageReduceSystem(ticker), Off(new DamageReduceChangedEvent(false))),
        (new BerserkerLifestealSystem(ticker), Off(new BerserkerLifestealChangeEvent(false))),
        (new GolemSkillSystem(ticker), Off(new GolemChangeEvent(false))),
        (new StopIntenseShootingSystem(ticker), Off(new IntenseShootingChangeEvent(false))),
        (new StopExplosionSimulationSystem(ticker), Off(new ExplosionSimulationChangedEvent(false))),
        (new StopMachinegunnerShieldByTime(ticker), ReportShieldEnd),
        (new StopDamagedHighlightSystem(ticker), Off(new DamagedHighlightChangedEvent(false))),
    ];

    private readonly FinishCastSkillSystem finishCastSystem = new(ticker);
    private readonly SkillExecutionSystem skillExecutionSystem = new(ticker);
    private readonly WeaponReloadSystem weaponReloadSystem = new(ticker);
    private readonly WeaponResetStateSystem weaponResetStateSystem = new(ticker);
    private readonly WeaponWarmingUpSystem weaponWarmingUpSystem = new();
    private readonly WeaponResetWarmingUpProgressSystem weaponResetWarmingUpProgressSystem = new();

    /// <summary>Everything that comes before the tick's commands.</summary>
    public void BeginTick(PredictedTrooper trooper, int tick)
    {
        foreach (var (system, report) in expiries)
        {
            if (system.Execute(trooper.Player))
            {
                report(trooper, tick);
            }
        }

        // Casts finish before skills advance, so AdvanceSkills works on slots whose finished casts
        // are already cleared.
        FinishCasts(trooper);
        AdvanceSkills(trooper, tick);
        if (trooper.ChangeWeapon(weaponReloadSystem, trooper.Player.Id))
        {
            trooper.RaiseAmmo();
        }

        // Follows the reload, so it starts from the weapon state that the reload left.
        trooper.ChangeWeapon(weaponResetStateSystem, trooper.Player.Id);
        ChangeWarmup(trooper, weaponWarmingUpSystem);
    }

    public void EndTick(PredictedTrooper trooper) => ChangeWarmup(trooper, weaponResetWarmingUpProgressSystem);

    // An expiry system reports a change only when it has just switched its effect off.
    private static Action<PredictedTrooper, int> Off(IClientEvent record) => (trooper, _) => trooper.Raise(record);

    private static void ReportShieldEnd(PredictedTrooper trooper, int tick)
    {
        // Runs only when the shield system reports a change, and relies on the trooper owning a
        // skill with this info type.
        var shield = trooper.Player.GetFirstOwnedSkillByInfoType<MachinegunnerShieldSkillInfo>()!;
        trooper.Raise(new SkillStateChangedEvent(trooper.Player.Id, shield.Name, SkillState.Default, shield.State, tick));
        trooper.Raise(new SkillActivateDeactivateChangedEvent(SkillName.MachinegunnerShield, IsActive: false));
    }

    private static void ChangeWarmup(PredictedTrooper trooper, OwnerSystem system)
    {
        // The system runs whatever the weapon is; the weapon check only decides whether there is a
        // progress to report.
        if (system.Execute(trooper.Player) && trooper.Player.CurrentWeapon is IWarmingUpWeapon weapon)
        {
            trooper.Raise(new WarmingUpProgressChangedEvent(weapon.WarmupProgress));
        }
    }

    private void FinishCasts(PredictedTrooper trooper)
    {
        foreach (var slot in trooper.Player.Skills)
        {
            if (finishCastSystem.Execute(slot))
            {
                trooper.Raise(new SkillCastChangedEvent(slot.Name, IsCasting: false));
            }
        }
    }

    private void AdvanceSkills(PredictedTrooper trooper, int tick)
    {
        foreach (var slot in trooper.Player.Skills)
        {
            // Kept from before Execute, which replaces the state that the event must give as the
            // previous one.
            var previous = slot.State;
            if (!skillExecutionSystem.Execute(slot))
            {
                continue;
            }

            trooper.Raise(new SkillStateChangedEvent(trooper.Player.Id, slot.Name, previous, slot.State, tick));
            // Stacks are reported along with a state change, whether or not their number moved. A
            // slot that did not change reports nothing.
            if (slot.Skill is IStacksSkillForSystem stacks)
            {
                trooper.Raise(new SkillStacksChangedEvent(slot.Name, stacks.Stacks));
            }
        }
    }
}
