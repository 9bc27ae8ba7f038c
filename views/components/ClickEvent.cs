using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>A toggle's click, carrying the state it switches to.</summary>
public sealed class ClickEvent : UiEvent<bool>;
