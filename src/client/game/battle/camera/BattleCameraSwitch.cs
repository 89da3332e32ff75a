namespace Corvane.FieldStrike.Client.Battle;

/// <summary>
/// Keeps the camera on while there is a battle or its map. The lobby covers the whole screen, and needs no sky drawn under it.
/// </summary>
internal sealed class BattleCameraSwitch(Camera camera) : Component
{
    [Inject] private RealtimeRunBehavior Runner { get; set; } = null!;

    [Inject] private MapSceneManager Maps { get; set; } = null!;

    // The first characters are built in the frame of the join, and look for the camera at once.
    protected override void OnCreate() => Runner.Connected += () => camera.Enabled = true;

    protected override void OnLateFrame() => camera.Enabled = Runner._RoomController is not null || Maps.IsMapLoaded;
}
