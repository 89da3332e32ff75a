namespace Corvane.FieldStrike.Engine.Animation;

internal enum ChannelKind
{
    Rotation,
    Position,
    Scale,
    Value,
}

/// <summary>One animated property: an offset from a bone's rest pose, or a named number. Every kind is held in four floats.</summary>
internal readonly record struct Channel(ChannelKind Kind, string Name)
{
    public Vector4 Neutral => Kind switch
    {
        ChannelKind.Rotation => Vector4.UnitW,
        ChannelKind.Scale => Vector4.One,
        _ => Vector4.Zero,
    };
}
