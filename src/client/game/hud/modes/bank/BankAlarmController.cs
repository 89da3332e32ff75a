/*
 * Compares each side's score with the one from the frame before and turns a run of drops into one
 * started and one stopped event. OnUpdate drives it all: both scores are watched first, then both
 * quiet times run down. The derived controller filters alarms by overriding TryStartAlarm, which
 * every drop passes through.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Raises an alarm for a side while its score keeps falling, which means that its wagon is being robbed.</summary>
public class BankAlarmController(IClientGame game, TeamNo playerTeam)
{
    /// <summary>Seconds without a further drop after which an alarm stops.</summary>
    public const float AlarmDeactivationDelay = 1f;

    private readonly Alarm ally = new(playerTeam);
    private readonly Alarm enemy = new(playerTeam.GetOppositeTeam());

    public event Action? AlarmStartedForAllyTeam;
    public event Action? AlarmStartedForEnemyTeam;
    public event Action? AlarmStoppedForAllyTeam;
    public event Action? AlarmStoppedForEnemyTeam;

    protected IClientGame ClientGame => game;
    protected TeamNo PlayerTeam => ally.Team;

    /// <summary>Once a frame.</summary>
    public void OnUpdate()
    {
        // Watching comes before running down, so a drop in the frame where an alarm would expire
        // renews it instead of stopping and restarting it.
        WatchScore(ally);
        WatchScore(enemy);
        RunDown(ally, AlarmStoppedForAllyTeam);
        RunDown(enemy, AlarmStoppedForEnemyTeam);
    }

    protected virtual void TryStartAlarm(TeamNo side)
    {
        var (alarm, started) = side == ally.Team ? (ally, AlarmStartedForAllyTeam) : (enemy, AlarmStartedForEnemyTeam);
        // Further drops during an active alarm raise no event and only reset the quiet time.
        if (!alarm.IsActive)
            started?.Invoke();
        (alarm.IsActive, alarm.QuietTime) = (true, 0f);
    }

    private static void RunDown(Alarm alarm, Action? stopped)
    {
        // The drop's own frame counts: at 0.25 s a frame, the alarm stops in the third frame after
        // the last drop.
        if (!alarm.IsActive || (alarm.QuietTime += Clock.Delta) < AlarmDeactivationDelay)
            return;

        alarm.IsActive = false;
        stopped?.Invoke();
    }

    private void WatchScore(Alarm alarm)
    {
        var score = game.GetTeam(alarm.Team).State.Score;
        if (score < alarm.PrevScore)
            TryStartAlarm(alarm.Team);
        // Stored even when an override refuses the alarm, so a refused drop is not tried again
        // next frame.
        alarm.PrevScore = score;
    }

    private sealed class Alarm(TeamNo team)
    {
        public TeamNo Team => team;
        public int PrevScore { get; set; }
        public bool IsActive { get; set; }
        public float QuietTime { get; set; }
    }
}

/// <summary>Does not tell the player of a robbery that is his alone.</summary>
public sealed class BankAlarmControllerLocalPlayerDepends : BankAlarmController
{
    private const float WagonHeight = 1f;

    private readonly BankWagonInfo enemyWagonInfo;

    public BankAlarmControllerLocalPlayerDepends(IClientGame game, TeamNo playerTeam)
        : base(game, playerTeam)
    {
        var mode = (BankModeInfo)game.ModeInfo;
        enemyWagonInfo = playerTeam == TeamNo.First ? mode.SecondTeamWagonInfo : mode.FirstTeamWagonInfo;
    }

    private bool IsRobbingAlone =>
        ClientGame.LocalPlayer is { } local && IsAtEnemyWagon(local)
        && !ClientGame.Players.Values.Any(player => player.Team == PlayerTeam && IsAtEnemyWagon(player));

    protected override void TryStartAlarm(TeamNo side)
    {
        // A refused drop does not renew an alarm already running either, which then runs out.
        // Drops of the player's own side always pass.
        if (side == PlayerTeam || !IsRobbingAlone)
            base.TryStartAlarm(side);
    }

    /// <summary>
    /// The radius is handed over squared.
    /// </summary>
    private bool IsAtEnemyWagon(IPlayer player) => player.Transform.IsInsideCylinder(
        enemyWagonInfo.X, enemyWagonInfo.Y, enemyWagonInfo.Z, enemyWagonInfo.Radius * enemyWagonInfo.Radius, WagonHeight);
}
