/*
 * Tests the tutorial screen that presents an activated synergy. The constructor builds two
 * canvases: one holds the activated entry, the other, with a higher sorting order, holds the
 * screen with its own synergy view, two transition directors and a Continue button. One test hands
 * the entry to Init and reads back the icon, the start position and the track bindings; the other
 * clicks Continue with the screen enabled and then disabled. xUnit makes a new instance per test,
 * so the click count starts at zero.
 */
using System.Numerics;
using Engine;
using Engine.Headless;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Config;
using Quenlark.Tessarine.Views.Data;
using Quenlark.Timeline.Utils;

namespace Views.Tests.Tutorial;

public sealed class SynergyTutorialStateUiViewTests : IDisposable
{
    /// <summary>
    /// Serves both as the button's position and as the click point, so the two cannot drift apart.
    /// </summary>
    private static readonly Vector2 s_continue = new(540f, 300f);
    private readonly UiTestBed _bed = new();
    private SynergyTutorialStateUiView _screen = null!;
    private SynergyUiView _activated = null!;
    private int _continues;

    public SynergyTutorialStateUiViewTests() => _bed.Do(() =>
    {
        var tournament = UiObjects.CreateCanvas("Tournament").SceneObject;
        _activated = Synergy(tournament.AddRect("Activated", new Vector2(0f, 1f), new Vector2(200f, -400f), new Vector2(360f, 120f)).SceneObject);

        var root = UiObjects.CreateCanvas("SynergyTutorial", sortingOrder: 10).SceneObject;
        // The root stays inactive until its references are filled in, so the screen is not enabled
        // while half wired.
        root.SetActive(false);
        _screen = root.AddComponent<SynergyTutorialStateUiView>();
        _screen.SynergyUiView = Synergy(root.AddRect("Synergy", new Vector2(0.5f), Vector2.Zero, new Vector2(360f, 120f)).SceneObject);
        _screen.FromPositionLocator = new SceneObject("From").Transform;
        _screen.TransitionInDirector = Director(root, "In");
        _screen.TransitionOutDirector = Director(root, "Out");
        var button = root.AddRect("Continue", Vector2.Zero, s_continue, new Vector2(400f, 150f));
        button.AddImage(Color.White);
        button.SceneObject.AddComponent<Button>();
        _screen.ContinueButton = button.SceneObject.AddComponent<ButtonComponent>();
        _screen.OnClickContinue += () => _continues++;
        root.SetActive(true);
    });

    public void Dispose() => _bed.Dispose();

    [Fact]
    public void The_synergy_comes_from_the_activated_entry_which_both_transitions_animate()
    {
        _bed.Do(() =>
        {
            _screen.Init(new SynergyViewData(new SynergyViewConfig { Icon = Sprites.Get("icons/shield") }, default), _activated);
            Assert.Equal("icons/shield", _screen.SynergyUiView!.SynergyImage.Sprite!.Name);
            Assert.Equal(_activated.Transform.Position, _screen.FromPositionLocator!.Position);
            // Bindings are held by the director and not by the timeline asset, so each of the two
            // needs the activated entry bound to its track.
            foreach (var director in new[] { _screen.TransitionInDirector!, _screen.TransitionOutDirector! })
                Assert.Same(_activated.SceneObject, director.GetGenericBinding(director.GetTrack<ActivationTrack>(SynergyTutorialStateUiView.ActivatedSynergyTrack)));
        });
    }

    [Fact]
    public void Continue_is_reported_only_while_the_screen_is_enabled()
    {
        _bed.Click(s_continue);
        Assert.Equal(1, _continues);
        // Only the screen component is disabled, not the button, so the unchanged count shows that
        // the screen itself stops reporting.
        _bed.Do(() => _screen.Enabled = false).Click(s_continue);
        Assert.Equal(1, _continues);
    }

    private static SynergyUiView Synergy(SceneObject node)
    {
        var view = node.AddComponent<SynergyUiView>();
        view.SynergyTiersHolder = node.AddStretched("Tiers").Transform;
        view.SynergyImage = node.AddStretched("Icon").AddImage(Color.White);
        view.SynergyCanvasGroup = node.AddComponent<CanvasGroup>();
        // The Guid keeps the keys apart, since the constructor calls this twice against the same
        // assets.
        view.SynergyTierTemplate = node.Engine.Assets.RegisterTemplate("tests/synergy-tier-" + Guid.NewGuid(), static tier => tier.AddComponent<RectTransform>());
        return view;
    }

    private static TimelineDirector Director(SceneObject parent, string name)
    {
        var director = new SceneObject(name).AddComponent<TimelineDirector>();
        director.SceneObject.SetParent(parent, keepWorldPlacement: false);
        // The track takes its name from the screen's constant, because the test looks it up by
        // that name.
        director.Asset = parent.Engine.Assets.RegisterTimeline("tests/synergy-tutorial-" + name + Guid.NewGuid(), static t => t.AddTrack<ActivationTrack>(SynergyTutorialStateUiView.ActivatedSynergyTrack));
        return director;
    }
}
