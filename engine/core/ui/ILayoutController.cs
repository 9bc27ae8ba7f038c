namespace Engine.UI;

/// <summary>A component that places or sizes children (layout groups, scroll views); run top-down before each UI pass.</summary>
public interface ILayoutController
{
    void SetLayout();
}
