/*
 * Checks which calls SynergyPanelController makes on a panel, and in what order. Most tests hand
 * it a RecordingPanel, which turns each call into a line of text, and compare the whole list, so
 * an extra, missing or reordered call fails. Synergies builds the input from the loaded
 * configurations, and Update runs the controller's asynchronous update to its end on the content's
 * engine. The test of a destroyed panel uses the real view from SynergyPanels instead, because it
 * needs a scene object to destroy.
 */
using System.Numerics;
using Presentation.Tests.Support;
using Quenlark.Tessarine.Controllers.Simulation;
using Quenlark.Tessarine.Simulation;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Data;
using Tessarine.Testing;
using Tessarine.Testing.Content;

namespace Presentation.Tests.Simulation;

public sealed class SynergyPanelControllerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one loads its own
    /// content and releases it in Dispose.
    /// </summary>
    private readonly GameContent _content = GameContent.Load();

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// A row fills the theory's parameters by position: includeInactive, disableIfEmpty, then the
    /// full list of expected calls.
    /// </summary>
    public static TheoryData<bool, bool, string[]> BelowFirstTier => new()
    {
        // A panel that hides when empty is hidden and emptied; any other keeps what it showed.
        { false, true, ["disable", "remove all"] },
        { false, false, [] },
        // Asked for, inactive synergies show like the others.
        { true, true, ["add Desert -1 1 (Desert)", "top Desert", "add Rangers -1 1 (Rangers)", "top Rangers"] },
    };

    [Theory]
    [MemberData(nameof(BelowFirstTier))]
    public void Synergies_all_below_their_first_tier(bool includeInactive, bool disableIfEmpty, string[] calls)
    {
        var view = new RecordingPanel(disableIfEmpty);
        Update(view, Synergies(("Desert", -1, 1), ("Rangers", -1, 1)), includeInactive);

        Assert.Equal(calls, view.Calls);
    }

    [Fact]
    public void Only_active_synergies_show_in_list_order_the_last_on_top()
    {
        var view = new RecordingPanel(disableIfEmpty: true);
        // Desert, at tier -1, stands between two active synergies, so the expected list shows both
        // that it is skipped and that the others keep their order. Each add is followed by its own
        // "top", which leaves Forest, the last one, uppermost.
        Update(view, Synergies(("Knights", 0, 2), ("Desert", -1, 1), ("Forest", 1, 4)), includeInactive: false);

        Assert.Equal(["add Knights 0 2 (Knights)", "top Knights", "add Forest 1 4 (Forest)", "top Forest"], view.Calls);
    }

    [Fact]
    public void An_empty_list_empties_the_panel_without_disabling_it()
    {
        // Compare the { false, false } row above: there a list holding only inactive synergies
        // leaves this kind of panel untouched, while here a list with no entries clears it.
        var view = new RecordingPanel(disableIfEmpty: false);
        Update(view, new SynergiesData(), includeInactive: false);

        Assert.Equal(["remove all"], view.Calls);
    }

    [Fact]
    public void An_unknown_synergy_fails_the_update_and_shows_nothing()
    {
        var view = new RecordingPanel(disableIfEmpty: false);
        var synergies = Synergies(("Knights", 0, 2));
        // Pirates borrows the specification of Knights, because Synergies would ask the
        // configurations for the unknown id while the input is still being built. Knights is valid
        // and comes first, so an empty call list proves that entries ahead of the bad one are not
        // shown either.
        synergies.List.Add(new SynergyData("Pirates", synergies.List[0].Synergy, 0, 2));

        var error = _content.Engine.Fail(async () =>
        {
            await new SynergyPanelController(view, _content.Catalogs.SynergiesCatalog).UpdateSynergiesAsync(synergies, includeInactiveSynergies: true);
            return true;
        });

        // IsType demands exactly this type; a derived exception would fail the test.
        Assert.IsType<KeyNotFoundException>(error);
        Assert.Empty(view.Calls);
    }

    [Fact]
    public void Marking_a_potential_synergy_brings_it_to_the_top_and_clearing_the_mark_keeps_the_order()
    {
        var view = new RecordingPanel(disableIfEmpty: false);
        var controller = new SynergyPanelController(view, _content.Catalogs.SynergiesCatalog);
        controller.SetPotentialSynergyState("Desert", true);
        controller.SetPotentialSynergyState("Desert", false);
        controller.ShowSynergyActivation("Desert", new Vector2(10f, 20f));
        controller.RemoveSynergy("Desert");

        // Setting the mark gives two calls, "top" and then "potential", while clearing it gives
        // only one, so the entry is not moved back.
        Assert.Equal(["top Desert", "potential Desert True", "potential Desert False", "increased Desert <10, 20>", "remove Desert"], view.Calls);
    }

    [Fact]
    public void A_panel_destroyed_while_its_synergies_load_is_left_alone()
    {
        var engine = _content.Engine;
        SynergyPanels panels = null!;
        Task update = null!;
        engine.Do(() => panels = SynergyPanels.New(engine, _content.Catalogs.SynergiesCatalog));
        // The screen showing the panel is gone by the time the configurations arrive, as a skipped battle's versus screen is.
        engine.Do(() => panels.View.SceneObject.Destroy()).RunFrames(1);
        // The task is only stored here, not awaited, so that RunUntil can go on running frames
        // until the load is over.
        engine.Do(() => update = panels.Controller.UpdateSynergiesAsync(Synergies(("Knights", 0, 2)), includeInactiveSynergies: false));
        engine.RunUntil(() => update.IsCompleted);

        // A task wraps its failure in an AggregateException, so the inner message is the one worth
        // reporting.
        Assert.True(update.IsCompletedSuccessfully, update.Exception?.InnerException?.Message);
        Assert.True(panels.View.IsDestroyed);
    }

    private void Update(RecordingPanel view, SynergiesData synergies, bool includeInactive) =>
        _content.Engine.Complete(async () =>
        {
            await new SynergyPanelController(view, _content.Catalogs.SynergiesCatalog).UpdateSynergiesAsync(synergies, includeInactive);
            return true;
        });

    private SynergiesData Synergies(params (string Id, int Tier, int Count)[] entries)
    {
        var synergies = new SynergiesData();
        // The id picks the specification, while tier and count are taken as given and need not
        // agree with it: ("Desert", -1, 1) is a Desert synergy of one champion below its first
        // tier.
        foreach (var (id, tier, count) in entries)
            synergies.List.Add(new SynergyData(id, _content.Configurations.GetSynergySpecification(id), tier, count));
        return synergies;
    }

    /// <summary>A panel that writes down what it is asked to do; an entry names the synergy of its loaded configuration.</summary>
    private sealed class RecordingPanel(bool disableIfEmpty) : ISynergyPanelView
    {
        public List<string> Calls { get; } = [];

        public bool DisableIfEmpty => disableIfEmpty;

        public void AddSynergy(SynergyViewData synergyViewData)
        {
            var data = synergyViewData.SynergyData;
            // The name in brackets is the second dot-separated part of the configuration's
            // NameKey, not the id, so an entry paired with the wrong configuration shows up in the
            // text. A missing configuration or key leaves the brackets empty.
            Calls.Add($"add {data.Id} {data.Tier} {data.Count} ({synergyViewData.ViewConfig?.NameKey?.Split('.')[1]})");
        }

        public void RemoveAllSynergies() => Calls.Add("remove all");

        public void DisablePanel() => Calls.Add("disable");

        public void RemoveSynergy(string synergyId) => Calls.Add("remove " + synergyId);

        public void BringToTop(string synergyId) => Calls.Add("top " + synergyId);

        public void SetPotentialState(string synergyId, bool isPotentialState) => Calls.Add($"potential {synergyId} {isPotentialState}");

        public void ShowSynergyIncreased(string synergyId, Vector2 fromPosition) => Calls.Add($"increased {synergyId} {fromPosition}");

        /// <summary>
        /// Throws rather than returning null, so a controller that starts asking for entry views
        /// cannot go unnoticed.
        /// </summary>
        public SynergyUiView GetSynergyView(string synergyId) => throw new NotSupportedException();
    }
}
