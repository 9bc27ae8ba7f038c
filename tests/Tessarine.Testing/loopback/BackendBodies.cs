namespace Tessarine.Testing.Loopback;

/// <summary>Reply bodies in the backend's wire form.</summary>
public static class BackendBodies
{
    public const string ConfigurationOk = """
        {"reportingId":"r-7","sS":{"sV":"110","sS":"OK","rU":false},"aC":{"uSSR":30}}
        """;

    /// <summary>A server configuration whose server status text is <paramref name="status"/>.</summary>
    public static string Configuration(string status) =>
        $$$"""{"reportingId":"r-7","sS":{"sV":"110","sS":"{{{status}}}","rU":false},"aC":{"uSSR":30}}""";

    /// <summary>A server configuration that asks for an update found at <paramref name="updateUrl"/>.</summary>
    public static string UpdateRequired(string updateUrl) =>
        $$$"""{"sS":{"sV":"110","rU":true,"uAU":"{{{updateUrl}}}"}}""";

    /// <summary>Two opponents, the second with extra keys of the server's own.</summary>
    public const string Opponents = """
        [{"sV":110,"uid":"opp-1","pN":"Ada","tId":"t-1","tN":4,"tournamentScore":0,"bs":[{"bN":1,"fB":false,"army":{"hero":{"id":"hero.ana","l":2},"cs":[{"id":"champ.knight","l":1,"x":0,"y":1}],"as":[{"id":"art.ring","c":1}]}}],"isTestEntity":false},
         {"sV":110,"uid":"opp-2","pN":"Bo","tN":4,"bs":[],"created":"2024-01-01T00:00:00Z","lastUpdated":"2024-01-02T00:00:00Z","id":"s-9","score":12,"isTestEntity":true}]
        """;
}
