/*
 * Checks how Reconcile treats a flag whose raw byte is neither 0 nor 1. The history runs from tick
 * 10 to 12, and all three ticks are read back after the server's state for tick 10 is applied.
 */
using System.Runtime.CompilerServices;
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;
using static Corvane.FieldStrike.Battle.Tests.Client.Samples;

namespace Corvane.FieldStrike.Battle.Tests.Client;

public sealed class CorrectionTests
{
    private const int ServerTick = 10;
    private const int ClientTick = 12;

    /// <summary>A flag's byte may come off the wire as any non-zero value: only its truth is compared, and the byte is kept.</summary>
    [Theory]
    [InlineData(2, 1, false)]
    [InlineData(1, 2, false)]
    [InlineData(2, 0, true)]
    [InlineData(0, 3, true)]
    public void AFlagIsCorrectedOnlyWhenItsTruthDiffersAndTakesTheServersByte(byte server, byte predicted, bool corrects)
    {
        var history = new StateProvider<PlayerState>(128);
        var state = Spawned(Me);
        Flag(ref state) = predicted;
        history.Start(ServerTick, ref state);
        var later = Spawned(Me);
        Flag(ref later) = 5;
        // Tick 11 is skipped on purpose: it takes over tick 10's state.
        history.Insert(ClientTick, ref later);
        var fromServer = Spawned(Me);
        Flag(ref fromServer) = server;

        Reconciliation.Reconcile(fromServer, history[ServerTick], ClientState.Create(history, ServerTick, ClientTick));

        // Server 2 against predicted 0 gives 2, 2, 2, replacing even the 5. Server 2 against
        // predicted 1 are both true, so 1, 1, 5 stays.
        byte[] expected = corrects ? [server, server, server] : [predicted, predicted, 5];
        Assert.Equal(expected, new[] { Flag(ref history[ServerTick]), Flag(ref history[ServerTick + 1]), Flag(ref history[ClientTick]) });
    }

    /// <summary>
    /// Views the bool's own storage as a byte, so writes through the reference change the state
    /// itself.
    /// </summary>
    private static ref byte Flag(ref PlayerState state) => ref Unsafe.As<bool, byte>(ref state.Effects.Dash.Base.IsDashing);
}
