using Quenlark.Tessarine.Simulation.ReplayStorage.Schema;

namespace Quenlark.Tessarine.Simulation.ReplayStorage;

/// <summary>Turns a replay record into text and back.</summary>
public interface IReplaySerializer
{
    string Serialize(Replay replay);

    Replay Deserialize(string text);
}
