using Corvane.FieldStrike.Realtime.Simulation;
using R3;

namespace Corvane.FieldStrike.Realtime.Entities;

/// <summary>Where the changes of one world tick go: the simulation's queues, and the two streams of the game that fire at once.</summary>
internal readonly record struct EventSink(
    SimulationEvents Queues, Tick Tick, Subject<DamagedServerEvent> PlayerDamaged, Subject<KilledServerEvent> PlayerKilled);
