/*
 * Builds the two corner panels and shows the values that its caller pushes in through the update
 * methods; it reads no game state itself. SetReloadState switches between weapons with and without
 * a clip, and UpdateAmmo fills in the count. Marks are added once by SetHealthViewBars and
 * replaced for health by ReInitHealthEyeLashes. Clicks on the reload button are passed on as
 * ReloadButtonClick while the view is enabled.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The player's own health and armor in the bottom left corner, and the clip, which is the reload button, in the right.</summary>
public sealed class TrooperInfoBarView : UiComponent
{
    public const float AmmoWidth = 196f;

    private const float PlateHeight = 74f;

    /// <summary>
    /// X is the width of a mark before the slant is added; StatusAmountBar takes the height from
    /// the bar itself, so Y can stay 0.
    /// </summary>
    private static readonly Vector2 EyeLashSize = new(2f, 0f);

    private readonly StringNumbersCache numbers = new();
    private readonly CachedTexts<(int Clip, int Size)> ammoTexts = new(ammo => $"{ammo.Clip}<size=50>/{ammo.Size}</size> ");
    private readonly StatusAmountBar healthBar;
    private readonly StatusAmountBar armorProgressBar;
    private readonly UiText healthLabel;
    private readonly UiText armorLabel;
    private readonly UiImage ammoIcon;
    private readonly UiText ammoLabel;
    private readonly UiImage reloadIcon;

    public TrooperInfoBarView()
    {
        var vitals = Solid(Theme.Panel).Slanted().Passive().Size(356f, PlateHeight).At(Anchor.BottomLeft, 20f, 20f).With(
            Icon("ui/shield", 18f).Tint(Theme.Friend).At(Anchor.TopLeft, 24f, 13f),
            armorProgressBar = new StatusAmountBar(Theme.Friend, 11f).Width(204f).At(Anchor.TopLeft, 51f, 17f),
            armorLabel = Number().Font(18f).Tint(Theme.Friend).RightAligned().Size(72f, 24f).At(Anchor.TopRight, 24f, 10f),
            Icon("ui/plus", 20f).Tint(Theme.Gain).At(Anchor.BottomLeft, 18f, 13f),
            healthBar = new HealthBarWithIncreaseHealthAnimation(Theme.Gain, 20f).Width(208f).At(Anchor.BottomLeft, 45f, 13f),
            healthLabel = Number().Font(26f).RightAligned().Size(74f, 32f).At(Anchor.BottomRight, 24f, 7f));

        // The sizes in the label's markup are absolute, so it is written large and scaled down.
        ammoLabel = Number().Font(100f).RightAligned().Size(290f, 120f).At(Anchor.Right, 12f).Scaled(0.38f);
        ReloadButton = Clickable(Solid(Theme.Panel).Slanted().With(
            ammoIcon = Icon("stats/Capacity", 30f).At(Anchor.TopLeft, 28f, 10f),
            reloadIcon = KeyCap("R").At(Anchor.BottomLeft, 30f, 9f)));
        // Without a clip the button is not interactable but still carries the ammo panel, so its
        // disabled look is turned off. Clickable has to have added a PointerFeedback, or this
        // throws.
        ReloadButton.Named("ReloadButton").Fill().Get<PointerFeedback>()!.ShowsDisabled = false;
        var ammo = Box(ReloadButton, ammoLabel).Size(AmmoWidth, PlateHeight).At(Anchor.BottomRight, 18f, 20f);

        // Both stand over the world, and names and marks keep off them.
        vitals.Rect.Add<LabelCover>();
        ammo.Add<LabelCover>();
        Compose(Page(vitals, ammo));
    }

    public event Action? ReloadButtonClick;

    public UiButton ReloadButton { get; }

    /// <summary>
    /// SetReloadState(true) leaves the label's text alone, so this call is what replaces the ∞
    /// after a change to a weapon with a clip.
    /// </summary>
    public void UpdateAmmo(int magazineAmmoValue, int maxMagazineAmmoValue)
    {
        ammoLabel.Text = ammoTexts[(magazineAmmoValue, maxMagazineAmmoValue)];
        // Warns at a fifth of the clip or less, and multiplying avoids the rounding of an integer
        // division: of 30 rounds, 6 gives 30 <= 30 and the warning color, 7 gives 35 and the
        // normal one.
        ammoLabel.Color = magazineAmmoValue * 5 <= maxMagazineAmmoValue ? Theme.Enemy : Theme.Text;
    }

    /// <param name="isActive">The weapon has a clip.</param>
    public void SetReloadState(bool isActive)
    {
        reloadIcon.SetActive(isActive);
        ammoIcon.SetActive(isActive);
        ReloadButton.Interactable = isActive;
        if (!isActive)
            ammoLabel.Text = "<size=90>∞</size> ";
    }

    public void UpdateHealth(float health, float armor, float maxHealth, float maxArmor)
    {
        healthBar.UpdateProgress(health, maxHealth);
        armorProgressBar.UpdateProgress(armor, maxArmor);
        (healthLabel.Text, armorLabel.Text) = (TextOf(health), TextOf(armor));
    }

    /// <summary>
    /// Call it once per set of marks, since SetEyeLashes adds to those that are there. The segment
    /// values have to be above zero because the maximum is divided by them: 100 armor at 25 a
    /// segment gives 4 marks.
    /// </summary>
    public void SetHealthViewBars(float maxHealth, float maxArmor, int healthForSegment, int armorForSegment)
    {
        healthBar.SetEyeLashes(maxHealth, healthForSegment, EyeLashSize.X, EyeLashSize.Y);
        armorProgressBar.SetEyeLashes(maxArmor, armorForSegment, EyeLashSize.X, EyeLashSize.Y);
    }

    /// <summary>The armor's marks stay as they are.</summary>
    public void ReInitHealthEyeLashes(float maxHealth, float maxArmor, int healthForSegment, int armorForSegment)
    {
        // The old marks go back to the pool first, or the new ones would be added on top of them.
        healthBar.DisposeEyeLashes();
        healthBar.SetEyeLashes(maxHealth, healthForSegment, EyeLashSize.X, EyeLashSize.Y);
    }

    /// <summary>
    /// Paired with OnDisable, so that enabling the view again does not register the handler twice.
    /// </summary>
    protected override void OnEnable() => ReloadButton.Clicked += OnReloadButtonClick;

    protected override void OnDisable() => ReloadButton.Clicked -= OnReloadButtonClick;

    private void OnReloadButtonClick() => ReloadButtonClick?.Invoke();

    /// <summary>
    /// Rounds up, so that a trooper with 0.2 health left reads 1 and not 0; negative amounts read
    /// 0.
    /// </summary>
    private string TextOf(float amount) => numbers.GetString((int)MathF.Ceiling(MathF.Max(amount, 0f)));
}
