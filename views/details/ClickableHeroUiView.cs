using Engine.Scene;
using Engine.Timeline;
using Engine.UI;
using Quenlark.Audio;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>A hero of the hero selection panel: its icon and level, a glow when it is the active hero, a mark when it can be upgraded.</summary>
public sealed class ClickableHeroUiView : Component
{
    public HeroUiView HeroUiView { get; set; } = null!;

    public Image SelectedHeroGlow { get; set; } = null!;

    public Transform UpgradableIndicator { get; set; } = null!;

    public TimelineDirector? SelectEnableTimeline { get; set; }

    public TimelineDirector? SelectDisableTimeline { get; set; }

    public AudioEventData? SelectEnabledAudioEvent { get; set; }

    public HeroDetailsViewData? HeroViewData { get; private set; }

    public void Initialize(HeroDetailsViewData heroDetailsViewData)
    {
        ArgumentNullException.ThrowIfNull(heroDetailsViewData);
        HeroViewData = heroDetailsViewData;
        HeroUiView.Initialize(heroDetailsViewData.HeroViewData);
        SelectedHeroGlow.Enabled = heroDetailsViewData.IsHeroActive;
        UpgradableIndicator.SceneObject.SetActive(heroDetailsViewData.IsHeroUpgradable);
    }

    /// <summary>The first time the entry jumps to its final look; later it animates, with a sound when the hero becomes active.</summary>
    public void PlayHeroTimeLine(bool isFirstTime)
    {
        var isActive = HeroViewData?.IsHeroActive == true;
        if (isFirstTime)
        {
            if ((isActive ? SelectEnableTimeline : SelectDisableTimeline) is { } timeline)
            {
                timeline.Time = timeline.Duration;
                timeline.Evaluate();
            }
            return;
        }
        if (!isActive)
        {
            SelectDisableTimeline?.Play();
            return;
        }
        SelectEnableTimeline?.Play();
        if (SelectEnabledAudioEvent is not null) AudioEventManager.PlayOneShot(SelectEnabledAudioEvent, null);
    }
}
