using System.Globalization;
using Quenlark.Localization;
using Quenlark.Tessarine.Config;
using Quenlark.Tessarine.Simulation.Data;

namespace Quenlark.Tessarine.Logic.Models;

/// <summary>
/// The tooltip of an artifact or a synergy: its name, level and a description whose numbers are coloured by tier.
/// </summary>
/// <param name="tier">The level the tooltip shows: level n lights the n-th value of each batch.</param>
/// <param name="activeTextHexColor">Colour of the lit values, hexadecimal without "#".</param>
/// <param name="inactiveTextHexColor">Colour of the other values, hexadecimal without "#".</param>
/// <param name="numberTextSize">Size of the numbers, in percent of the text's size.</param>
/// <param name="boostStatsConfig">The numbers of the description, one per tier.</param>
/// <param name="configuration">The artifact and synergy lookups.</param>
public sealed class TooltipStateModel(
    int tier, string activeTextHexColor, string inactiveTextHexColor, int numberTextSize, BoostStatsConfig boostStatsConfig,
    ILogicConfiguration configuration)
{
    public const string LevelTextKey = "level_x";

    private readonly BoostStatsConfig boostStatsConfig = boostStatsConfig ?? throw new ArgumentNullException(nameof(boostStatsConfig));
    private readonly ILogicConfiguration configuration = configuration ?? throw new ArgumentNullException(nameof(configuration));

    public string GetLocalizedName(string key) => Localizer.Instance!.GetText(key);

    public string GetLocalizedDescription(string key) => Localizer.Instance!.GetText(key, GetDescriptionTextArguments());

    public string GetLocalizedLevel(int level) => Localizer.Instance!.GetText(LevelTextKey, level);

    public ArtifactType GetArtifactType(string artifactId) =>
        configuration.GetArtifactSpecificationConfig(artifactId).GetData().ArtifactType;

    public SynergyBase GetSynergyType(string synergyId) => configuration.GetSynergySpecification(synergyId).Type;

    /// <summary>
    /// The first batch's arguments, then the second's. Each value at index i gives
    /// "&lt;size=N%&gt;&lt;color=#C&gt;text&lt;/color&gt;&lt;/size&gt;", the text followed by "%" in a percentage batch;
    /// it is lit when the tier is i + 1, or when it is the batch's last value and the tier lies beyond it. A
    /// negative value gives no argument but keeps its index.
    /// </summary>
    public object[] GetDescriptionTextArguments()
    {
        var arguments = new List<object>();
        AddBatch(arguments, boostStatsConfig.FirstStatBatch, boostStatsConfig.IsFirstBatchInPercentages);
        AddBatch(arguments, boostStatsConfig.SecondStatBatch, boostStatsConfig.IsSecondBatchInPercentages);
        return [.. arguments];
    }

    private void AddBatch(List<object> arguments, List<int>? batch, bool inPercentages)
    {
        if (batch is null) return;
        for (var i = 0; i < batch.Count; i++)
        {
            if (batch[i] < 0) continue;
            var text = batch[i].ToString(CultureInfo.InvariantCulture) + (inPercentages ? "%" : "");
            var lit = tier == i + 1 || (i == batch.Count - 1 && tier > i + 1);
            var color = lit ? activeTextHexColor : inactiveTextHexColor;
            arguments.Add($"<size={numberTextSize}%><color=#{color}>{text}</color></size>");
        }
    }
}
