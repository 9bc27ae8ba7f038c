namespace Engine.Timeline;

/// <summary>What a node is told about the frame being evaluated. Times are timeline seconds.</summary>
public readonly struct FrameInfo
{
    internal FrameInfo(double time, double previousTime, float deltaTime, float weight, EvaluationKind kind, bool wrapped, bool isStart)
    {
        Time = time;
        PreviousTime = previousTime;
        DeltaTime = deltaTime;
        Weight = weight;
        Kind = kind;
        Wrapped = wrapped;
        IsStart = isStart;
    }

    /// <summary>The timeline time of this frame.</summary>
    public double Time { get; }

    /// <summary>The time of the previous frame of the same playback; equal to <see cref="Time"/> after a start or a jump.</summary>
    public double PreviousTime { get; }

    /// <summary>Timeline seconds this frame moved on; 0 when evaluated without time running.</summary>
    public float DeltaTime { get; }

    /// <summary>The node's weight in its mixer; 1 for a mixer.</summary>
    public float Weight { get; }

    public EvaluationKind Kind { get; }

    /// <summary>Time ran past the end and around to the start (a looping director) between the two frames.</summary>
    public bool Wrapped { get; }

    /// <summary>The first frame after the director started playing.</summary>
    public bool IsStart { get; }

    internal FrameInfo WithWeight(float weight) => new(Time, PreviousTime, DeltaTime, weight, Kind, Wrapped, IsStart);
}
