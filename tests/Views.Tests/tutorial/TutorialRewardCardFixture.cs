/*
 * Supplies the tutorial tests with a wired hero reward card, matching card data and a short
 * playable timeline. The two builders hang their objects under a parent the caller passes in, so
 * the result lives and dies with that caller's engine. The data builder touches no scene at all.
 */
using Engine;
using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Views;
using Quenlark.Tessarine.Views.Components;
using Quenlark.Tessarine.Views.Data;

namespace Views.Tests.Tutorial;

/// <summary>The bare hero card the tutorial layers show, and a hero card's data.</summary>
internal static class TutorialRewardCardFixture
{
    public static HeroRewardUiView HeroCard(SceneObject parent, string name)
    {
        var root = parent.AddStretched(name).SceneObject;
        var card = root.AddComponent<HeroRewardUiView>();
        card.OverlayButton = root.AddComponent<ButtonComponent>();
        // Labels start out empty, so any text a test finds in them later was written by the view.
        Label Text(string label) => root.AddStretched(label).AddLabel("", 40f, Color.White);
        card.NewCardTransform = root.AddStretched("New").SceneObject;
        card.CardNameText = Text("Name");
        card.ProgressBarText = Text("Progress");
        card.CardsReceivedText = Text("Received");
        card.CardBackgroundImage = root.AddStretched("Background").AddImage(Color.White);
        card.ProgressBarTransform = root.AddStretched("Bar").SceneObject;
        card.CurrentProgressBar = root.AddStretched("Current").AddImage(Color.White);
        card.NewProgressBar = root.AddStretched("NewBar").SceneObject.AddComponent<ImageSlicedFillComponent>();
        card.ProgressBarFillTimeline = root.AddComponent<TimelineDirector>();
        card.IntroTimelineDirector = root.AddStretched("Intro").SceneObject.AddComponent<TimelineDirector>();
        // The nested hero view sits on its own child object, with its icon on that same object and
        // its level label one step below, and the card reaches it only through the reference set
        // here.
        var hero = root.AddStretched("Hero").SceneObject.AddComponent<HeroUiView>();
        hero.HeroIconImage = hero.SceneObject.AddComponent<Image>();
        hero.HeroLevelText = hero.SceneObject.AddStretched("Level").AddLabel("", 40f, Color.White);
        card.HeroUiView = hero;
        return card;
    }

    /// <summary>
    /// Name and level are the caller's choice. The counts are fixed at 3 cards received, a balance
    /// of 3 and 6 needed to upgrade, so a test that cares about progress has to reckon with these
    /// numbers.
    /// </summary>
    public static HeroRewardViewData HeroCards(string name, int level) => new()
    {
        CharacterRewardData = new CharacterRewardData { CardAmount = 3, CardCurrencyBalance = 3, CardCurrencyToUpgrade = 6 },
        LocalizedCharacterName = name,
        HeroViewData = new HeroViewData { HeroLevel = level },
    };

    /// <summary>A director with a one-second timeline of its own, under <paramref name="parent"/>.</summary>
    public static TimelineDirector Director(SceneObject parent, string name)
    {
        var director = new SceneObject(name).AddComponent<TimelineDirector>();
        director.SceneObject.SetParent(parent, keepWorldPlacement: false);
        // The random suffix gives each call its own asset name, so two directors with the same
        // object name don't share or collide over one registered timeline. The fixed duration
        // gives the timeline a length although it has no tracks.
        director.Asset = parent.Engine.Assets.RegisterTimeline("tests/" + name + "-" + Guid.NewGuid(), t => t.FixedDuration = 1.0);
        return director;
    }
}
