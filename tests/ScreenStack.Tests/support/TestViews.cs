using Quenlark.ScreenStack;

namespace ScreenStack.Tests.Support;

public sealed class TestUiView : StateUiView
{
}

public sealed class TestWorldView : StateWorldView
{
}
