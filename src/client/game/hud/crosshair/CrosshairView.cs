/*
 * Shows the weapon's crosshair and the signs around it: clip, reload, warm-up, shot indicators,
 * kill marker and out-of-range marker. SetVisible combines the caller's wish with the sniper scope
 * and keeps the result in isShown. The out-of-range marker hides the crosshair for a moment, and
 * OnLateFrame then restores it from isShown. Until SetCrosshair has supplied a crosshair, the
 * calls that show, hide or spread it do nothing.
 */
using System.Globalization;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The middle of the HUD: the weapon's crosshair, its clip and warm-up, and what a shot did.</summary>
public sealed partial class CrosshairView : UiComponent
{
    private const float KillMarkerDisableDelay = 0.7f;
    private const float CrosshairResetDelay = 0.1f;
    private const float KillMarkerFadeDuration = 0.3f;
    private const float IndicatorScaleDuration = 0.16f;
    private const float IndicatorDelayBeforeFillAnimationDuration = 0.12f;
    private const float IndicatorFillDuration = 0.16f;

    private readonly StringNumbersCache distances = new();
    private CrosshairSpread? _spread;
    private Routine? reloadCoroutine;
    private float crosshairResetAt;
    /// <summary>
    /// The last fill set by SetAmmoAmount, kept because a reload borrows the same arc and must put
    /// this value back at its end.
    /// </summary>
    private float ammoFraction = 1f;
    private bool isSniperScope;
    private bool hasReloading;
    private bool isShown = true;

    /// <summary>0..1.</summary>
    public float WarmupProgress { get; set => warmupProgressBar.UpdateProgress(field = value); }

    public void SetCrosshair(ITemplate<CrosshairSpread> crosshair, float size, bool anchorIsOnTopCenter, float attackInterval)
    {
        Pools.Return(_spread);
        _spread = crosshair.Take(crosshairHolder);
        _spread.SetInterval(attackInterval);
        _spread.Rect.SizeDelta = new Vector2(size);
        // Setting both vertical offsets to the same value moves the holder without changing its
        // height: a size of 58 lifts it by 29, to the crosshair's top edge.
        if (anchorIsOnTopCenter)
            shootIndecatorHolder.SetOffsets(
                shootIndecatorHolder.OffsetMin with { Y = size * 0.5f }, shootIndecatorHolder.OffsetMax with { Y = size * 0.5f });
    }

    public void SetVisible(bool show)
    {
        // The scope wins over the caller: while it is on, even a call with show set to true keeps
        // the crosshair hidden.
        isShown = show && !isSniperScope;
        _spread?.SetActive(isShown);
        // Uses Enabled because the active state belongs to the out-of-range marker, which sets it
        // in ShowRemainingDistance and clears it in OnLateFrame.
        remainingDistanceText.Enabled = isShown;
        ammoReloadObject.SetActive(!isSniperScope && hasReloading);
    }

    /// <param name="hasReloading">The weapon has a clip.</param>
    public void SetReloadState(bool hasReloading) => ammoReloadObject.SetActive(this.hasReloading = hasReloading);

    public void SetSniperScope(bool isSniperScope)
    {
        // Stored first, because SetVisible reads the field.
        this.isSniperScope = isSniperScope;
        SetVisible(!isSniperScope);
    }

    public void SetAmmoAmount(int currentAmount, int maxAmount) =>
        ammoReloadVisual.UpdateProgress(ammoFraction = HudWidgets.Fraction(currentAmount, maxAmount));

    public void VisualizeReload(float reloadTime)
    {
        // Two routines running at once would both write the arc's fill, so the earlier one is
        // stopped.
        reloadCoroutine?.Stop();
        reloadCoroutine = StartRoutine(Reload(reloadTime));
    }

    public void ShowShotIndicator()
    {
        var indicator = ShootIndicator.Take(shootIndecatorHolder);
        indicator.AnimationComplete += ReturnIndicator;
        indicator.PlayIndicatorAnimation(IndicatorScaleDuration, IndicatorDelayBeforeFillAnimationDuration, IndicatorFillDuration);
    }

    public void ShowKillMarker() => killMarkerView.Show(KillMarkerDisableDelay, KillMarkerFadeDuration);

    public void ShowCrosshairSpread() => _spread?.Spread();

    /// <summary>The marker stays for as long as it is asked for again and again.</summary>
    public void ShowWeaponBlockedByObstacleMarker()
    {
        _spread?.SetActive(false);
        outOfDistanceObject.SetActive(true);
        crosshairResetAt = Clock.Time + CrosshairResetDelay;
    }

    /// <param name="distance">By how many metres the target is out of range.</param>
    public void ShowRemainingDistance(float distance)
    {
        ShowWeaponBlockedByObstacleMarker();
        // 3.4 is shown as 3. A distance that rounds to 0 is shown with up to two decimals instead,
        // so 0.37 doesn't read as nothing.
        var metres = (int)MathF.Round(distance);
        remainingDistanceText.SetActive(true);
        remainingDistanceText.Text = metres != 0 ? distances.GetString(metres) : MathF.Round(distance, 2).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnLateFrame()
    {
        if (!outOfDistanceObject.IsActiveSelf || Clock.Time < crosshairResetAt)
            return;

        outOfDistanceObject.SetActive(false);
        remainingDistanceText.SetActive(false);

        // Not simply shown again: under the scope's lens, or while the HUD has hidden it, the crosshair stays away.
        _spread?.SetActive(isShown);
    }

    private static void ReturnIndicator(ShootIndicatorView indicator)
    {
        // Indicators are reused and ShowShotIndicator subscribes at each take, so without this a
        // reused one would gather handlers and be returned more than once.
        indicator.AnimationComplete -= ReturnIndicator;
        Pools.Return(indicator);
    }

    private IEnumerable<Wait> Reload(float reloadTime)
    {
        ammoReloadVisual.SetFilledImageColor(Theme.Enemy);
        for (var elapsed = 0f; elapsed <= reloadTime;)
        {
            elapsed += Clock.Delta;
            // The test comes before the addition, so the last pass can overshoot: a reload of 1
            // second at 0.4 seconds a frame reaches 0.4, 0.8 and 1.2, and the clamp holds the last
            // at 1.
            ammoReloadVisual.UpdateProgress(Scalar.Clamp01(HudWidgets.Fraction(elapsed, reloadTime)));
            yield return Wait.Frame;
        }

        ammoReloadVisual.SetFilledImageColor(Color.White);
        ammoReloadVisual.UpdateProgress(ammoFraction);
    }
}
