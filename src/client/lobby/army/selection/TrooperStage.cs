using Corvane.FieldStrike.Engine.Tweens;
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Lobby;

/// <summary>A podium on which one trooper stands in 3D, and is turned by dragging.</summary>
public sealed class TrooperStage : UiComponent
{
    private const float Yaw = 163f;

    private readonly ModelView view = Model().Fill().Hidden();
    private readonly SceneObject turntable;

    public TrooperStage()
    {
        view.BlocksPointer = true;
        view.Set.AddChild("Podium").AddMesh(LobbyBackdrop.Podium);
        turntable = view.Set.AddChild("Turntable");
        view.Frame(Vector3.Up * 0.86f, 2.46f, pitch: 8f);
        view.Object.Add(new ItemRotationHelper(turntable));
        Compose(Box(view));
    }

    /// <summary>Null while the podium is empty, and hidden.</summary>
    public SceneObject? Trooper { get; private set; }

    /// <summary>Takes over the trooper and destroys the one before it.</summary>
    public void Show(SceneObject? trooper)
    {
        Trooper?.DestroyNow();
        Trooper = trooper;
        view.SetActive(trooper is not null);
        if (trooper is null)
            return;

        view.Show(trooper, Yaw).SetParent(turntable);
        turntable.KillTweens();
        turntable.LocalScale = new Vector3(0.93f);
        turntable.TweenScale(1f, 0.18f);
    }
}
