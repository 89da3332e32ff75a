using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Entities;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Also drives the status bar over another player's head.</summary>
public sealed class RemoteCharacterView(CharacterStatusBarView statusBarView) : CharacterView
{
    public const float StatusBarHidingTime = 0.25f;
    public const float StatusBarScaleResetTime = 0.1f;

    /// <summary>Metres over a fallen body's middle.</summary>
    private const float NameOverTheBody = 1.1f;

    /// <summary>Metres over the top of the drawn head, as it stands or bends: a hand's breadth.</summary>
    private const float NameOverTheHead = 0.07f;

    private Routine? hideStatusBarCoroutine;

    /// <summary>Where the bar stands over a live trooper and its room over the helmet, kept while it is held elsewhere.</summary>
    private (Vector3 Place, float HeadRoom)? standingPlace;

    /// <summary>When the in-sight look ends. It is renewed in every frame of sight, so it is a time and not a routine.</summary>
    private float? backToNormalAt;

    /// <summary>The kill camera's killer keeps the in-sight look, name and all, so that it is the one the killer card names.</summary>
    private bool isHeldInSight;
    private string nickname = "";
    private bool isEnemy;
    private TeamStatus teamStatus;

    public CharacterStatusBarView StatusBarView => statusBarView;

    public void SetupStatusBar(IRemotePlayer player, string nickname, bool isEnemy, TeamStatus teamStatus)
    {
        (this.nickname, this.isEnemy, this.teamStatus) = (nickname, isEnemy, teamStatus);
        StandAgain();
        ResetHideStatusBarCoroutine();
        statusBarView.SetPointerActivityState(true);
        statusBarView.SetRootActivityState(true);
        statusBarView.Object.SetActive(true);
        statusBarView.Setup(player, nickname, isEnemy, teamStatus);
    }

    public void ResetStatusBar(IRemotePlayer player)
    {
        statusBarView.UpdateStatusBar(player);
        statusBarView.ResetDelayedHealth(isEnemy);
        statusBarView.SetStatusBarInSightState(teamStatus, false);
    }

    public void ShowStatusBar(IRemotePlayer player)
    {
        if (isEnemy)
        {
            ResetHideStatusBarCoroutine();
        }

        statusBarView.Object.SetActive(true);
        statusBarView.UpdateStatusBar(player);
    }

    public void ReInitStatusBar(IRemotePlayer player) => statusBarView.ResetStatusBar(player, nickname, isEnemy, teamStatus);

    public void UpdateItemsCount(int itemCount, ItemType itemType, IPlayer player) =>
        statusBarView.UpdateItemBar(itemCount, itemType, player);

    public void HideStatusBarImmediately() => statusBarView.Object.SetActive(false);

    public void PlayDeathMarkerAnimation(IRemotePlayer player)
    {
        StopBackToNormalStatusBarCoroutine();
        statusBarView.UpdateStatusBar(player);
        statusBarView.InitDeathMarker(player, nickname, StatusBarHidingTime);
        statusBarView.SetPointerActivityState(false);
        hideStatusBarCoroutine = Routine.After(StatusBarHidingTime, () => statusBarView.SetRootActivityState(false), this);
    }

    public void VisualizeInSight()
    {
        statusBarView.SetStatusBarInSightState(teamStatus, true);
        backToNormalAt = Clock.Time + StatusBarScaleResetTime;
    }

    public void HoldInSight(bool isHeld)
    {
        if (!isHeld)
            StandAgain();
        isHeldInSight = isHeld;
        statusBarView.SetStatusBarInSightState(teamStatus, isHeld);
        backToNormalAt = null;
    }

    /// <summary>The bar, with the name, over a dead trooper while it is shown, and gone when it is not.</summary>
    public void ShowOverTheBody(IRemotePlayer player, bool isShown)
    {
        ResetHideStatusBarCoroutine();
        statusBarView.Object.SetActive(isShown);
        statusBarView.SetRootActivityState(isShown);
        statusBarView.SetPointerActivityState(false);
        statusBarView.UpdateStatusBar(player);
        if (!isShown)
            StandAgain();
    }

    /// <summary>Over the fallen body rather than over the place where the trooper stood.</summary>
    public void HoldOverTheBody(Vector3 body)
    {
        Hold();
        statusBarView.Object.Position = body + Vector3.Up * NameOverTheBody;
    }

    /// <summary>
    /// Just over the head while the kill camera stands near the killer: the bar's usual height is room enough over a trooper seen
    /// from afar, and near by it would float the name far above him, the more so over one who crouches or bends over his gun.
    /// </summary>
    public void HoldOverTheHead(Vector3 headTop)
    {
        Hold();
        statusBarView.Object.Position = headTop + Vector3.Up * NameOverTheHead;
    }

    public void DisposeStatusBar() => statusBarView.DisposeStatusBarView();

    public void ResetHideStatusBarCoroutine()
    {
        hideStatusBarCoroutine?.Stop();
        hideStatusBarCoroutine = null;
    }

    public void StopBackToNormalStatusBarCoroutine() => backToNormalAt = null;

    protected override void OnLateFrame()
    {
        if (Clock.Time >= backToNormalAt && !isHeldInSight)
        {
            backToNormalAt = null;
            statusBarView.SetStatusBarInSightState(teamStatus, false);
        }
    }

    private void Hold()
    {
        standingPlace ??= (statusBarView.Object.LocalPosition, statusBarView.HeadRoom);
        statusBarView.HeadRoom = 0f;
    }

    private void StandAgain()
    {
        if (standingPlace is var (place, headRoom))
            (statusBarView.Object.LocalPosition, statusBarView.HeadRoom, standingPlace) = (place, headRoom, null);
    }
}
