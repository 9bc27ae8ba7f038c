namespace Quenlark.Tessarine.Controllers.States;

/// <summary>A screen was asked for whose controller this build does not have.</summary>
public sealed class ScreenNotBuiltException(string controllerName, string descriptor)
    : NotSupportedException($"{controllerName} is not built yet, so the screen {descriptor} cannot be shown")
{
    public string ControllerName { get; } = controllerName;

    public string Descriptor { get; } = descriptor;
}
