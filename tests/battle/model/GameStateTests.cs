/*
 * Checks how battle state handles its memory: a clone is independent of its source, a disposed
 * pooled list cannot touch a later one, and a warmed-up tick allocates nothing. TenPlayers builds
 * the filled state that the clone and allocation tests start from.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.Realtime.State;

namespace Corvane.FieldStrike.Battle.Tests.Model;

public sealed class GameStateTests
{
    private static GameState TenPlayers()
    {
        var state = GameState.Create(ConfigJsonTests.Bank());
        var info = RangeTrooper.Describe(RangeTrooper.Rifle());
        for (byte id = 1; id <= 10; id++)
        {
            state.Players.Add(PlayerState.Create(id, TeamNo.First, info, default, default));
            // Ids start at 1 and list positions at 0, hence the subtraction.
            state.Players[id - 1].Shots.Add(new ShotInfo(id, WeaponName.AR_NP5, false, false));
        }

        return state;
    }

    [Fact]
    public void ACloneSharesNothingWithItsSource()
    {
        var source = TenPlayers();
        var clone = source.Clone();
        clone.Players[0].Shots.Add(default);
        clone.Players[0].Health.Health = 1f;
        clone.Zones[0].BankZoneState.MoneyRemain = 5;
        clone.GameItems.Add(default);
        // Disposing the clone before the asserts would also expose a buffer that it shared with
        // the source.
        clone.Dispose();

        Assert.Equal((1, 100f), (source.Players[0].Shots.Count, source.Players[0].Health.Health));
        Assert.Equal((int.MaxValue, 0), (source.Zones[0].BankZoneState.MoneyRemain, source.GameItems.Count));
    }

    [Fact]
    public void AStaleHandleCannotReachTheNextOwnersList()
    {
        PooledList<int> stale = [1, 2];
        stale.Dispose();
        // This list may rent the buffer that the first one gave back, so the second Dispose and
        // the Clear through the old handle must have no effect on it.
        PooledList<int> next = [3, 4, 5];
        stale.Dispose();
        stale.Clear();
        next.RemoveAt(1);

        Assert.Empty(stale);
        Assert.Throws<ObjectDisposedException>(() => stale.Add(6));
        Assert.Equal([3, 5], next.ToArray());
    }

    [Fact]
    public void AWarmTickAllocatesNothing()
    {
        var state = TenPlayers();
        var weapon = new WarmingUpWeaponInfo(new WeaponInfo(RangeTrooper.Rifle()) { Name = WeaponName.MG_Minigun }, 0.002f, 0.001f, false);
        var trooper = new RangeTrooper(weapon, new WarmupBoostSkillInfo(RangeTrooper.Timed(SkillName.WarmupBoost), 0.1f, 0, 3));
        IGameCommandData[] commands =
            [new MoveCommandData(1, default), new WarmingUpCommandData(1), new AttackCommandData(1, default), new ReloadCommandData(1)];

        long Run(int ticks)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < ticks; i++)
            {
                trooper.At(trooper.Current + 1);
                foreach (var command in commands) trooper.Do(command);
                // The clone has to be taken before the source is disposed, because it reads the
                // source's lists.
                var next = state.Clone();
                state.Dispose();
                state = next;
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first hundred ticks fill the pools and get one-time allocations out of the way; the
        // next two hundred must then allocate zero bytes on this thread.
        Run(100);
        Assert.Equal(0, Run(200));
    }
}
