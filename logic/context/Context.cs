using Quenlark.Native;
using Quenlark.Tessarine.Logic;

namespace Quenlark.Tessarine.Controllers.Data;

/// <summary>The run's shared context, one per run: built by the Startup screen and carried in every screen's arguments.</summary>
public sealed class Context
{
    public UserContext? User { get; set; }

    public ApplicationContext? Application { get; set; }

    public NativeFactory? NativeFactory { get; set; }

    public ManagerFactory? ManagerFactory { get; set; }
}
