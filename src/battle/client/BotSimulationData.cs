using Corvane.FieldStrike.Realtime.Simulation;

namespace Corvane.FieldStrike.Realtime;

/// <summary>A bot that this client runs.</summary>
/// <param name="Context">The bot's own world, in which it is the local player.</param>
public sealed record BotSimulationData(
    PlayerInfo BotInfo, Game Context, IClientSimulation ClientSimulation, INetworkSimulation NetworkSimulation);
