/*
 * Look and move input is read in each late frame, while the resulting pose is sent once a
 * simulation tick. The look turns the orbit camera first, and the camera's new rotation then goes
 * with the move axes to the motor controller. The tick handler, subscribed in Setup, packs the
 * object's position and yaw with the camera's pitch into a command for the local character.
 * Freezers zero the look or the move but stop neither path. Both paths read the orbit camera, so
 * it has to be set before they run.
 */
using Corvane.FieldStrike.Realtime.Data;
using Corvane.FieldStrike.Realtime.Simulation;
using Microsoft.Extensions.Logging;
using R3;

namespace Corvane.FieldStrike.Client.Battle;

/// <summary>Turns look and move input into the camera's rotation, the motor's inputs and one move command a tick.</summary>
public sealed class InputController(CharacterCommon characterCommon, FieldCharacterController character) : Component
{
    /// <summary>Where the settings keep the look sensitivity, in percent.</summary>
    public const string SensitivityKey = "SensitivityKey";

    public const string HorizontalInput = "Horizontal";
    public const string VerticalInput = "Vertical";

    private const float MinSensitivity = 0.005f;
    private const float MaxSensitivity = 0.02f;
    private const float SensativitySettingsImpackt = 0.01f;
    private const float DefaultDpi = 160f;

    private static readonly Vector2 DefaultResolution = new(2960f, 1440f);

    private readonly MovementModifiers freezers = new();
    private IDisposable? tickSubscription;
    private List<IInputSensetivityProvider> inputSensetivityProviders = [];
    private IInputAxisValueProvider axisValueProvider = null!;
    private LocalCharacter? localCharacter;
    private float editorInputSpeedCoeficient = 1f;

    /// <summary>
    /// The percentage becomes a share between the two limits: 50 gives 0.5, and so 0.005 + 0.5 *
    /// 0.015 = 0.0125.
    /// </summary>
    public static float MouseSensitivity =>
        Scalar.Lerp(MinSensitivity, MaxSensitivity, GameSettings.CashedSensativity * SensativitySettingsImpackt);

    public OrbitCamera OrbitCamera { get; private set; } = null!;

    public bool FreezeMotion => freezers.FreezeMotion;

    public bool FreezeRotation => freezers.FreezeRotation;

    public void Setup(ITickEvents tickEvents, OrbitCamera orbitCamera)
    {
        // A repeated Setup replaces the subscription; with both alive, each tick would add two
        // move commands.
        tickSubscription?.Dispose();
        tickSubscription = tickEvents.SimulationTick.Subscribe(UpdateOnTick);
        SetOrbitCamera(orbitCamera);
        orbitCamera.SetKillerViewActive(false, null);
        orbitCamera.SetFollowTransform(characterCommon.CameraFollowPoint, resetVerticalAngle: true);
        orbitCamera.Snap();
    }

    public void SetOrbitCamera(OrbitCamera orbitCamera) => OrbitCamera = orbitCamera;

    public void AddFreezer(IFreezer freezer) => freezers.AddFreezer(freezer);

    public void RemoveFreezer(IFreezer freezer) => freezers.RemoveFreezer(freezer);

    /// <summary>The share of a full push of the stick that a held key stands for.</summary>
    public void SetEditorInputSpeedCoeficient(float sliderValue) => editorInputSpeedCoeficient = sliderValue;

    /// <summary>Also lets go of the camera, which the screens between two lives place themselves.</summary>
    public void Disable()
    {
        freezers.Clear();
        Enabled = false;
    }

    public void UpdateOnTick(TickEvent tick)
    {
        if (!localCharacter.IsAlive())
        {
            InputLog.Log.LogWarning("After LocalCharacter created, both Setup methods called, tick started. We are still not initialized.");
            return;
        }

        var transform = new FpsTransformComponent(Object.Position, Object.Angles.Y, OrbitCamera.Transform.Angles.X);
        localCharacter.AddCommand(new MoveCommandData(localCharacter.Id, transform));
    }

    protected override void OnCreate()
    {
        localCharacter = Get<LocalCharacter>();
        inputSensetivityProviders = Object.GetAll<IInputSensetivityProvider>();
        axisValueProvider = Get<IInputAxisValueProvider>()!;
        if (Get<AimAssistant>() is { } aimAssistant)
        {
            aimAssistant.SetScopeBehaviour(Get<WeaponScopeBehaviour>()!);
            aimAssistant.SetCharacter(Object);
        }
    }

    /// <summary>
    /// Enabling the component again does not bring the ticks back; that takes another Setup.
    /// </summary>
    protected override void OnDisable() => tickSubscription?.Dispose();

    protected override void OnLateFrame()
    {
        OrbitCamera.UpdateWithInput(Clock.Delta, new Vector3(ReadLook(), 0f), axisValueProvider.Target);

        // A frozen trooper still gets inputs, with a zero move, so its body goes on turning with
        // the camera.
        var move = FreezeMotion ? Vector2.Zero : ReadMove();
        character.SetInputs(new PlayerCharacterInputs(move.Y, move.X, OrbitCamera.Transform.Rotation));
    }

    private static float KeyAxis(Key positive, Key negative) => (Input.IsHeld(positive) ? 1f : 0f) - (Input.IsHeld(negative) ? 1f : 0f);

    private Vector2 ReadLook()
    {
        if (FreezeRotation)
        {
            return Vector2.Zero;
        }

        var assisted = new Vector2(axisValueProvider.MouseX, axisValueProvider.MouseY);
        var look = assisted + new Vector2(VirtualInput.ReadAxis(MouseLook.HorizontalAxis), VirtualInput.ReadAxis(MouseLook.VerticalAxis));
        foreach (var provider in inputSensetivityProviders)
        {
            look *= provider.InputSensetivityMultiplier;
        }

        // Once an assisted axis passes 0.01, the whole look takes the fixed middle sensitivity,
        // (0.02 + 0.005) / 2 = 0.0125, whatever the player has set. Otherwise the setting applies,
        // scaled to the display: at 1480 by 720 and 160 dpi the look is doubled, so a drag over
        // the same share of the screen turns the camera as far.
        return MathF.Abs(assisted.X) > 0.01f || MathF.Abs(assisted.Y) > 0.01f
            ? look * (MaxSensitivity + MinSensitivity) / 2f
            : look * MouseSensitivity * DefaultResolution / Display.Size * (Display.Dpi / DefaultDpi);
    }

    /// <summary>
    /// Any held key shuts out the stick, even W with S, which cancel to zero. W with D gives (1,
    /// 1), longer than a full push; SetInputs limits it to length 1.
    /// </summary>
    private Vector2 ReadMove() => Input.IsHeld(Key.W) || Input.IsHeld(Key.S) || Input.IsHeld(Key.A) || Input.IsHeld(Key.D)
        ? new Vector2(KeyAxis(Key.D, Key.A), KeyAxis(Key.W, Key.S)) * editorInputSpeedCoeficient
        : new Vector2(VirtualInput.ReadAxis(HorizontalInput), VirtualInput.ReadAxis(VerticalInput));
}
