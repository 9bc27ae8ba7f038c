using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>Marks an object that a later build step fills in; it does nothing while the game runs.</summary>
public sealed class PlaceholderComponent : Component;
