/*
 * Holds the shapes that particle styles draw, built once when the class is initialised and shared
 * from then on. Some come from a formula over the quad, some from path data written here, and the
 * rest from SVG icon files through FromIcon. Icon loading is part of that initialisation, so one
 * missing or unreadable file makes every use of this class fail, even for shapes that need no
 * file.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Corvane.FieldStrike.Client.Art;

/// <summary>The pictures on the game's particles.</summary>
internal static class ParticleShapes
{
    /// <summary>
    /// The rim lies between 0.8 and 0.96 from the centre. The absolute sine at 3.5 times the angle
    /// gives seven lobes, and it is 1 at both ends of the Atan2 range, so no seam shows. The factor
    /// 14 lets the value climb from 0 to 1 within 1/14 of a unit inside the rim.
    /// </summary>
    public static readonly QuadShape Puff =
        QuadShape.From(p => (0.8f + 0.16f * MathF.Abs(MathF.Sin(3.5f * MathF.Atan2(p.Y, p.X))) - p.Length()) * 14f);

    /// <summary>A ring with a sharp rim that fades inwards.</summary>
    public static readonly QuadShape Wave = QuadShape.From(p => MathF.Min((0.98f - p.Length()) * 50f, MathF.Pow(p.Length() / 0.95f, 9f)));

    /// <summary>
    /// Paths are drawn in a square of 100 by 100 units, the same range that FromIcon scales its
    /// icons to.
    /// </summary>
    public static readonly QuadShape Shard = QuadShape.FromPath("M20 14 78 4 96 58 52 96 6 62Z");
    public static readonly QuadShape Flame = QuadShape.FromPath("M50 2C56 26 84 38 84 64 84 84 68 98 50 98 32 98 16 84 16 64 16 40 40 30 50 2Z");
    public static readonly QuadShape Fang = QuadShape.FromPath("M50 2 72 98H28Z");
    public static readonly QuadShape Skull = FromIcon("ui/skull");
    public static readonly QuadShape Bolt = FromIcon("ui/bolt");
    public static readonly QuadShape Chevrons = FromIcon("ui/upgrade");
    public static readonly QuadShape Reticle = FromIcon("controls/scope");
    public static readonly QuadShape Cycle = FromIcon("ui/refresh");
    public static readonly QuadShape Banknote = FromIcon("currency/cash");
    public static readonly QuadShape Pointer = FromIcon("ui/pointer");
    public static readonly QuadShape Bat = FromIcon("skills/DraculaDash");
    public static readonly QuadShape Snowflake = FromIcon("skills/SlowEnemySanta2020");

    private static QuadShape FromIcon(string name)
    {
        // Resolved from the program's own folder, so the working directory doesn't matter.
        var icon = XDocument.Load(Path.Combine(AppContext.BaseDirectory, "assets", "icons", name + ".svg"));
        // Takes only the last "d" attribute in document order, so an icon's earlier paths are
        // ignored. An icon with no path at all throws here.
        using var outline = SKPath.ParseSvgPathData(icon.Descendants().Attributes("d").Last().Value);
        // Brings 64-unit icon coordinates to the 100-unit square: a point at 32 lands on 50.
        outline.Transform(SKMatrix.CreateScale(100f / 64f, 100f / 64f));
        return QuadShape.FromPath(outline.ToSvgPathData());
    }
}
