/*
 * Checks how the artifact controller turns a list of owned artifacts into calls on its panel.
 * Tests pass ids and counts to Update, which builds a controller over the loaded catalogs and
 * configurations and runs UpdateAsync to its end on the engine. RecordingPanel stands in for the
 * view and writes down calls in order, so the assertions cover the sequence as well as the
 * content. The failing case builds its own controller, because it needs the exception and not a
 * completed update.
 */
using Engine.Scene;
using Quenlark.Tessarine.Controllers;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Presentation.Tests.Artifacts;

/// <summary>The controller over the content's artifacts (Hourglass and Swift Boots need 1, 2, 3 copies; Crown of Ash and Thorn Mail 1, 2).</summary>
public sealed class ArtifactPanelControllerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so content is loaded and disposed
    /// once per test case.
    /// </summary>
    private readonly GameContent _content = GameContent.Load();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The number after the colon is the tier reached, not the count as such: two Thorn Mail meet
    /// its second step, and no Swift Boots give tier 0 yet are still listed. Crown of Ash and
    /// Hourglass tie at tier 1 and stay in input order, so the sort must be stable. A filled list
    /// causes no RemoveAll call.
    /// </summary>
    [Fact]
    public void Artifacts_are_shown_by_tier_highest_first_and_equal_tiers_keep_the_list_order()
    {
        var view = new RecordingPanel();
        Update(view, ("CrownOfAsh", 1), ("ThornMail", 2), ("SwiftBoots", 0), ("Hourglass", 1), ("StarShard", 3));
        Assert.Equal(["StarShard:3", "ThornMail:2", "CrownOfAsh:1", "Hourglass:1", "SwiftBoots:0"], view.Calls);
        Assert.All(view.Added, a => Assert.NotNull(a.ViewConfig));
        Assert.Equal("icons/artifacts/StarShard", view.Added[0].ViewConfig!.ArtifactIcon!.Name);
    }

    /// <summary>
    /// The panel is emptied in both cases; the flag adds the hiding, which comes before RemoveAll.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "DisableArtifactPanel", "RemoveAll" })]
    [InlineData(false, new[] { "RemoveAll" })]
    public void An_empty_list_empties_the_panel_and_hides_it_only_when_the_panel_asks(bool disableIfEmpty, string[] calls)
    {
        var view = new RecordingPanel { DisablePanelIfEmpty = disableIfEmpty };
        Update(view);
        Assert.Equal(calls, view.Calls);
    }

    [Fact]
    public void A_destroyed_panel_is_left_alone()
    {
        RecordingPanel view = null!;
        _content.Engine.Do(() =>
        {
            view = new SceneObject("Panel").AddComponent<RecordingPanel>();
            // The C# object outlives its scene object and can still record calls, so an empty list
            // afterwards shows that the controller checked for the destroyed view. The frame run
            // below lets the destroy go through first.
            view.SceneObject.Destroy();
        });
        _content.Engine.RunFrames(1);
        Update(view, ("Hourglass", 1));
        Update(view);
        Assert.Empty(view.Calls);
    }

    /// <summary>
    /// The valid Hourglass comes first on purpose. No call for it is recorded, so the lookups must
    /// be finished before the view is touched, and a bad id can't leave a half-filled panel.
    /// </summary>
    [Fact]
    public void An_unknown_artifact_fails_the_update_and_changes_nothing()
    {
        var view = new RecordingPanel();
        var controller = new ArtifactPanelController(view, _content.Catalogs.ArtifactsCatalog, _content.Configurations);
        var error = _content.Engine.Fail(async () =>
        {
            await controller.UpdateAsync([Artifact("Hourglass", 1), Artifact("Nothing", 1)]);
            return 0;
        });
        Assert.IsType<KeyNotFoundException>(error);
        Assert.Empty(view.Calls);
    }

    /// <summary>
    /// Makes a fresh controller per call, so nothing carries over between two updates except what
    /// the view holds.
    /// </summary>
    private void Update(IArtifactPanelUiView view, params (string Id, int Count)[] artifacts)
    {
        var controller = new ArtifactPanelController(view, _content.Catalogs.ArtifactsCatalog, _content.Configurations);
        _content.Engine.Complete(async () =>
        {
            await controller.UpdateAsync([.. artifacts.Select(a => Artifact(a.Id, a.Count))]);
            return 0;
        });
    }

    private static ArtifactData Artifact(string id, int count) => new() { Id = id, Count = count };

    /// <summary>
    /// Derives from Component so that one test can attach it to a scene object and destroy it; the
    /// others create it directly.
    /// </summary>
    private sealed class RecordingPanel : Component, IArtifactPanelUiView
    {
        public List<string> Calls { get; } = [];

        public List<ArtifactViewData> Added { get; } = [];

        public bool DisablePanelIfEmpty { get; init; }

        public void RemoveAll() => Calls.Add(nameof(RemoveAll));

        public void DisableArtifactPanel() => Calls.Add(nameof(DisableArtifactPanel));

        public void AddArtifact(ArtifactViewData artifactViewData)
        {
            Added.Add(artifactViewData);
            // Id and tier go into one string, which lets a single list comparison check order,
            // identity and tier together.
            Calls.Add($"{artifactViewData.Id}:{artifactViewData.Tier}");
        }

        public void BringToTop(string artifactId) => Calls.Add(nameof(BringToTop));

        public Transform GetArtifactTransform(string artifactId) => Transform;

        public void ShowArtifactActivation(string artifactId) => Calls.Add(nameof(ShowArtifactActivation));
    }
}
