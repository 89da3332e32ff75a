namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>A named moment of a clip, handed to <see cref="AnimationMachine.On(string, Action)"/>.</summary>
public readonly record struct ClipEvent(float Phase, string Name, string Argument);

/// <summary>
/// An animation written in code. Times are phases, 0..1 of the clip's length. Bones are named like their scene objects
/// ("" is the machine's own object), and their values are offsets from the rest pose. Finish a clip before a machine plays it.
/// </summary>
public sealed class MotionClip(string name, float length, bool loops = false)
{
    public string Name => name;

    /// <summary>Seconds.</summary>
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));

    public bool Loops => loops;
    public IReadOnlyList<ClipEvent> Events => EventList;

    internal List<Track> Tracks { get; } = [];
    internal List<ClipEvent> EventList { get; } = [];

    /// <summary>Keys of pitch, yaw and roll, in degrees.</summary>
    public MotionClip Rotate(string bone, params (float Phase, Vector3 Angles)[] keys) => Rotate(bone, Keyframes.Through(keys, loops));

    public MotionClip Rotate(string bone, Vector3 angles) => Rotate(bone, _ => angles);

    public MotionClip Rotate(string bone, Func<float, Vector3> anglesAt) => Orient(bone, phase => Quaternion.Euler(anglesAt(phase)));

    /// <summary>For computed poses, such as a hand that must stay on a grip.</summary>
    public MotionClip Orient(string bone, Func<float, Quaternion> rotationAt) =>
        Set(ChannelKind.Rotation, bone, phase => rotationAt(phase).AsVector4());

    /// <summary>Keys of an offset in the parent's space.</summary>
    public MotionClip Move(string bone, params (float Phase, Vector3 Offset)[] keys) => Move(bone, Keyframes.Through(keys, loops));

    public MotionClip Move(string bone, Vector3 offset) => Move(bone, _ => offset);

    public MotionClip Move(string bone, Func<float, Vector3> offsetAt) => Set(ChannelKind.Position, bone, phase => new(offsetAt(phase), 0f));

    public MotionClip Scale(string bone, params (float Phase, float Factor)[] keys) => Scale(bone, Spread(keys));

    public MotionClip Scale(string bone, Func<float, Vector3> factorAt) => Set(ChannelKind.Scale, bone, phase => new(factorAt(phase), 1f));

    /// <summary>Writes the float parameter of that name, and whatever was bound to it with <see cref="AnimationMachine.Drive"/>.</summary>
    public MotionClip Value(string parameter, params (float Phase, float Value)[] keys)
    {
        var line = Spread(keys);
        return Value(parameter, phase => line(phase).X);
    }

    public MotionClip Value(string parameter, Func<float, float> valueAt) => Set(ChannelKind.Value, parameter, phase => new(valueAt(phase)));

    public MotionClip Event(float phase, string eventName, string argument = "")
    {
        var index = EventList.FindLastIndex(earlier => earlier.Phase <= phase) + 1;
        EventList.Insert(index, new ClipEvent(Scalar.Clamp01(phase), eventName, argument));
        return this;
    }

    /// <summary>Starts from another clip's tracks; tracks set afterwards replace them.</summary>
    public MotionClip Including(MotionClip other)
    {
        foreach (var track in other.Tracks)
            Put(track);
        return this;
    }

    private Func<float, Vector3> Spread((float Phase, float Value)[] keys) =>
        Keyframes.Through(keys.Select(key => (key.Phase, new Vector3(key.Value))), loops);

    private MotionClip Set(ChannelKind kind, string target, Func<float, Vector4> valueAt)
    {
        Put(new Track(new Channel(kind, target), Length, valueAt));
        return this;
    }

    private void Put(Track track)
    {
        Tracks.RemoveAll(other => other.Channel == track.Channel);
        Tracks.Add(track);
    }
}
