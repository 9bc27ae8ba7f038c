/*
 * Names the two menus that DeveloperMenuStateUiView.SetMenuMode switches between, one shown at a
 * time.
 */
namespace Quenlark.Tessarine.Views;

public enum MenuStateUiViewMode
{
    Simple = 0,
    Detailed = 1,
}
