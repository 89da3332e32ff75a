using System.Numerics;

namespace Corvane.FieldStrike.Content.Maps;

/// <summary>A point on the ground and the way that something faces there, in degrees from 0 to 360.</summary>
public readonly record struct MapSpot(Vector3 Position, float Yaw);

public readonly record struct MapArea(Vector3 Center, float Radius);

public readonly record struct MapView(Vector3 Position, float Pitch, float Yaw);
