using Engine;
using Engine.Scene;
using Engine.UI;
using Quenlark.Tessarine.Views.Data;

namespace Quenlark.Tessarine.Views;

/// <summary>The tooltip of an artifact (its stars) or a synergy (its level text), with the icon, name and description.</summary>
public sealed class BoostTooltipUiView : TooltipUiView
{
    public Image IconImage { get; set; } = null!;

    public Label NameText { get; set; } = null!;

    /// <summary>Rich text: the tooltip model colours the numbers of the tier in force.</summary>
    public Label DescriptionText { get; set; } = null!;

    public Label LevelText { get; set; } = null!;

    public Image[] StarImages { get; set; } = [];

    public SceneObject StarsHolder { get; set; } = null!;

    /// <exception cref="InvalidCastException">The view data is not a boost tooltip's.</exception>
    public override void Init(TooltipViewData viewData)
    {
        base.Init(viewData);
        var data = (BoostTooltipViewData)viewData;
        SetLevel(data.IsArtifactTooltip, data.Level, data.LevelText ?? string.Empty);
        IconImage.Sprite = data.Icon;
        NameText.Text = data.Name ?? string.Empty;
        DescriptionText.Text = data.Description ?? string.Empty;
    }

    /// <summary>
    /// A synergy shows its level text; an artifact shows its stars, the first <paramref name="level"/> with green 1
    /// and the rest with green 0 (the stars' material reads the green channel as lit).
    /// </summary>
    public void SetLevel(bool isArtifact, int level, string levelString)
    {
        StarsHolder.SetActive(false);
        LevelText.SceneObject.SetActive(false);
        if (!isArtifact)
        {
            LevelText.SceneObject.SetActive(true);
            LevelText.Text = levelString;
            return;
        }
        StarsHolder.SetActive(true);
        for (var i = 0; i < StarImages.Length; i++)
        {
            var color = StarImages[i].Color;
            StarImages[i].Color = new Color(color.R, i < level ? 1f : 0f, color.B, color.A);
        }
    }
}
