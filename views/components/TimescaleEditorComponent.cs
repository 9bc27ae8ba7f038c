using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>A marker for the authoring tools; it does nothing while the game runs.</summary>
public sealed class TimescaleEditorComponent : Component;
