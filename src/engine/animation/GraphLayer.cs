namespace Corvane.FieldStrike.Engine.Animation;

/// <summary>One state machine of a graph. It begins in the state that was added first.</summary>
public sealed class GraphLayer
{
    private readonly HashSet<string>? bones;

    internal GraphLayer(AnimationGraph graph, string name, float weight, bool isAdditive, HashSet<string>? bones) =>
        (Graph, Name, DefaultWeight, IsAdditive, this.bones) = (graph, name, weight, isAdditive, bones);

    public string Name { get; }
    public float DefaultWeight { get; }

    internal AnimationGraph Graph { get; }
    internal bool IsAdditive { get; }
    internal List<GraphState> States { get; } = [];
    internal List<GraphTransition> FromAnyState { get; } = [];

    /// <summary>A state that lets the layers below show.</summary>
    public GraphState Empty(string name = "Empty") => Add(new GraphState(this, name, []));

    public GraphState State(MotionClip clip, string? name = null) => Add(new GraphState(this, name ?? clip.Name, [new(clip, Vector2.Zero)]));

    /// <summary>Mixes the clips, in step, by where the parameter lies among their positions.</summary>
    public GraphState Blend(string name, string parameter, params (float At, MotionClip Clip)[] clips) =>
        Add(new GraphState(this, name, [.. clips.Select(point => new BlendPoint(point.Clip, new Vector2(point.At, 0f)))])
        {
            BlendSlotX = Graph.Declare(parameter, ParameterKind.Float),
        });

    /// <summary>Mixes the clips, in step, by where two parameters lie among their positions.</summary>
    public GraphState Blend(string name, string parameterX, string parameterY, params (float X, float Y, MotionClip Clip)[] clips) =>
        Add(new GraphState(this, name, [.. clips.Select(point => new BlendPoint(point.Clip, new Vector2(point.X, point.Y)))])
        {
            BlendSlotX = Graph.Declare(parameterX, ParameterKind.Float),
            BlendSlotY = Graph.Declare(parameterY, ParameterKind.Float),
        });

    /// <summary>A transition from every state, tried before the state's own. Only a trigger makes it restart its own target.</summary>
    public GraphTransition AnyTo(GraphState target, float fade = GraphTransition.DefaultFade)
    {
        FromAnyState.Add(new GraphTransition(target, fade));
        return FromAnyState[^1];
    }

    internal bool Admits(Track track) => bones is null || track.Channel.Kind == ChannelKind.Value || bones.Contains(track.Channel.Name);

    private GraphState Add(GraphState state)
    {
        States.Add(state);
        return state;
    }
}
