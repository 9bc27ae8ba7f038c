namespace Quenlark.Tessarine.Networking;

/// <summary>Turns request records into JSON text and reply text into records.</summary>
public interface IApiObjectSerializer
{
    string Serialize<T>(T obj);

    T Deserialize<T>(string json);
}
