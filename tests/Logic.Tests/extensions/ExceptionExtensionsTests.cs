/*
 * Checks that GetFullMessage joins an exception's message with those of its nested inner
 * exceptions, outermost first, with " ---> " between them.
 */
using Quenlark.Tessarine.Logic.Extensions;

namespace Logic.Tests.Extensions;

public sealed class ExceptionExtensionsTests
{
    [Fact]
    public void The_full_message_follows_every_inner_exception()
    {
        var failure = new InvalidOperationException(
            "Failed due to HTTP request exception",
            new HttpRequestException("Connection refused (127.0.0.1:9)", new IOException("socket")));

        Assert.Equal("Failed due to HTTP request exception ---> Connection refused (127.0.0.1:9) ---> socket", failure.GetFullMessage());
        // With no inner exception the message stands alone, without a separator.
        Assert.Equal("alone", new Exception("alone").GetFullMessage());
    }
}
