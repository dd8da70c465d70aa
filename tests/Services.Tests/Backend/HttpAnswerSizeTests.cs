/*
 * Runs the HTTP client against an in-process message handler, so no network is touched. AnswerWith
 * supplies the content and counts requests, while EndlessAnswer streams a body without end and
 * counts the bytes taken from it. Together the counts show where the client stopped reading and
 * whether it asked again.
 */
using System.Net;
using Stalwen.Engine.Platform;
using Stalwen.Services.Backend;
using Stalwen.Services.Backend.Http;

namespace Stalwen.Services.Tests.Backend;

/// <summary>The client reads no more of a server's answer than its cap, whether the answer states its length or not.</summary>
public sealed class HttpAnswerSizeTests
{
    private const long Cap = 64 * 1024;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task An_answer_past_the_cap_is_refused_with_a_clear_error_and_not_read_whole(bool statesItsLength)
    {
        var endless = new EndlessAnswer();
        // With a stated length the client can refuse from the header alone. With null there is no
        // length to state, since the stream cannot seek, and the client has to count while it
        // reads.
        var handler = new AnswerWith(() => new StreamContent(endless) { Headers = { ContentLength = statesItsLength ? 400_000_000 : null } });
        // Three attempts are allowed, yet one request is expected below: an answer that is too
        // large must not be retried.
        using var client = new HttpBackendService(new Uri("http://127.0.0.1:9"), "VN", new HttpBackendOptions { MaxAnswerBytes = Cap, Attempts = 3 }, handler);
        using var log = new LogRecorder();

        var time = await client.GetServerTimeAsync();

        Assert.Equal(BackendErrorCode.ServiceUnavailable, time.Error!.Code);
        Assert.Contains($"larger than {Cap} bytes", time.Error.Message, StringComparison.Ordinal);
        Assert.Equal(1, handler.Sent);
        // The margin of 64 KiB leaves room for read-ahead buffering, so up to 131,072 bytes may be
        // served.
        Assert.InRange(endless.Served, 0, Cap + (64 * 1024));
        Assert.True(log.Contains("was not read"));
    }

    [Fact]
    public async Task An_answer_within_the_cap_is_read()
    {
        var body = """{"value":"2026-05-04T00:00:00+00:00"}""";
        var handler = new AnswerWith(() => new StringContent(body));
        // The cap equals the body's size exactly, which shows that the limit is inclusive. The
        // body is plain ASCII, so its character count is also its byte count.
        using var client = new HttpBackendService(new Uri("http://127.0.0.1:9"), "VN", new HttpBackendOptions { MaxAnswerBytes = body.Length }, handler);

        var time = await client.GetServerTimeAsync();

        Assert.Equal(new DateTimeOffset(2026, 5, 4, 0, 0, 0, TimeSpan.Zero), time.Value);
    }

    /// <summary>Answers every request with 200 and the content it makes.</summary>
    private sealed class AnswerWith(Func<HttpContent> content) : HttpMessageHandler
    {
        public int Sent { get; private set; }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Sent++;
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content() });
        }
    }

    /// <summary>A JSON string that never ends: '{"value":"' and then 'a' for ever, counting what was served.</summary>
    private sealed class EndlessAnswer : Stream
    {
        private static readonly byte[] Start = "{\"value\":\""u8.ToArray();

        public long Served { get; private set; }

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => Served;
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count)
        {
            for (var i = 0; i < count; i++)
            {
                // Served + i is the position in the whole stream, so the opening continues
                // correctly across small reads. A first read of 12 bytes gets the 10 opening bytes
                // and two 'a's.
                buffer[offset + i] = Served + i < Start.Length ? Start[Served + i] : (byte)'a';
            }

            Served += count;
            // The full count is returned every time, so a reader never sees the end and only its
            // own limit can stop it.
            return count;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
