using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The numbers that float from one trooper. Their canvas faces the camera and is as readable far away as near.</summary>
public sealed class DamageHintController : Component
{
    private const float ReferenceHeight = 720f;

    private static readonly UiTemplate<DamageHint> HintPrefab = new(() => new DamageHint());

    private readonly DamageHintSettings hintSettings = DamageHintSettings.Default;
    private readonly List<DamageHint> hints = [];

    public static DamageHintController Create(SceneObject parent)
    {
        var canvas = UiCanvas.CreateInWorld("DamageHints", parent, 0.01f);
        canvas.Object.LocalPosition = Vector3.Up * 1.5f;
        return canvas.Object.Add<DamageHintController>();
    }

    /// <param name="offsetDirection">From the trooper to the camera.</param>
    public void ShowHint(Vector3 position, string message, DamageType damageType, Vector3 offsetDirection)
    {
        var delay = hints.Count > 0 ? hintSettings.DefaultDelayBetweenHints : 0f;
        var hint = Prepare(position + offsetDirection * hintSettings.DamageOffsetDistance, message, damageType);
        hint.MessageLabel.Color = damageType switch
        {
            DamageType.Extra => hintSettings.TextExtraColor,
            DamageType.Critical => hintSettings.TextCriticalColor,
            _ => hintSettings.TextColor,
        };
        hint.Show(delay);
    }

    public void ShowHealHint(Vector3 position, string message, Vector3 offsetDirection)
    {
        var hint = Prepare(position + offsetDirection * hintSettings.HealOffsetDistance, message, null);
        hint.MessageLabel.Color = hintSettings.TextHealColor;
        hint.Show(0f);
    }

    public Vector3[] GeneratePath(Vector3 startPosition) => GenerateDirectionPath(startPosition, Chance.Shared.NextSingle() >= 0.5f ? 1 : -1);

    /// <param name="direction">1 flies right, -1 left.</param>
    public Vector3[] GenerateDirectionPath(Vector3 startPosition, int direction)
    {
        var width = hintSettings.HintFlyWidthDispersion * Chance.Shared.Range(0.5f, 1f);
        var height = hintSettings.HintFlyHeightDispersion * Chance.Shared.Range(0.5f, 1f);
        return [startPosition + new Vector3(width * direction, height, 0f)];
    }

    protected override void OnLateFrame()
    {
        if (hints.Count > 0)
            FaceCamera();
    }

    // Numbers that were cut short would stay on the trooper for its next life.
    protected override void OnDisable() => Array.ForEach(hints.ToArray(), Return);

    private void FaceCamera()
    {
        if (Camera.Main is not { } camera)
            return;

        var distance = MathF.Max(Vector3.Distance(camera.Object.Position, Object.Position), 1f);
        Object.Rotation = camera.Object.Rotation;
        Object.LocalScale = new Vector3(2f * distance * MathF.Tan(camera.FieldOfView / 2f * Scalar.DegToRad) / ReferenceHeight);
    }

    private DamageHint Prepare(Vector3 position, string message, DamageType? damageType)
    {
        FaceCamera();
        var scatter = new Vector3(Chance.Shared.Range(-1f, 1f) * hintSettings.SpawnDispersionRadius, Chance.Shared.Range(0f, 0.5f), 0f);
        var hint = HintPrefab.Take(Object);
        hint.Object.LocalPosition = Object.PointToLocal(position + scatter) with { Z = 0f };
        hint.Setup(message, hintSettings, damageType, GeneratePath(hint.Object.LocalPosition));
        hint.ShowFinished += Return;
        hints.Add(hint);
        return hint;
    }

    private void Return(DamageHint hint)
    {
        hints.Remove(hint);
        hint.ShowFinished -= Return;
        Pools.Return(hint);
    }
}
