using Engine.Scene;

namespace Quenlark.Tessarine.Views.Components;

/// <summary>The developer button that opens the developer menu; shown only while the developer switch is on.</summary>
public sealed class DeveloperMenuButtonComponent : LazyAssetComponent
{
    private ButtonComponent? _button;

    public event Action? OnClicked;

    protected override void OnAssetLoad(SceneObject instance)
    {
        _button = instance.FindInChildren<ButtonComponent>(includeInactive: true);
        _button?.AddClickedListener(Fire);
    }

    protected override void OnAssetDestroy(SceneObject instance)
    {
        _button?.RemoveClickedListener(Fire);
        _button = null;
    }

    private void Fire() => OnClicked?.Invoke();
}
