/*
 * Pins the pure helper functions behind the API client: request signature, URL building, status
 * names, time-outs and Unix time. CreateUrl gets its salt and clock as arguments, so with a fixed
 * clock the complete URL can be compared as text. The signature expected in the URL tests is the
 * same value the signature test lists for the same uid, time and salt. The backend reads these
 * formats, so a changed order, escape or digit means a request it may refuse.
 */
using Data.Tests.Support;
using Quenlark.Tessarine.Networking;

namespace Data.Tests.Networking;

public sealed class ApiClientHelperTests
{
    private const string ZeroSalt = "00000000-0000-0000-0000-000000000000";

    private static readonly ApiClientInfo Info = new(
        "com.quenlark.tessarine", "1.2.3", "9.8", "Tessarine/1.2.3", "abc", "desktop", "en", "publisher");

    /// <summary>
    /// The clock's moment equals the time used in the signature rows, so their hashes can be reused
    /// in the URL tests.
    /// </summary>
    private static readonly DateTimeOffset Moment = DateTimeOffset.FromUnixTimeSeconds(1_700_000_000);

    /// <summary>
    /// The second, third and fourth rows change one input of the first, salt, uid or time, and each
    /// gives a different hash. An empty and a null uid give the same one, so null is hashed as
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("abc", 1_700_000_000, ZeroSalt, "2051d14dfd85038501a8e5a64eccc410abedcca5")]
    [InlineData("abc", 1_700_000_000, "ffffffff-ffff-ffff-ffff-ffffffffffff", "5fa55886c38d9628f18480131e913fa4a3157b31")]
    [InlineData("abd", 1_700_000_000, ZeroSalt, "346e7ef27547871742573f052be8c10ac97bbc3c")]
    [InlineData("abc", 1_700_000_001, ZeroSalt, "95ba139451b4be155e7b324a189bc053642ef84b")]
    [InlineData("", 1_700_000_000, ZeroSalt, "4a672a094c1ef8325d7de087b434d0d381fea5e0")]
    [InlineData(null, 1_700_000_000, ZeroSalt, "4a672a094c1ef8325d7de087b434d0d381fea5e0")]
    [InlineData("a b&c=d", 1_700_000_000, ZeroSalt, "a36529d7b8ca8463ad32f3295b0c7ded055f59d2")]
    public void The_signature_is_the_sha1_of_uid_time_and_salt_in_lower_case_hex(string? uid, long time, string salt, string expected) =>
        Assert.Equal(expected, ApiClientHelper.GenerateSignature(uid, time, salt));

    [Fact]
    public void The_query_keys_come_in_their_fixed_order_and_the_url_ends_with_the_signature()
    {
        var parameters = new ApiRequestParameters { Endpoint = "https://backend.example/rest/apps/vqm/tessarine/v1/config" };

        var url = ApiClientHelper.CreateUrl(Info, parameters, ZeroSalt, new FixedTimeProvider(Moment, TimeSpan.Zero));

        // The key order is part of the contract. The signature here is the first row of the
        // signature test, for uid abc at 1700000000.
        Assert.Equal(
            "https://backend.example/rest/apps/vqm/tessarine/v1/config?aId=com.quenlark.tessarine&u=abc&t=1700000000"
            + "&lC=en&aV=1.2.3&lV=9.8&p=desktop&tZO=0&s=2051d14dfd85038501a8e5a64eccc410abedcca5",
            url);
    }

    /// <summary>
    /// The offset is sent in seconds, not hours or minutes: 5 h 45 min is 5 * 3600 + 45 * 60 =
    /// 18000 + 2700 = 20700.
    /// </summary>
    [Theory]
    [InlineData(-5 * 3600, "-18000")]
    [InlineData(3600, "3600")]
    [InlineData(5 * 3600 + 45 * 60, "20700")]
    [InlineData(0, "0")]
    public void The_time_zone_offset_is_in_seconds_and_negative_west_of_utc(int offsetSeconds, string expected)
    {
        var clock = new FixedTimeProvider(Moment, TimeSpan.FromSeconds(offsetSeconds));

        var url = ApiClientHelper.CreateUrl(Info, new ApiRequestParameters { Endpoint = "https://b.example/x" }, ZeroSalt, clock);

        // The neighbouring keys are part of the searched text, so a longer number that merely
        // begins with the expected digits would not match.
        Assert.Contains("&tZO=" + expected + "&s=", url);
    }

    [Fact]
    public void Texts_are_escaped_absent_ones_left_empty_and_extra_pairs_follow_the_signature()
    {
        var info = Info with { Uid = "a b&c=d", LanguageCode = null, AppVersion = "1.0+beta/ü" };
        var parameters = new ApiRequestParameters
        {
            Endpoint = "https://b.example/x",
            QueryParameters = [new("k 1", "v&2"), new("k2", "")],
        };

        var url = ApiClientHelper.CreateUrl(info, parameters, ZeroSalt, new FixedTimeProvider(Moment, TimeSpan.Zero));

        // A space becomes %20 and not a plus sign, and ü becomes its two UTF-8 bytes, %C3%BC. The
        // signature equals the row for the raw uid "a b&c=d", so signing uses the text before
        // escaping. The extra pairs come after s and do not enter the hash.
        Assert.Equal(
            "https://b.example/x?aId=com.quenlark.tessarine&u=a%20b%26c%3Dd&t=1700000000&lC=&aV=1.0%2Bbeta%2F%C3%BC"
            + "&lV=9.8&p=desktop&tZO=0&s=a36529d7b8ca8463ad32f3295b0c7ded055f59d2&k%201=v%262&k2=",
            url);
    }

    /// <summary>
    /// 429 and 308 stay numbers although .NET's HttpStatusCode has names for them, so replacing the
    /// table with the enum's ToString would change the messages callers see.
    /// </summary>
    [Theory]
    [InlineData(404, "NotFound")]
    [InlineData(400, "BadRequest")]
    [InlineData(426, "UpgradeRequired")]
    [InlineData(500, "InternalServerError")]
    [InlineData(505, "HttpVersionNotSupported")]
    [InlineData(300, "MultipleChoices")]
    [InlineData(302, "Found")]
    [InlineData(307, "TemporaryRedirect")]
    [InlineData(429, "429")]
    [InlineData(308, "308")]
    [InlineData(599, "599")]
    public void Status_codes_are_named_from_the_fixed_table_or_written_as_numbers(int code, string name) =>
        Assert.Equal(name, ApiClientHelper.StatusName(code));

    [Fact]
    public void A_client_without_a_time_out_waits_ten_seconds()
    {
        // Null asks for the default of ten seconds, not for an unlimited wait.
        using var standard = ApiClientHelper.CreateHttpClient(null);
        using var configuration = ApiClientHelper.CreateHttpClient(TimeSpan.FromSeconds(30));

        Assert.Equal(TimeSpan.FromSeconds(10), standard.Timeout);
        Assert.Equal(TimeSpan.FromSeconds(30), configuration.Timeout);
    }

    /// <summary>
    /// A second has 10,000,000 ticks. -9,999,999 ticks is just short of a second and gives 0, and
    /// -10,000,001 gives -1; rounding down would give -1 and -2 instead.
    /// </summary>
    [Theory]
    [InlineData(0L, 0L)]
    [InlineData(9_999_999L, 0L)]
    [InlineData(-9_999_999L, 0L)]
    [InlineData(-10_000_001L, -1L)]
    [InlineData(17_000_000_005_000_000L, 1_700_000_000L)]
    public void Unix_time_counts_whole_seconds_truncated_toward_zero(long ticksFromEpoch, long seconds) =>
        Assert.Equal(seconds, UnixTimestampUtility.Convert(new DateTime(DateTime.UnixEpoch.Ticks + ticksFromEpoch, DateTimeKind.Utc)));
}
