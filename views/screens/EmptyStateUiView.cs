namespace Quenlark.Tessarine.Views;

/// <summary>The view of a screen that shows only what its template holds, yet still answers the back key, the E key and the developer button.</summary>
public sealed class EmptyStateUiView : BaseStateUiView;
