using Quenlark.DeveloperTools.Settings;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Logic.Models;

namespace Quenlark.Tessarine.Controllers.DeveloperMenus;

/// <summary>
/// The running tournament's artifacts: one toggle per catalogue artifact, always shown off, that adds one more of
/// it whichever way it is switched; the menu is rebuilt after each, so the toggle is off again.
/// </summary>
[DebugClass]
public sealed class ArtifactsMenu : IDebugDynamicFields
{
    private readonly TournamentStateModel model;
    private readonly IReadOnlyList<ArtifactsCatalogEntry> artifacts;

    public ArtifactsMenu(TournamentStateModel model, ArtifactsCatalog artifactsCatalog)
    {
        this.model = model ?? throw new ArgumentNullException(nameof(model));
        artifacts = (artifactsCatalog ?? throw new ArgumentNullException(nameof(artifactsCatalog))).GetAllEntries();
    }

    [DebugMethod]
    public void ClearAll() => model.ClearArtifacts();

    public string[] GetDynamicFields() => [.. artifacts.Select(artifact => artifact.Id ?? "")];

    public Type GetType(string field) => typeof(bool);

    public object GetValue(string field) => false;

    public void SetValue(string field, object value) => model.AddArtifact(field);

    public float SliderMaximumValue(string field) => throw new NotImplementedException("The artifacts menu has toggles only");
}
