namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the objects under its own. Parameters and bones that are not there are ignored.
/// Disabling it freezes the pose; deactivating its object also takes it back to the first states.
/// </summary>
public sealed class AnimationMachine(AnimationGraph? graph = null) : Component
{
    private readonly Dictionary<string, Bone> bones = [];
    private readonly Dictionary<string, Action<string>> receivers = [];
    private readonly Dictionary<string, Action<float>> drivers = [];
    private GraphPlayback? playback = graph is null ? null : new GraphPlayback(graph);
    private Binding[]? bindings;

    /// <summary>Setting another graph starts it from the rest pose; floats of the same name carry over.</summary>
    public AnimationGraph? Graph
    {
        get => playback?.Graph;
        set
        {
            if (value == Graph)
                return;

            foreach (var binding in bindings ?? [])
                binding.Bone?.Apply(binding.Channel.Kind, binding.Channel.Neutral);

            var previous = playback;
            (playback, bindings) = (value is null ? null : new GraphPlayback(value), null);
            foreach (var (slot, parameter) in previous?.Graph.Parameters.Index() ?? [])
            {
                if (parameter.Kind == ParameterKind.Float && previous!.Values[slot] != parameter.Default)
                    SetFloat(parameter.Name, previous.Values[slot]);
            }
        }
    }

    public float Speed { get; set; } = 1f;

    public float GetFloat(ParameterId id) => playback?.Graph.SlotOf(id) is >= 0 and var slot ? playback.Values[slot] : 0f;

    public bool GetBool(ParameterId id) => GetFloat(id) != 0f;

    public void SetFloat(ParameterId id, float value)
    {
        if (playback?.Graph.SlotOf(id) is >= 0 and var slot && float.IsFinite(value))
            playback.Values[slot] = value;
    }

    /// <summary>Moves towards the value with the time constant <paramref name="dampTime"/>.</summary>
    public void SetFloat(ParameterId id, float value, float dampTime, float deltaTime) =>
        SetFloat(id, dampTime > 0f ? float.Lerp(GetFloat(id), value, Scalar.Damp(1f / dampTime, deltaTime)) : value);

    public void SetBool(ParameterId id, bool value) => SetFloat(id, value ? 1f : 0f);

    public void SetTrigger(ParameterId id) => SetBool(id, true);

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer)?.Weight = Scalar.Clamp01(weight);

    /// <summary>The state that the layer is in, or is fading to.</summary>
    public string? StateName(int layer = 0) => LayerAt(layer)?.Current?.Name;

    /// <summary>Cuts to the start of the state in every layer that has one of that name.</summary>
    public void Play(string stateName)
    {
        foreach (var (index, layer) in Graph?.Layers.Index() ?? [])
        {
            if (layer.States.Find(state => state.Name == stateName) is { } found)
                LayerAt(index)!.Enter(found);
        }
    }

    /// <summary>Calls the receiver each time a playing clip passes an event of that name.</summary>
    public AnimationMachine On(string eventName, Action<string> receiver)
    {
        receivers[eventName] = receivers.GetValueOrDefault(eventName) + receiver;
        return this;
    }

    public AnimationMachine On(string eventName, Action receiver) => On(eventName, _ => receiver());

    /// <summary>Hands the clips' value of that name to a property on every update.</summary>
    public AnimationMachine Drive(string parameter, Action<float> apply)
    {
        drivers[parameter] = drivers.GetValueOrDefault(parameter) + apply;
        bindings = null;
        return this;
    }

    /// <summary>The object of that name under this one, at any depth; this one for "".</summary>
    public SceneObject? FindBone(string name) => name.Length == 0 ? Object : FindUnder(Object, name);

    /// <summary>Plays on and poses the bones. The frame loop does this; call it to pose a model at once.</summary>
    public void Advance(float seconds)
    {
        if (playback is not { } playing)
            return;

        playing.Advance(seconds);
        var bound = bindings ??= [.. playing.Graph.Channels.Select(Bind)];
        for (var i = 0; i < bound.Length; i++)
        {
            var (channel, bone, slot, driver) = bound[i];
            var value = playing.Pose.Values[i];
            bone?.Apply(channel.Kind, value);
            driver?.Invoke(value.X);
            if (slot >= 0)
                playing.Values[slot] = value.X;
        }

        RaiseEvents(playing.DueEvents);
    }

    protected override void OnEnable() => PerHost<Runner>.Instance.Machines.Add(this);

    protected override void OnDisable()
    {
        if (!Object.IsActive)
            playback?.Restart();
    }

    private static SceneObject? FindUnder(SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name)
        ?? parent.Children.Select(child => FindUnder(child, name)).FirstOrDefault(found => found is not null);

    private LayerPlayback? LayerAt(int index) => playback is not null && (uint)index < playback.Layers.Length ? playback.Layers[index] : null;

    private Binding Bind(Channel channel)
    {
        if (channel.Kind == ChannelKind.Value)
            return new Binding(channel, null, Graph!.SlotOf(channel.Name), drivers.GetValueOrDefault(channel.Name));

        if (!bones.TryGetValue(channel.Name, out var bone) && FindBone(channel.Name) is { } target)
            bones[channel.Name] = bone = new Bone(target);
        return new Binding(channel, bone, -1, null);
    }

    private void RaiseEvents(List<ClipEvent> due)
    {
        while (due.Count > 0)
        {
            var (_, name, argument) = due[0];
            due.RemoveAt(0);
            try
            {
                receivers.GetValueOrDefault(name)?.Invoke(argument);
            }
            catch (Exception exception)
            {
                EngineLog.Error($"The animation event {name} of {this} failed.", exception);
            }
        }
    }

    private readonly record struct Binding(Channel Channel, Bone? Bone, int Slot, Action<float>? Driver);

    private sealed class Runner
    {
        public Runner() =>
            FrameLoop.Add(FramePhase.Animation, () => Machines.ForEach(static machine => machine.Advance(Clock.Delta * machine.Speed)));

        public Roster<AnimationMachine> Machines { get; } = new();
    }
}
