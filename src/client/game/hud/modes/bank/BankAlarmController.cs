using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Hud;

// PENDING: telling when a wagon is being robbed.
public class BankAlarmController
{
    public BankAlarmController(IClientGame game, TeamNo playerTeam) { }

    public event Action? AlarmStartedForAllyTeam { add { } remove { } }
    public event Action? AlarmStartedForEnemyTeam { add { } remove { } }
    public event Action? AlarmStoppedForAllyTeam { add { } remove { } }
    public event Action? AlarmStoppedForEnemyTeam { add { } remove { } }

    public void OnUpdate() { }
}
