namespace Quenlark.ScreenStack;

/// <summary>Hides the 3D world views of the states a Fullscreen state covers.</summary>
public class ScreenWorldLayer : ScreenLayer
{
    protected override void UpdateSortOrder(IStateStack stateStack)
    {
        for (var i = 0; i < stateStack.NumberOfStates; i++)
        {
            var state = stateStack.GetState(i);
            state.BaseWorldView?.SetVisible(!stateStack.IsStateCoveredByFullscreenState(state));
        }
    }
}
