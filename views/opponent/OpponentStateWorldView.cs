using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Views;

/// <summary>The Opponent screen's world view: the arena as the Tournament screen left it.</summary>
public sealed class OpponentStateWorldView : StateWorldView;
