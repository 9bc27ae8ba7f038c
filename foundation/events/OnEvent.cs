namespace Quenlark.Event;

/// <summary>An event listener; two listeners are the same when they have the same target and method.</summary>
public delegate void OnEvent(object? eventData);
