using Corvane.FieldStrike.Content.Maps;
using Corvane.FieldStrike.Engine.Rendering;

namespace Corvane.FieldStrike.Client.Art.Maps;

/// <summary>A map worked out in full, ready to be put into a scene.</summary>
/// <param name="Structures">What casts shadows.</param>
/// <param name="Ground">Floors, water and the skyline, which cast none.</param>
/// <param name="Detail">What is drawn only near the camera.</param>
internal sealed record MapModel(
    MapDefinition Map, Mesh Structures, Mesh Ground, Mesh Detail, IReadOnlyList<MapSolid> Solids, IReadOnlyList<Fixture> Fixtures);

/// <summary>Something that moves, and so needs a scene object of its own.</summary>
internal sealed record Fixture(Vector3 Position, Quaternion Rotation, Action<SceneObject> Attach)
{
    /// <summary>Where what it shows flickers and fills the picture from within, such as a fire's flames: the camera keeps out of it.</summary>
    public Bounds? Room { get; init; }

    /// <summary>What glows with it, such as the tongues of fire over a brazier's coals, drawn where it stands in the world.</summary>
    public Mesh? Glow { get; init; }
}
