using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

public sealed partial class CharacterStatusBarView
{
    /// <summary>One pixel at 720p, at a metre from the unzoomed camera.</summary>
    private const float MetresPerUnit = 1f / 692f;

    private const float BarWidth = 66f;

    /// <summary>How far the squad shield, outline and all, reaches out from the left end of the bars.</summary>
    private const float ShieldReach = 22f;

    private static readonly Vector2 EyeLashSize = new(1.2f, 0f);

    private readonly UiGroup visibility;
    private readonly UiRect canvas;
    private readonly UiRect rootObject;
    private readonly UiRect statusBarRectTransform;
    private readonly UiRect deathMarkerSpawnPosition;
    private readonly UiText nicknameLabel;
    private readonly UiImage backgroundImage;
    private readonly HealthBar healthBar;
    private readonly StatusAmountBar armorBar;
    private readonly UiImage characterPointer;
    private readonly UiRect itemBarRoot;
    private readonly UiImage itemCountFillIndicator;
    private readonly UiImage itemImage;
    private readonly UiImage teamShieldIcon;
    private readonly (UiRect Rect, Vector2 Size)[] scalableRectTransforms;
    private readonly Vector2 cashedRootPosition;

    private CharacterStatusBarView(SceneObject root, float defaultFieldOfView)
    {
        this.defaultFieldOfView = defaultFieldOfView;
        statusBarRectTransform = Box(
            backgroundImage = Solid(Theme.Night.WithAlpha(0.55f)).Slanted().Fill(new Insets(-4, -2)),
            armorBar = new StatusAmountBar(Color.Hex(0xDCE5F2), 4f).Width(BarWidth).At(Anchor.Top),
            healthBar = new HealthBar(Theme.Friend, 8f).Width(BarWidth).At(Anchor.Bottom),
            nicknameLabel = Nickname().Font(15f).Centered().Outlined().Size(180f, 20f).At(Anchor.Top, 0f, -22f),
            teamShieldIcon = Icon("ui/shield", 16f).Named("SquadShield").Outlined(1f).At(Anchor.Left, 1f - ShieldReach),
            itemBarRoot = Box(
                Disc(Theme.Panel, 26f).Fill(),
                itemCountFillIndicator = Ring(Theme.Friend, 26f, 3f).Fill(),
                itemImage = Icon("ui/money-bag", 15f).At(Anchor.Center)).Named("CarriedItem").Size(26f).At(Anchor.Right, -31f).Hidden())
            .Size(BarWidth, 13f).At(Anchor.Bottom, 0f, 10f);
        characterPointer = Shape(HudSprites.Triangle, Theme.Friend).Named("Pointer").Size(10f, 6f).At(Anchor.Bottom);
        // The death marker fades with the bar: it stands where the bar stood, and is hidden where the bar would be.
        canvas = UiCanvas.CreateInWorld("Canvas", root, MetresPerUnit).With(
            Box(rootObject = Box(characterPointer, statusBarRectTransform), deathMarkerSpawnPosition = Box()).Grouped(out visibility)).Rect;

        UiRect[] scalable = [statusBarRectTransform, armorBar.Rect, healthBar.Rect];
        scalableRectTransforms = [.. scalable.Select(rect => (rect, rect.SizeDelta))];
        cashedRootPosition = statusBarRectTransform.AnchoredPosition;
    }

    /// <summary>Builds the bar as a child of <paramref name="parent"/>, standing on its origin.</summary>
    /// <param name="defaultFieldOfView">That of the camera when it is not zoomed.</param>
    public static CharacterStatusBarView Create(SceneObject parent, float defaultFieldOfView)
    {
        using var scope = BuildScope.Open();
        var root = parent.AddChild("StatusBar");
        return root.Add(new CharacterStatusBarView(root, defaultFieldOfView));
    }
}
