using Quenlark.ScreenStack;

namespace Quenlark.Tessarine.Views.Battle;

/// <summary>The Battle screen's world view; the arena itself belongs to the running battle.</summary>
public sealed class BattleStateWorldView : StateWorldView;
