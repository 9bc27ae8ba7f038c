/*
 * Builds a real synergy panel on a canvas of its own and joins it to a controller, so that tests
 * can drive the controller and look at the view. New is the way in, as the constructor is private.
 * Potential reads the outcome back from the view: an id counts as soon as one of its units has its
 * potential timeline playing, and a unit without that timeline does not count.
 */
using System.Numerics;
using Engine.Headless;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Config.Catalogs;
using Quenlark.Tessarine.Content.Synergies;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Views;

namespace Presentation.Tests.Support;

/// <summary>The synergy panel of the content's templates and its controller.</summary>
internal sealed class SynergyPanels
{
    private SynergyPanels(SynergyPanelUiView view, SynergyPanelController controller) => (View, Controller) = (view, controller);

    public SynergyPanelUiView View { get; }

    public SynergyPanelController Controller { get; }

    /// <summary>Call on the engine's thread.</summary>
    public static SynergyPanels New(HeadlessEngine engine, SynergiesCatalog synergies)
    {
        // The templates are registered in this engine's assets first, before the panel is built.
        SynergyTemplates.Register(engine.Loop.Assets);
        var canvas = UiObjects.CreateCanvas("SynergyRoot").SceneObject;
        var view = SynergyTemplates.BuildPanel(canvas, "Synergies", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(400f, 900f), clickable: true);
        return new SynergyPanels(view, new SynergyPanelController(view, synergies));
    }

    /// <summary>The ids of the entries shown in their preview state.</summary>
    public IReadOnlyList<string> Potential(IEnumerable<string> ids) =>
        [.. ids.Where(id => View.GetSynergyView(id).SynergyUnits.Any(unit => unit.PotentialActiveTimeline?.State == DirectorState.Playing))];
}
