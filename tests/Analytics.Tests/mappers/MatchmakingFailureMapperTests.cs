/*
 * Checks the reason text built from a matchmaking exception, which joins the messages of nested
 * exceptions and strips the query from any address inside.
 */
using Quenlark.Tessarine.Analytics.Mappers;

namespace Analytics.Tests.Mappers;

public sealed class MatchmakingFailureMapperTests
{
    [Fact]
    public void A_wrapped_failure_reports_both_messages_joined()
    {
        var failure = new InvalidOperationException("Failed due to HTTP request exception", new TimeoutException("No answer"));

        Assert.Equal("Failed due to HTTP request exception ---> No answer", MatchmakingFailureMapper.GetFailedData(failure).Reason);
    }

    /// <summary>
    /// The cut ends at the bracket, quote or space that closes the address, so the text after it
    /// survives, and a fragment such as #top goes with the query. Host, port and path stay, and a
    /// question mark outside an address changes nothing.
    /// </summary>
    [Theory]
    [InlineData(
        "Request to https://api.example.test/rest/apps/vqm/tessarine/v1/snapshot/opponents?aId=x&u=user-1&s=abc123 failed",
        "Request to https://api.example.test/rest/apps/vqm/tessarine/v1/snapshot/opponents failed")]
    [InlineData("(http://127.0.0.1:5000/config?u=me#top) refused", "(http://127.0.0.1:5000/config) refused")]
    [InlineData("'https://a.test/x?s=1' and https://b.test/y?u=2", "'https://a.test/x' and https://b.test/y")]
    [InlineData("Failed with status code NotFound", "Failed with status code NotFound")]
    [InlineData("Why? Because a=b&c", "Why? Because a=b&c")]
    public void Addresses_in_the_reason_lose_their_query_and_the_rest_stays(string message, string expected) =>
        Assert.Equal(expected, MatchmakingFailureMapper.GetFailedData(new Exception(message)).Reason);
}
