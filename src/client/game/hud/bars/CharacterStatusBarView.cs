using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Hud;

// PENDING: the bar over a trooper's head.
public sealed class CharacterStatusBarView : Component
{
    public static CharacterStatusBarView Create(SceneObject parent, float defaultFieldOfView) => parent.Add<CharacterStatusBarView>();

    public void Setup(IPlayer player, string nickname, bool isEnemy, TeamStatus teamStatus) { }
    public void ResetStatusBar(IPlayer player, string nickname, bool isEnemy, TeamStatus teamStatus) { }
    public void UpdateStatusBar(IPlayer player) { }
    public void UpdateItemBar(int amount, ItemType itemType, IPlayer player) { }
    public void ResetDelayedHealth(bool isEnemy) { }
    public void DisposeStatusBarView() { }
    public void InitDeathMarker(IPlayer player, string nickname, float hideTime) { }
    public void SetPointerActivityState(bool isActive) { }
    public void SetRootActivityState(bool isActive) { }
    public void SetStatusBarInSightState(TeamStatus teamStatus, bool inSight) { }
}
