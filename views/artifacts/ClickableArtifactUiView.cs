using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>An artifact entry that reports taps, so that the screen can show the artifact's tooltip.</summary>
public sealed class ClickableArtifactUiView : ArtifactUiView
{
    public event Action<string>? OnArtifactClicked;

    public ButtonComponent Button { get; set; } = null!;

    public string? Id { get; private set; }

    /// <summary>Each call adds one more click listener: an entry is initialised once.</summary>
    public override void Init(ArtifactViewData artifactViewData)
    {
        var id = artifactViewData.Id ?? string.Empty;
        Id = id;
        ViewConfig = artifactViewData.ViewConfig;
        Button.AddClickedListener(() => OnArtifactClicked?.Invoke(id));
    }
}
