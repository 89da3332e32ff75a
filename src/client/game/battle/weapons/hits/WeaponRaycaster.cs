namespace Corvane.FieldStrike.Client.Battle;

/// <summary>What one ray or blow met.</summary>
/// <param name="Target">None unless it is of the other side.</param>
/// <param name="Point">The end of the ray when it met nothing.</param>
public readonly record struct ClientShotInfo(NetworkCharacter? Target, Vector3 Point, Vector3 Direction, bool IsCritical, bool IsBlocked);

/// <summary>A weapon's hit detection. It stands on its owner's layer, which tells it its side.</summary>
public abstract class WeaponRaycaster : Component
{
    private static readonly LayerMask AllyLayerMask = LayerMask.Of(GameLayers.Player, GameLayers.Ally);
    private static readonly LayerMask EnemyLayerMask = LayerMask.Of(GameLayers.Enemy);

    public Vector2 AimViewportPoint { get; init; } = new(0.5f);

    public LayerMask TargetLayerMask { get; private set; }

    /// <summary>Shots pass through the shooter's own side.</summary>
    public LayerMask RaycastLayerMask => GameLayers.Scenery | TargetLayerMask;

    public SceneObject ShotOriginTransfrom { get; private set; } = null!;

    public Camera MainCamera => field ??= Camera.Main!;

    public Ray CrosshairRay => MainCamera.ViewportRay(AimViewportPoint);

    public void Setup(SceneObject shotOriginTransform) => ShotOriginTransfrom = shotOriginTransform;

    public bool IsTarget(int layer) => TargetLayerMask.Contains(layer);

    protected override void OnStart() => TargetLayerMask = AllyLayerMask.Contains(Object.Layer) ? EnemyLayerMask : AllyLayerMask;
}
