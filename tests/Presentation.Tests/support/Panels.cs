using System.Numerics;
using Engine.Headless;
using Engine.Scene;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Artifacts;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Logic;

namespace Presentation.Tests.Support;

internal static class ArtifactPanels
{
    /// <summary>The artifact panel of the content's templates, under a root of its own; call on the engine's thread.</summary>
    public static ArtifactPanelController New(HeadlessEngine engine, ArtifactsCatalog artifacts, ILogicConfiguration configuration)
    {
        ArtifactTemplates.Register(engine.Loop.Assets);
        var panel = ArtifactTemplates.BuildPanel(new SceneObject("ArtifactRoot"), "Artifacts", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 200f), clickable: true);
        return new ArtifactPanelController(panel, artifacts, configuration);
    }
}
