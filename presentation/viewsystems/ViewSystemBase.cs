namespace Quenlark.Tessarine.Controllers.ViewSystems;

/// <summary>The base of the battle's view systems after the world view system: the shared data and the view registry.</summary>
public abstract class ViewSystemBase
{
    protected ViewSystemBase(ViewSystemData viewSystemData, IViewProvider viewProvider)
    {
        ArgumentNullException.ThrowIfNull(viewSystemData);
        ArgumentNullException.ThrowIfNull(viewProvider);
        ViewSystemData = viewSystemData;
        ViewProvider = viewProvider;
    }

    public ViewSystemData ViewSystemData { get; }

    public IViewProvider ViewProvider { get; }
}
