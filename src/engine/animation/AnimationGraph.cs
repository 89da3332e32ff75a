namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>
/// Parameters and layers of states, shared by every <see cref="AnimationMachine"/> that plays it. A parameter that a state or
/// a transition names is declared by that use. Finish a graph before a machine plays it.
/// </summary>
public sealed class AnimationGraph(string name)
{
    private readonly List<GraphParameter> parameters = [];
    private readonly Dictionary<int, int> parameterSlots = [];
    private readonly List<GraphLayer> layers = [];

    public string Name => name;
    public IReadOnlyList<GraphParameter> Parameters => parameters;
    public IReadOnlyList<GraphLayer> Layers => layers;
    public IEnumerable<MotionClip> Clips => States.SelectMany(state => state.Points).Select(point => point.Clip).Distinct();

    internal List<Channel> Channels { get; } = [];

    private IEnumerable<GraphState> States => layers.SelectMany(layer => layer.States);

    /// <summary>A graph that only plays the clip.</summary>
    public static AnimationGraph Playing(MotionClip clip)
    {
        var graph = new AnimationGraph(clip.Name);
        graph.Layer("Base").State(clip);
        return graph;
    }

    public AnimationGraph Float(string parameter, float value = 0f) => Define(new(parameter, ParameterKind.Float, value));

    public AnimationGraph Integer(string parameter, int value = 0) => Define(new(parameter, ParameterKind.Integer, value));

    public AnimationGraph Bool(string parameter, bool value = false) => Define(new(parameter, ParameterKind.Bool, value ? 1f : 0f));

    public AnimationGraph Trigger(string parameter) => Define(new(parameter, ParameterKind.Trigger, 0f));

    /// <inheritdoc cref="ParameterKind.Pulse"/>
    public AnimationGraph Pulse(string parameter) => Define(new(parameter, ParameterKind.Pulse, 0f));

    /// <summary>Adds a layer over the earlier ones. It replaces only the channels that its playing clips animate.</summary>
    /// <param name="additive">Add to the pose below instead of replacing it.</param>
    /// <param name="bones">When given, the only bones that the layer may move.</param>
    public GraphLayer Layer(string layerName, float weight = 1f, bool additive = false, IEnumerable<string>? bones = null)
    {
        layers.Add(new GraphLayer(this, layerName, weight, additive, bones?.ToHashSet()));
        return layers[^1];
    }

    /// <summary>-1 for a name that the graph lacks.</summary>
    internal int SlotOf(ParameterId id) => parameterSlots.TryGetValue(id.Hash, out var slot) ? slot : -1;

    internal int Declare(string parameter, ParameterKind kind, float value = 0f)
    {
        if (parameterSlots.TryAdd(ParameterId.HashOf(parameter), parameters.Count))
            parameters.Add(new GraphParameter(parameter, kind, value));
        return SlotOf(parameter);
    }

    /// <summary>Gives every track its place in the pose.</summary>
    internal void Link()
    {
        lock (Channels)
        {
            foreach (var state in States)
            {
                foreach (var point in state.Points)
                    point.Tracks ??= [.. point.Clip.Tracks.Where(state.Layer.Admits).Select(track => (track, Place(track.Channel)))];
            }
        }
    }

    private int Place(Channel channel)
    {
        if (channel.Kind == ChannelKind.Value)
            Declare(channel.Name, ParameterKind.Float);
        if (!Channels.Contains(channel))
            Channels.Add(channel);
        return Channels.IndexOf(channel);
    }

    private AnimationGraph Define(GraphParameter parameter)
    {
        var slot = Declare(parameter.Name, parameter.Kind);
        parameters[slot] = parameter;
        return this;
    }
}
