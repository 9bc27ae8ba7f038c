/*
 * Declares the callback signatures StateBase uses for its lifecycle events.
 */
namespace Quenlark.ScreenStack;

public delegate void StateEvent(IStateBase state);

public delegate void StateCreatedEvent(IStateBase state, StateArgs? data);
