/*
 * Pulls the pain state in the late frame step and mirrors it onto two full-page splashes and a
 * list of pooled arc images. Until Init supplies a provider, the step does nothing. Images are
 * matched to indicators by index: surplus ones go back to the pool, missing ones are taken from
 * it, and each is then given its alpha, scale and angle anew.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>Red edges that deepen as health falls, and an arc towards each attacker.</summary>
public sealed class PainHUDView : UiComponent
{
    /// <summary>
    /// An arc is made 340 across; the root halves that to 170, and the usual indicator scale of 2
    /// brings it back to 340.
    /// </summary>
    private const float ArcSize = 170f;

    private static readonly Color Blood = Color.Hex(0xC8140E);
    private static readonly UiTemplate<UiImage> DamageIndicator =
        new(() => Shape(HudSprites.PainArc, Theme.Enemy).Size(ArcSize * 2f).At(Anchor.Center), "DamageIndicator");

    private readonly List<UiImage> damageIndicators = [];
    private readonly UiRect indicatorsRoot;
    private readonly UiImage damageSplash;
    private readonly UiImage deathSplash;
    private IPainHUDStateProvider? painHudStateProvider;

    // The arcs are drawn at twice their size and halved here, since they are shown at a scale of 2 and must stay sharp.
    public PainHUDView() => Compose(Page(
        damageSplash = Shape(HudSprites.Vignette, Blood.WithAlpha(0f)).Fill(-2).Do(edges => edges.DrawsCenter = false),
        deathSplash = Solid(Blood.WithAlpha(0.3f)).Passive().Fill(-2),
        indicatorsRoot = Box().Scaled(0.5f)).Hidden());

    public void Init(IPainHUDStateProvider painHudStateProvider) => this.painHudStateProvider = painHudStateProvider;

    protected override void OnLateFrame()
    {
        if (painHudStateProvider?.UpdatePainHUDState() is not { } state)
            return;

        (damageSplash.Enabled, damageSplash.Alpha) = (state.DamageSplashColorAlpha > 0f, state.DamageSplashColorAlpha);
        deathSplash.Enabled = state.DeathSplashColorEnabled;

        // An image is not tied to an attacker, as the loop below rewrites each one, so the surplus
        // can be cut from the end.
        while (damageIndicators.Count > state.Indicators.Count)
        {
            Pools.Return(damageIndicators[^1]);
            damageIndicators.RemoveAt(damageIndicators.Count - 1);
        }

        for (var i = 0; i < state.Indicators.Count; i++)
        {
            // The index can run at most one past the last image, so a single Take per step keeps
            // the two lists level.
            if (i == damageIndicators.Count)
                damageIndicators.Add(DamageIndicator.Take(indicatorsRoot));

            var (image, (angle, scale, alpha)) = (damageIndicators[i], state.Indicators[i]);
            (image.Fade, image.Object.LocalScale, image.Object.LocalAngles) = (alpha, new Vector3(scale), new Vector3(0f, 0f, angle));
        }
    }
}
