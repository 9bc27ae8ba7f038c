namespace Quenlark.Tessarine.Views.Data;

/// <summary>A hand hint: where it starts and ends, after how many seconds it shows.</summary>
public sealed class TutorialHandViewData
{
    public float Delay { get; set; }

    public TutorialHandInfo? Start { get; set; }

    public TutorialHandInfo? End { get; set; }
}
