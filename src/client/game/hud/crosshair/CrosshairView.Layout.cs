/*
 * Builds the widget tree of the crosshair view: the clip and warm-up arcs, a holder for the
 * weapon's crosshair, the out-of-range marker with its distance, a holder for shot indicators, and
 * the kill marker. The constructor keeps references to the pieces that change, and the class's
 * other methods only update, fill or switch these. The out-of-range marker and its text start
 * hidden until they are asked for.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed partial class CrosshairView
{
    private const float RingSize = 104f;

    /// <summary>The part of a turn that the clip's arc and the warm-up arc each take.</summary>
    private const float ArcLength = 0.18f;

    private static readonly UiTemplate<ShootIndicatorView> ShootIndicator = new(() => new ShootIndicatorView());

    private readonly UiRect crosshairHolder;
    private readonly UiRect shootIndecatorHolder;
    private readonly KillMarkerView killMarkerView;
    private readonly UiRect outOfDistanceObject;
    private readonly UiText remainingDistanceText;
    private readonly UiRect ammoReloadObject;
    private readonly CustomRadialFillImage ammoReloadVisual;
    private readonly CustomRadialFillImage warmupProgressBar;

    public CrosshairView()
    {
        // Both arcs fill upwards: the clip's on the right, the warm-up's on the left.
        const float start = 90f + ArcLength * 180f;
        // An arc of 0.18 spans 64.8 degrees, and start is a quarter turn plus half of that, 122.4.
        // Each arc therefore begins 32.4 degrees below the horizontal and, when full, ends as far
        // above it.
        var ammo = Arc(Color.White, FillMethod.CounterClockwise, ArcLength);
        var warmup = Arc(Theme.Gold, FillMethod.Clockwise, 0f);
        ammoReloadVisual = new CustomRadialFillImage(ammo, 0f, ArcLength);
        warmupProgressBar = new CustomRadialFillImage(warmup, 0f, ArcLength);

        // The dark backing arc shares a box with the clip's arc, so both turn together and one
        // SetActive hides both.
        Compose(Box(
            ammoReloadObject = Box(Arc(Theme.Night.WithAlpha(0.4f), FillMethod.CounterClockwise, ArcLength), ammo).Turned(-start),
            Box(warmup).Turned(start),
            crosshairHolder = Box(),
            outOfDistanceObject = Box(
                Ring(Theme.Enemy, 28f, 2.5f).Outlined(1f).At(Anchor.Center),
                Solid(Theme.Enemy).Rounded(1f).Passive().Size(2.5f, 25f).At(Anchor.Center).Turned(45f)).Hidden(),
            remainingDistanceText = Number().Font(16f).Centered().Outlined().Size(80f, 20f).At(Anchor.Center, 0f, -30f).Hidden(),
            shootIndecatorHolder = Box().Fill(),
            killMarkerView = new KillMarkerView()).At(Anchor.Center));

        static UiImage Arc(Color color, FillMethod method, float amount) => Ring(color, RingSize, 4f).Filled(method, amount).At(Anchor.Center);
    }
}
