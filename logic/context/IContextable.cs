using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers;

/// <summary>A screen's arguments that carry the run's shared context.</summary>
public interface IContextable
{
    Context Context { get; }
}
