/*
 * Covers several small helpers that share no state with each other: clamping, specification
 * equality, config serialization, system lookup and logging. Nearly every test stands alone on
 * local objects. The logger test is the exception, because it replaces the logger registered on
 * the static SimulationLogger and has to put a silent one back.
 */
using Engine.Ecs;
using Quenlark.FixedPoint;
using Quenlark.Tessarine.Simulation.Data;
using Quenlark.Tessarine.Simulation.Systems;
using Quenlark.Tessarine.Simulation.Utils;

namespace Quenlark.Tessarine.Simulation.Tests.Utils;

public sealed class SmallUtilitiesTests
{
    [Theory]
    [InlineData(-3, 1)]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(9, 5)]
    public void Clamp_keeps_values_inside_the_bounds(int value, int expected) =>
        Assert.Equal(expected, MathExtensions.Clamp(value, 1, 5));

    /// <summary>
    /// Crossed bounds are accepted, where Math.Clamp would throw. With a lower bound of 3 and an
    /// upper bound of 1, 0 is below 3 and gives 3, while 5 passes the lower test, exceeds 1 and
    /// gives 1.
    /// </summary>
    [Fact]
    public void Clamp_tests_the_lower_bound_first()
    {
        Assert.Equal(3, MathExtensions.Clamp(0, 3, 1));
        Assert.Equal(1, MathExtensions.Clamp(5, 3, 1));
    }

    [Fact]
    public void Specifications_are_equal_by_guid_alone()
    {
        var a = new BoardSpecification { Guid = 7, Width = 1 };
        var b = new BoardSpecification { Guid = 7, Width = 2 };
        var c = new BoardSpecification { Guid = 8 };

        Assert.True(a.IsEqual(b));
        Assert.False(a.IsEqual(c));
    }

    [Fact]
    public void Config_serializer_writes_fix_as_raw_integers_and_reads_them_back()
    {
        // Raw 98304 is 1.5 in 16.16 fixed point (98304 / 65536). Writing the raw integer avoids
        // any decimal rounding, so the value read back has the same bits.
        var board = new BoardSpecification { Guid = 3, Width = 7, Height = 8, TileSize = Fix.FromRaw(98304) };

        string json = ConfigSerializer.SerializeConfig(board);
        var back = ConfigSerializer.DeserializeConfig<BoardSpecification>(json);

        Assert.Contains("\"TileSize\": 98304", json);
        Assert.Contains("\n", json);
        Assert.Equal(98304, back.TileSize.Raw);
        Assert.Equal(8, back.Height);
    }

    [Fact]
    public void Config_serializer_refuses_a_null_document()
    {
        // The argument is valid JSON, the literal null, so the refusal concerns the missing object
        // and not the syntax.
        Assert.Throws<System.Text.Json.JsonException>(() => ConfigSerializer.DeserializeConfig<BoardSpecification>("null"));
    }

    [Fact]
    public void Missing_system_is_named_in_the_error()
    {
        var group = new EcsSystems(new EcsWorld());

        // Assert.Throws accepts only this exact exception type, not a derived one. The message
        // uses the short type name, unlike the list pool's, which gives the full one.
        var error = Assert.Throws<ArgumentException>(() => group.GetSystemByType<ClearBattleSystem>());

        Assert.Equal("Couldn't get system of type ClearBattleSystem", error.Message);
    }

    [Fact]
    public void Logger_forwards_to_the_registered_logger()
    {
        var logger = new RecordingLogger();
        SimulationLogger.Register(logger);
        try
        {
            SimulationLogger.Log("a");
            SimulationLogger.Log("b", 1);
            SimulationLogger.Log("c", 1, "x");
        }
        finally
        {
            // Registration is static and outlives the test, so the recorder is replaced even when
            // a Log call throws; otherwise later log calls would still reach it.
            SimulationLogger.Register(new NullLogger());
        }

        Assert.Equal(["a", "b 1", "c 1 x"], logger.Lines);
    }

    private sealed class RecordingLogger : ISimulationLogger
    {
        public List<string> Lines { get; } = [];

        public void Log(string message) => Lines.Add(message);

        public void Log(string message, object? p1) => Lines.Add($"{message} {p1}");

        public void Log(string message, object? p1, object? p2) => Lines.Add($"{message} {p1} {p2}");
    }
}
