namespace Quenlark.Tessarine.Analytics;

/// <summary>Turns one payload record into the JSON text of an event's "data" value.</summary>
public interface IAnalyticsDataSerializer
{
    string Serialize(object objectToSerialize);
}
