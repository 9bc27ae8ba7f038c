namespace Engine.UI.Immediate;

/// <summary>A component that draws immediate-mode controls (<see cref="Gui"/>) once a frame, over everything else.</summary>
public interface IOnGui
{
    void OnGui();
}
