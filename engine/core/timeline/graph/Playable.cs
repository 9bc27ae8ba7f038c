namespace Engine.Timeline;

/// <summary>
/// A node of a director's graph: an optional behaviour, weighted inputs, the nodes it feeds, a local time and a speed.
/// </summary>
public sealed class Playable
{
    private readonly Playable?[] _inputs;
    private readonly float[] _weights;
    private readonly List<Playable> _outputs = [];
    private double _speed = 1;

    private Playable(PlayableGraph graph, PlayableBehaviour? behaviour, int inputCount)
    {
        ArgumentNullException.ThrowIfNull(graph);
        ArgumentOutOfRangeException.ThrowIfNegative(inputCount);
        if (!graph.IsValid) throw new InvalidOperationException("The graph has been destroyed");
        Graph = graph;
        Behaviour = behaviour;
        _inputs = new Playable?[inputCount];
        _weights = new float[inputCount];
        graph.Adopt(this);
        behaviour?.OnPlayableCreate(this);
    }

    public PlayableGraph Graph { get; }

    public PlayableBehaviour? Behaviour { get; }

    public int InputCount => _inputs.Length;

    public int OutputCount => _outputs.Count;

    /// <summary>Seconds since the node's clip started, in the clip's own time; set by the graph each frame.</summary>
    public double Time { get; private set; }

    /// <summary>A clip's node: the local time at the clip's end; 0 for other nodes.</summary>
    public double Duration { get; internal set; }

    /// <summary>Multiplier of the time a root node advances by; a finite number at or above 0.</summary>
    public double Speed
    {
        get => _speed;
        set
        {
            if (!double.IsFinite(value) || value < 0)
                throw new ArgumentOutOfRangeException(nameof(value), value, "A node's speed must be a finite number at or above 0");
            _speed = value;
        }
    }

    /// <summary>
    /// The node's own play state: a clip's node plays while its clip is active, other nodes always, whether or not the
    /// graph itself plays (a forced frame of a stopped director still sees its mixers playing).
    /// </summary>
    public bool IsPlaying => IsActive;

    /// <summary>A clip's node is active while its clip is; other nodes always are.</summary>
    internal bool IsActive { get; set; } = true;

    /// <summary>A node with no behaviour (a plain mixer or root).</summary>
    public static Playable Create(PlayableGraph graph, int inputCount = 0) => new(graph, null, inputCount);

    /// <summary>A node running a copy of <paramref name="template"/>.</summary>
    public static Playable Create(PlayableGraph graph, PlayableBehaviour template, int inputCount = 0)
    {
        ArgumentNullException.ThrowIfNull(template);
        return new Playable(graph, template.CopyForGraph(), inputCount);
    }

    /// <summary>A node running a new <typeparamref name="T"/>.</summary>
    public static Playable Create<T>(PlayableGraph graph, int inputCount = 0) where T : PlayableBehaviour, new() =>
        new(graph, new T(), inputCount);

    /// <summary>The node's behaviour as <typeparamref name="T"/>; any other behaviour is an invalid-cast error.</summary>
    public T GetBehaviour<T>() where T : class =>
        Behaviour as T ?? throw new InvalidCastException(
            $"The node's behaviour is {Behaviour?.GetType().Name ?? "none"}, not {typeof(T).Name}");

    public Playable? GetInput(int index) => _inputs[index];

    public float GetInputWeight(int index) => _weights[index];

    public void SetInputWeight(int index, float weight) => _weights[index] = weight;

    public Playable GetOutput(int index) => _outputs[index];

    /// <summary>Feeds <paramref name="input"/> into this node's input <paramref name="index"/>.</summary>
    public void ConnectInput(int index, Playable input, float weight = 0)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (input.Graph != Graph) throw new ArgumentException("Nodes of different graphs cannot be connected", nameof(input));
        if (_inputs[index] is { } previous) previous._outputs.Remove(this);
        _inputs[index] = input;
        _weights[index] = weight;
        input._outputs.Add(this);
    }

    /// <summary>Sets the node's local time; the graph sets it again in the next frame it evaluates.</summary>
    public void SetTime(double time) => Time = time;
}
