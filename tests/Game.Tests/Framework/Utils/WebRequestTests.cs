/*
 * Runs web requests against a handler that answers when the test completes a task, so no network
 * is used. The answer arrives on a pool thread, but a request becomes done only while the world is
 * stepped, and code awaiting it resumes there. The tests therefore set an answer and step frames
 * until isDone turns true, then check the status, text and error left on the request.
 */
using System.Net;
using System.Net.Http;
using Stalwen.Engine.Loop;
using Tarnwick.Framework.Utils;
using WebRequest = Tarnwick.Framework.Utils.WebRequest;

namespace Stalwen.Game.Tests.Framework.Utils;

/// <summary>Awaiting a web request over the HTTP client: the code goes on on the main thread once the answer is in.</summary>
public sealed class WebRequestTests : IDisposable
{
    private readonly World _world = new(seed: 1);
    /// <summary>
    /// Asynchronous continuations keep SetResult from running the client's code inline on the test
    /// thread, which would hide whether the request comes back to the main thread by itself.
    /// </summary>
    private readonly TaskCompletionSource<HttpResponseMessage> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly HttpClient _client;

    public WebRequestTests() => _client = new HttpClient(new AnsweringHandler(_answer.Task));

    /// <summary>
    /// Disposing the client also disposes its handler.
    /// </summary>
    public void Dispose() => _client.Dispose();

    [Fact]
    public void Awaiting_a_request_goes_on_on_the_main_thread_after_the_answer_comes_in_off_it()
    {
        var main = Environment.CurrentManagedThreadId;
        var request = WebRequest.Get(_world, _client, new Uri("https://time.example/now"));
        var resumedOn = -1;
        var awaited = Await(request, () => resumedOn = Environment.CurrentManagedThreadId);

        // Frames alone must not finish a request that has no answer yet.
        Steps(5);
        Assert.False(request.isDone);
        Assert.False(awaited.IsCompleted);

        // The client answers on a pool thread (the handler's continuations run asynchronously);
        // nothing goes on until a frame sees it.
        _answer.SetResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("1798633000") });
        Assert.False(request.isDone);
        // The pool thread needs an unknown amount of real time, so frames are stepped until the
        // answer is seen. The condition runs on the calling thread, which keeps the stepping on
        // the main one.
        Assert.True(SpinUntil(() => { Steps(1); return request.isDone; }), "the request finished");

        Assert.True(awaited.IsCompletedSuccessfully);
        // This holds only if the awaiter was resumed from within a step, not on the thread that
        // brought the answer.
        Assert.Equal(main, resumedOn);
        Assert.Equal((HttpStatusCode.OK, "1798633000", (string?)null), (request.StatusCode, request.Text, request.Error));
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("too large")]
    public void A_request_that_fails_is_done_with_its_reason_and_its_awaiter_goes_on(string how)
    {
        var request = WebRequest.Get(_world, _client, new Uri("https://time.example/now"));
        var resumed = false;
        var awaited = Await(request, () => resumed = true);
        if (how == "refused")
        {
            _answer.SetException(new HttpRequestException("Connection refused"));
        }
        else
        {
            // One byte over the limit is enough to fail the request, although the server answered
            // OK.
            _answer.SetResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(new byte[WebRequest.MaxBodyBytes + 1]) });
        }

        Assert.True(SpinUntil(() => { Steps(1); return request.isDone; }), "the request finished");
        // A failed request does not throw at its awaiter; the caller has to look at Error.
        Assert.True(awaited.IsCompletedSuccessfully && resumed);
        // The status stays null in both cases, even where an OK came with the oversized body.
        Assert.Null(request.StatusCode);
        Assert.Equal(string.Empty, request.Text);
        Assert.Contains(how == "refused" ? "Connection refused" : "allowed", request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_request_already_done_is_awaited_without_waiting()
    {
        // The answer is ready before the request is made, yet frames are still needed before the
        // request is done.
        _answer.SetResult(new HttpResponseMessage(HttpStatusCode.NotFound) { Content = new StringContent("none") });
        var request = WebRequest.Get(_world, _client, new Uri("https://time.example/now"));
        Assert.True(SpinUntil(() => { Steps(1); return request.isDone; }));

        // A completed awaiter lets await run straight on, so the task is finished when Await
        // returns, with no further step.
        Assert.True(request.GetAwaiter().IsCompleted);
        Assert.True(Await(request, () => { }).IsCompletedSuccessfully);
        // A 404 is an answer like any other and keeps its status, unlike the failures that leave
        // it null.
        Assert.Equal(HttpStatusCode.NotFound, request.StatusCode);
    }

    private static async Task Await(WebRequest request, Action after)
    {
        // The action runs after the await, so the thread or flag it records shows where and
        // whether the code resumed.
        await request;
        after();
    }

    private void Steps(int count) => new Stepper(_world, 0.02f).Step(count);

    /// <summary>
    /// The ten-second limit turns a request that never finishes into a failed assertion instead of
    /// a hang.
    /// </summary>
    private static bool SpinUntil(Func<bool> condition) => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(10));

    private sealed class AnsweringHandler(Task<HttpResponseMessage> answer) : HttpMessageHandler
    {
        /// <summary>
        /// Each send waits on the same task, so the test decides when the answer comes and whether
        /// it is an error.
        /// </summary>
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            await answer.ConfigureAwait(false);
    }
}
