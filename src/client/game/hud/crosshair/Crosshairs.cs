/*
 * Gives each weapon type its crosshair's size and a template that builds it. Build chooses the
 * angles, the shape of a part and the distance it moves at a shot; Around sets the parts about a
 * centre dot and adds the CrosshairSpread that moves them. Types without a case of their own get a
 * small cross of four strokes.
 */
using static Corvane.FieldStrike.Client.Ui.Widgets;

namespace Corvane.FieldStrike.Client.Hud;

/// <summary>The crosshair of each kind of weapon.</summary>
public static class Crosshairs
{
    private static readonly float[] Cross = [0f, 90f, 180f, 270f];

    public static string PathOf(WeaponType type) => $"Crosshairs/{type}";

    /// <summary>The side of the square that the parts touch.</summary>
    public static float SizeOf(WeaponType type) => type switch
    {
        WeaponType.Shotgun => 58f,
        WeaponType.MG => 44f,
        WeaponType.RocketLauncher => 46f,
        WeaponType.Melee => 40f,
        WeaponType.Sniper => 40f,
        _ => 32f,
    };

    public static ITemplate<CrosshairSpread> TemplateOf(WeaponType type) => new UiTemplate<CrosshairSpread>(() => Build(type));

    /// <summary>
    /// The last argument is the spread. Melee's is negative, so its two triangles jump inwards by 5
    /// while the other kinds open outwards.
    /// </summary>
    private static CrosshairSpread Build(WeaponType type) => type switch
    {
        WeaponType.Shotgun => Around(Cross, () => Stroke(16f, 2f), 8f),
        WeaponType.MG => Around([45f, 135f, 225f, 315f], () => Stroke(2f, 11f), 5f),
        WeaponType.Sniper => Around([90f, 180f, 270f], () => Stroke(2f, 14f), 9f),
        WeaponType.RocketLauncher => Around([0f, 120f, 240f], () => Shape(HudSprites.Triangle, Color.White).Size(11f, 9f).Outlined(1f), 9f),
        WeaponType.Melee => Around([90f, 270f], () => Shape(HudSprites.Triangle, Color.White).Size(14f, 6f).Outlined(1f), -5f),
        _ => Around(Cross, () => Stroke(2f, 9f), 4f),
    };

    private static UiImage Stroke(float width, float height) => Solid(Color.White).Passive().Size(width, height).Outlined(1f);

    private static CrosshairSpread Around(float[] angles, Func<UiImage> makePart, float spread)
    {
        // Each part sits at the top of its own box, and the box is turned, not the part. The same
        // upward offset therefore moves each part along its own angle.
        var parts = Array.ConvertAll(angles, _ => makePart().At(Anchor.Top));
        var root = Box(Disc(Color.White, 4f).Outlined(1f).At(Anchor.Center))
            .With(parts.Select((part, i) => Box(part).Fill().Turned(angles[i]))).Named("Crosshair");
        return root.Add(new CrosshairSpread([.. parts.Select(part => new CrosshairPartAnimation(part.Rect, Vector2.UnitY * spread))]));
    }
}
