/*
 * Draws a placement from a map by looking up its kind in one table gathered from the kit's
 * classes, then running that kind's delegate inside the prop's own frame. An unknown kind raises
 * an error made by the placement's source.
 */
using Corvane.FieldStrike.Content.Maps;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>A kind of prop that a map file may name, with the size it has unless the file gives one.</summary>
internal sealed record PropKind(string Name, Action<Prop> Draw, float Width = 1f, float Height = 1f, float Depth = 1f);

internal static class PropKit
{
    /// <summary>
    /// Names must be unique across these lists: ToDictionary throws on a duplicate, and a failed
    /// static initializer makes later uses of this class fail too.
    /// </summary>
    private static readonly Dictionary<string, PropKind> Kinds = new[]
    {
        Floors.Kinds, Inlays.Kinds, Stonework.Kinds, Houses.Kinds, Goods.Kinds, Streets.Kinds, Vehicles.Kinds,
        Plants.Kinds, Scatter.Kinds, Skyline.Kinds,
        Pueblo.Kinds, Piazza.Kinds, Harbour.Kinds, Citadel.Kinds, Highlands.Kinds, Graveyard.Kinds, Chapel.Kinds, NightSky.Kinds,
        Station.Kinds, Railway.Kinds, RollingStock.Kinds, Camp.Kinds,
    }.SelectMany(kinds => kinds).ToDictionary(kind => kind.Name);

    public static void Draw(MapDraft draft, PropPlacement placement)
    {
        if (!Kinds.TryGetValue(placement.Kind, out var kind))
            throw placement.Source.Error($"the kit has no prop named '{placement.Kind}'.");

        var prop = new Prop(draft, placement, new Vector3(kind.Width, kind.Height, kind.Depth));
        using (prop.Within(prop.Frame))
            kind.Draw(prop);
    }
}
