using Corvane.FieldStrike.Realtime.Data;

namespace Corvane.FieldStrike.Client.Hud;

// PENDING: the floating numbers.
public sealed class DamageHintController : Component
{
    public static DamageHintController Create(SceneObject parent) => parent.Add<DamageHintController>();

    public void ShowHint(Vector3 position, string message, DamageType damageType, Vector3 offsetDirection) { }
    public void ShowHealHint(Vector3 position, string message, Vector3 offsetDirection) { }
}
