namespace Quenlark.ScreenStack;

/// <summary>A state's 3D view.</summary>
public interface IStateWorldView : IStateView
{
}
