using Quenlark.Util;

namespace Foundation.Tests.Support;

/// <summary>An application session that stays at one session number.</summary>
public sealed class FixedSession : AppSession
{
    public FixedSession(int sessionId = 0) => SessionId = sessionId;
}
