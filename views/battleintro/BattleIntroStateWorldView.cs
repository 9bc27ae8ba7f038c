using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Views;

/// <summary>The versus intro's world view: the arena the battle is about to be fought in.</summary>
public sealed class BattleIntroStateWorldView : StateWorldView;
