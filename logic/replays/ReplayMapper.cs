/*
 * Turns live army data into replay records: ReplayBuilder's two army setters call ToArmy, which
 * passes each champion and artifact through its own converter, and ReplayViewer.GetArmyForReplay
 * maps the result back.
 */
using Quenlark.Tessarine.Data;
using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Logic.Replays;

/// <summary>Army records to replay records.</summary>
public static class ReplayMapper
{
    /// <summary>The champions, then the artifacts, each in list order, then the hero (its health left 0).</summary>
    public static Army ToArmy(ArmyData army)
    {
        ArgumentNullException.ThrowIfNull(army);
        var replayArmy = new Army();
        foreach (var champion in army.Champions) replayArmy.Champions.Add(ToChampion(champion));
        foreach (var artifact in army.Artifacts) replayArmy.Artifacts.Add(ToArtifact(artifact));
        // A missing hero fails the whole conversion, so no partly filled army is returned, though
        // GetArmyForReplay accepts a replay army without one.
        var hero = army.Hero ?? throw new ArgumentException("The army has no hero", nameof(army));
        replayArmy.Hero = new Hero { HeroId = hero.Id, Level = hero.Level };
        return replayArmy;
    }

    public static Champion ToChampion(PlacedChampionData champion)
    {
        ArgumentNullException.ThrowIfNull(champion);
        return new Champion { ChampionId = champion.Id, Level = champion.Level, BoardPosition = new BoardPosition(champion.X, champion.Y) };
    }

    public static Artifact ToArtifact(ArtifactData artifact)
    {
        ArgumentNullException.ThrowIfNull(artifact);
        // Count is carried over, so an artifact with count 3 stays one entry, not three.
        return new Artifact { ArtifactId = artifact.Id, Count = artifact.Count };
    }
}
