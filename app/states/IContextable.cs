using Quenlark.Tessarine.Controllers.Data;

namespace Quenlark.Tessarine.Controllers.States;

/// <summary>An argument record that carries the run's shared context to the screen it opens.</summary>
public interface IContextable
{
    Context Context { get; }
}
