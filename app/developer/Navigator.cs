using Quenlark.ScreenStack;
using Quenlark.Tessarine.Controllers.Data;
using Quenlark.Tessarine.Controllers.States;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// What a developer menu needs to change screens: it asks the factory for a controller, builds the screen's
/// arguments with the context and hands both to the machine. It lives beside the screens, since it names the
/// screen factory that the developer tools cannot see.
/// </summary>
public readonly record struct Navigator(IScreenMachine ScreenMachine, IScreenStateFactory ScreenStateFactory, Context Context);
