/*
 * Creates, places and removes the widgets that lessons lay over the interface: shadows, bubbles,
 * arrows and loaded items. Each Show method puts its widget under the given parent or, without
 * one, under a shared layer that is built on first use and raised to the front each time it is
 * asked for. Positions are offsets from the parent's centre in the parent's own units, and the
 * Convert methods produce them from an element's place on screen. The Hide methods accept null and
 * widgets already destroyed, so a lesson may clean up more than once.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Tutorials;

/// <summary>The resource paths of the items that lessons show beside their controls.</summary>
public sealed record HintPrefab
{
    /// <summary>
    /// These paths are the keys under which TutorialInstaller binds the templates. It reads them
    /// from a HintPrefab of its own, so a path changed on one instance alone would find no template
    /// there.
    /// </summary>
    public string MoveStickPath { get; init; } = "Tutorial/Hints/MoveStick";
    public string CameraRotatePath { get; init; } = "Tutorial/Hints/CameraRotate";
    public string ActiveSkillPath { get; init; } = "Tutorial/Hints/ActiveSkill";
    public string PassiveSkillPath { get; init; } = "Tutorial/Hints/PassiveSkill";
    public string FightButtonPath { get; init; } = "Tutorial/Hints/FightButton";
    public string HeroCardPath { get; init; } = "Tutorial/Hints/HeroCard";
    public string WeaponButtonPath { get; init; } = "Tutorial/Hints/WeaponButton";
    public string UpgradeButtonPath { get; init; } = "Tutorial/Hints/UpgradeButton";
    public string CompleteUpgradeButtonPath { get; init; } = "Tutorial/Hints/CompleteUpgradeButton";
    public string BuyButtonPath { get; init; } = "Tutorial/Hints/BuyButton";
    public string SkillButtonPath { get; init; } = "Tutorial/Hints/SkillButton";
    public string ModeSelectionPath { get; init; } = "Tutorial/Hints/ModeSelection";
    public string ProfileBackButtonPath { get; init; } = "Tutorial/Hints/ProfileBackButton";
    public string TabButtonPath { get; init; } = "Tutorial/Hints/TabButton";
    public string ChooseModeButtonPath { get; init; } = "Tutorial/Hints/ChooseModeButton";
    public string ModeButtonPath { get; init; } = "Tutorial/Hints/ModeButton";
    public string MatchModesCloseButtonPath { get; init; } = "Tutorial/Hints/MatchModesCloseButton";
    public string EndBattleScreenOkButtonPath { get; init; } = "Tutorial/Hints/EndBattleScreenOkButton";
    public string FirstBattleVictoryPath { get; init; } = "Tutorial/Hints/FirstBattleVictory";
    public string BoostersBarPath { get; init; } = "Tutorial/Hints/BoostersBar";
    public string BoosterItemPath { get; init; } = "Tutorial/Hints/BoosterItem";
    public string BoosterActivateButtonPath { get; init; } = "Tutorial/Hints/BoosterActivateButton";
}

/// <summary>The outlines of the three kinds of opening.</summary>
public sealed record CutoutSprites(CutoutShape Default, CutoutShape MoveStick, CutoutShape ActiveSkill);

public sealed partial class TutorialManager
{
    /// <summary>
    /// TutorialInstaller binds a template to each of these two paths; the right one brings the Alt
    /// hint with it, the left one does not.
    /// </summary>
    public const string SkipButtonRightPath = "Tutorial/SkipButtonRight";
    public const string SkipButtonLeftPath = "Tutorial/SkipButtonLeft";

    public const string GrenadeExplosionSound = "PlayGrenadeExplosion";

    /// <summary>
    /// May refer to a destroyed layer, so test IsAlive as well as null before using it.
    /// </summary>
    private UiRect? layer;

    /// <summary>The first battle lights the player and the practice target as the thermal imager does.</summary>
    public ThermalImagerSkillSpec ThermalImagerSkillSpec =>
        field ??= (ThermalImagerSkillSpec)SkillControllerFactory.Default.GetSkillSpec(SkillName.ThermalImager)!;

    public Template<ParticleEmitter> GrenadeExplosionPrefab => field ??= RemovedWhenPlayed.Of(SkillEffects.TemplateOf(EffectType.Grenade)!);

    public CutoutSprites CutoutSprite { get; } = new(CutoutShape.Default, CutoutShape.MoveStick, CutoutShape.ActiveSkill);

    public HintPrefab HintPrefabs { get; } = new();

    /// <summary>
    /// Loaded on first use and then kept; a missing template throws at that point.
    /// </summary>
    public ITemplate<UiRect> SkipButtonLeft => field ??= LoadTemplate(SkipButtonLeftPath);

    public ITemplate<UiRect> SkipButtonRight => field ??= LoadTemplate(SkipButtonRightPath);

    /// <summary>Where widgets go when no parent is given: one layer above every screen and popup.</summary>
    private UiRect Layer
    {
        // Reading this has effects: it may create the layer, and it reorders siblings so that the
        // layer is in front again.
        get
        {
            // The old layer may have been destroyed, by DestroyWidgets for one, and is then
            // replaced.
            if (layer is null || !layer.IsAlive())
            {
                layer = Page().Named("TutorialLayer");
                layer.SetParent(screensController.Object);
            }

            // The instructor's words, when they come with a lesson's widgets, stand above the dim layer.
            layer.MakeLastSibling();
            // The list is copied first because moving a dialog changes the order of the children
            // being walked.
            foreach (var dialog in screensController.Object.Children.Where(child => child.Get<TutorialDialogPopup>() is not null).ToList())
                dialog.MakeLastSibling();
            return layer;
        }
    }

    public ITemplate<UiRect> LoadTemplate(string path) =>
        resourceManager.Load<ITemplate<UiRect>>(path) ?? throw new InvalidOperationException($"No tutorial template at {path}.");

    public TutorialShadow ShowShadow(UiRect element, Action? clickCallback = null, bool blockOther = true, UiRect? parent = null, bool withShadow = true,
        Vector2? offset = null, Vector2? sizeDelta = null, CutoutShape cutoutSprite = CutoutShape.Default, bool isTransparent = false)
    {
        // The host is fixed here once, so the first placement and the later updates measure
        // against the same parent.
        var host = parent ?? Layer;
        var shadow = new UiTemplate<TutorialShadow>(() => new TutorialShadow()).Create(host);
        shadow.Setup(ConvertElementPosition(element, host), ConvertElementSize(element, host), blockOther, clickCallback, withShadow, offset,
            sizeDelta, cutoutSprite, isTransparent);
        // The element may move or change size while the shadow is shown, so its place is measured
        // again from the target, with the same offset and size change.
        shadow.Object.Add(new FollowsTarget(element,
            target => shadow.SetPosAndSize(ConvertElementPosition(target, host), ConvertElementSize(target, host), offset, sizeDelta)));
        return shadow;
    }

    public void HideShadow(TutorialShadow? shadow)
    {
        if (shadow is not null && shadow.IsAlive())
            shadow.Object.Destroy();
    }

    public TutorialBubble ShowBubble(Vector3 pos, UiRect? parent = null)
    {
        var bubble = new UiTemplate<TutorialBubble>(() => new TutorialBubble()).Create(parent ?? Layer);
        bubble.PlaceAt(pos);
        return bubble;
    }

    public void HideBubble(TutorialBubble? bubble, bool instantly = false)
    {
        if (bubble is null || !bubble.IsAlive())
            return;

        // Hiding may take time, and the bubble may be destroyed meanwhile, so the callback checks
        // again before it destroys it.
        bubble.Hide(instantly, () =>
        {
            if (bubble.IsAlive())
                bubble.Object.Destroy();
        });
    }

    /// <summary>
    /// The angle is in degrees, and Place reverses its sign.
    /// </summary>
    public TutorialArrow ShowArm(Vector3 pos, float angle, UiRect? parent = null)
    {
        var arm = new UiTemplate<TutorialArrow>(() => new TutorialArrow()).Create(parent ?? Layer);
        Place(arm.Rect, pos, angle);
        return arm;
    }

    public void HideArm(TutorialArrow? arm)
    {
        if (arm is not null && arm.IsAlive())
            arm.Object.Destroy();
    }

    /// <param name="worldPositionStays">Whether <paramref name="pos"/> is a position in the layer, rather than the parent's.</param>
    public UiRect ShowItem(ITemplate<UiRect> itemPrefab, Vector3? pos = null, float angle = 0f, bool worldPositionStays = false, UiRect? parent = null)
    {
        var item = itemPrefab.Create(parent ?? Layer);
        // Keeps a row or column used as the parent from arranging the item along with its own
        // children.
        item.IgnoresLayout = true;
        // Without a position the item stays where its template put it, and the angle is not
        // applied either.
        if (pos is { } at)
            Place(item, at, angle);
        item.LocalScale = Vector3.One;
        return item;
    }

    public void HideItem(SceneObject? item)
    {
        if (item is not null && item.IsAlive())
            item.Destroy();
    }

    public TutorialDialogPopup ShowDialog() => screensController.ShowPopup<TutorialDialogPopup>();

    /// <summary>The centre of the element, measured from the centre of the parent in the parent's units.</summary>
    public Vector3 ConvertElementPosition(UiRect element, UiRect parent)
    {
        // The parent's centre need not be its local origin, so it is subtracted. If the element's
        // centre is at (800, 260) in local units and the parent's at (640, 360), the result is
        // (160, -100).
        var centre = parent.ScreenToLocal(element.WorldArea.Center) - parent.Area.Center;
        return new Vector3(centre.X, centre.Y, 0f);
    }

    /// <summary>The element's size in the parent's units, which differ from the screen's pixels but at 1280x720.</summary>
    public static Vector3 ConvertElementSize(UiRect element, UiRect parent)
    {
        // Screen pixels per unit of the parent, taken from the width and used for both axes. A
        // parent 1280 units wide that covers 1920 pixels gives 1.5, so an element of 300 pixels
        // measures 200 units. A parent with no width yet gets a scale of 1, which avoids dividing
        // by zero.
        var scale = parent.Area.Width > 0f ? parent.WorldArea.Width / parent.Area.Width : 1f;
        var size = element.WorldArea.Size / scale;
        return new Vector3(size.X, size.Y, 0f);
    }

    /// <summary>The element's size in the layer's units.</summary>
    public Vector3 ConvertElementSize(UiRect element) => ConvertElementSize(element, Layer);

    /// <summary>
    /// Goes through Layer, so measuring alone also creates the layer if needed and brings it to the
    /// front.
    /// </summary>
    public Vector3 ConvertElementPosition(UiRect element) => ConvertElementPosition(element, Layer);

    /// <summary>
    /// Both anchors go to the parent's middle so that the position counts from there, as the
    /// results of ConvertElementPosition do. The angle is turned from degrees to radians and
    /// negated: 90 becomes a rotation of minus half pi about Z.
    /// </summary>
    private static void Place(UiRect item, Vector3 pos, float angle)
    {
        (item.AnchorMin, item.AnchorMax) = (new Vector2(0.5f), new Vector2(0.5f));
        item.AnchoredPosition = new Vector2(pos.X, pos.Y);
        item.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle * MathF.PI / 180f);
    }

    /// <summary>
    /// Removes the layer with whatever stands on it. Widgets shown under a parent of their own are
    /// not reached and need their Hide method. The field keeps the dead layer, which the next read
    /// of Layer replaces.
    /// </summary>
    private void DestroyWidgets()
    {
        if (layer is not null && layer.IsAlive())
            layer.Destroy();
    }
}
