using Engine.UI;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>A tapped link of a rich text, carrying the link's id.</summary>
public sealed class OnSelectTextEvent : UiEvent<string>;
