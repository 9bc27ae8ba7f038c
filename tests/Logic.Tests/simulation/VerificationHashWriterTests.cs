/*
 * Checks the hash file of a battle: its name comes from the engine's clock, and each line holds a
 * frame's index and hash. Two tests give the writer fixed numbers, so name and content can be
 * compared exactly. The last one fights a battle in an Arena and compares what the model saves
 * with the hashes the fight returned.
 */
using Engine.Headless;
using Logic.Tests.Support;
using Quenlark.Tessarine.Logic.Simulation;
using Quenlark.Tessarine.Simulation;
using Tessarine.Testing;

namespace Logic.Tests.Simulation;

[Collection(SerialCollections.SimulationCounters)]
public sealed class VerificationHashWriterTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_hash_file_has_one_line_per_frame_hash_named_after_the_utc_second()
    {
        // The clock is moved before writing because the name is taken from it; each part differs,
        // so swapped parts would show.
        _engine.Clock.Advance(new TimeSpan(1, 2, 3, 4));

        var path = new VerificationHashWriter([5, -17, 2000]).WriteToFile();

        Assert.Equal(Path.Combine(_engine.DataFolder, "Battles", "2025-01-02-02-03-04.hash"), path);
        Assert.Equal("0: 5\n1: -17\n2: 2000\n", File.ReadAllText(path));
        // ReadAllText drops a byte order mark, so only the raw bytes can show that the file starts
        // with the digit itself.
        Assert.Equal((byte)'0', File.ReadAllBytes(path)[0]);
    }

    [Fact]
    public void Battles_ending_within_one_second_get_files_of_their_own()
    {
        // ToList performs the three writes once and in order; a lazy query would write more files
        // each time the asserts below enumerate it.
        var paths = Enumerable.Range(0, 3).Select(i => new VerificationHashWriter([i]).WriteToFile()).ToList();

        Assert.Equal(
            ["2025-01-01-00-00-00.hash", "2025-01-01-00-00-00_1.hash", "2025-01-01-00-00-00_2.hash"],
            paths.Select(Path.GetFileName));
        Assert.Equal(["0: 0\n", "0: 1\n", "0: 2\n"], paths.Select(File.ReadAllText));
    }

    [Fact]
    public void The_model_writes_the_battles_hashes_and_keeps_the_session_hash_as_text()
    {
        var arena = new Arena();
        arena.Model.CreatePlayerChampion(3, 1, "knight", arena.Player, 1);
        arena.Model.SpawnEnemyArmy(new() { Champions = [new() { Id = "orc", X = 3, Y = 6 }], Hero = new() { Id = "hero", Level = 1 } }, arena.Enemy);
        arena.Frames(1);
        var hashes = arena.FightToTheEnd();
        Assert.Equal(SimulationState.EndBattle, arena.Model.GetState());

        // Both calls need the battle's session, which ResetBattle would clear.
        var path = arena.Model.SaveVerificationHash();
        arena.Model.SetVerificationSessionHash();

        Assert.Equal(hashes.Select((hash, i) => $"{i}: {hash}\n"), File.ReadAllLines(path).Select(line => line + "\n"));
        Assert.Equal(SimulationModel.ComputeSessionHash(hashes).ToString(System.Globalization.CultureInfo.InvariantCulture), arena.Model.VerificationSessionHashText);
    }
}
