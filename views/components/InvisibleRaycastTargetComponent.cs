using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Catches touches over its rectangle and draws nothing.</summary>
public sealed class InvisibleRaycastTargetComponent : Graphic
{
    protected override void Populate(UiDrawContext context)
    {
    }
}
