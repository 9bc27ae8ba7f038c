/*
 * Adds the notices that AdPlugin forwards when a floater is shown or closed.
 */
namespace Quenlark.Common.Ads;

public interface IFloaterAdManager : IBaseAdManager
{
    void OnFloaterShown();

    void OnFloaterClosed();
}
