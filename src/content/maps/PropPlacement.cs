using System.Numerics;
using Corvane.FieldStrike.Content.Yaml;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>One prop of the client's kit, put on a map. What is left unset takes the kind's own default.</summary>
public sealed record PropPlacement(string Kind, Vector3 Position, SourceLine Source)
{
    /// <summary>Which way the prop's front looks; 0 is +z.</summary>
    public float Yaw { get; init; }

    /// <summary>Left and right are swapped, as on the far half of a mirrored map.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>Width, height and depth.</summary>
    public Vector3? Size { get; init; }

    /// <summary>The far end of a prop that spans two points, such as a wall or a washing line.</summary>
    public Vector3? To { get; init; }

    /// <summary>0xRRGGBB, the main colour first.</summary>
    public IReadOnlyList<uint> Colors { get; init; } = [];

    /// <summary>Words that switch on a kind's extras.</summary>
    public IReadOnlyList<string> Features { get; init; } = [];

    public int? Count { get; init; }

    /// <summary>The lettering of a sign.</summary>
    public string? Text { get; init; }
}
