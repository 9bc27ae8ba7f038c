using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

/// <summary>Arguments that read as their name in the journal.</summary>
public sealed class NamedArgs(string name) : StateArgs
{
    public override string ToString() => name;
}
