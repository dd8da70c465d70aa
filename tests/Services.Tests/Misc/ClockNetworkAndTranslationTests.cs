/*
 * Tests three small services on their own: web time, connectivity and the translator that returns
 * its input. Web time reads a clock layered over a manual one and needs the network, while the
 * translator needs neither.
 */
using Stalwen.Services.Connectivity;
using Stalwen.Services.Time;
using Stalwen.Services.Tests.Support;
using Stalwen.Services.Translation;

namespace Stalwen.Services.Tests.Misc;

public sealed class ClockNetworkAndTranslationTests
{
    [Fact]
    public async Task Web_time_follows_the_offset_and_fails_when_unreachable()
    {
        var source = ManualClock.At(2026, 12, 31, 23);
        var clock = new WebTime(source);
        var network = new LocalConnectivity();
        var webTime = new LocalWebTimeService(clock, network);
        var changes = new List<bool>();
        network.ReachabilityChanged += changes.Add;

        // The source stands at 23:00 on 31 December 2026; two hours more give 01:00 on 1 January
        // 2027, which crosses day, month and year at once.
        clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(new DateTimeOffset(2027, 1, 1, 1, 0, 0, TimeSpan.Zero), await webTime.GetUtcNowAsync());

        network.IsReachable = false;
        // Repeats the value on purpose: the event is raised on a change, not on each assignment,
        // so only one false is recorded.
        network.IsReachable = false;
        await Assert.ThrowsAsync<HttpRequestException>(() => webTime.GetUtcNowAsync());
        Assert.Equal([false], changes);
    }

    [Fact]
    public async Task The_local_translator_answers_the_text_unchanged_and_honours_time_out_and_cancel()
    {
        var translator = new IdentityTranslator();

        Assert.Equal("Chào <b>bạn</b>", await translator.TranslateAsync("Chào <b>bạn</b>", "auto", "en", TimeSpan.FromSeconds(5)));
        // A zero time-out fails even though there is no work to wait for.
        await Assert.ThrowsAsync<TimeoutException>(() => translator.TranslateAsync("x", "auto", "en", TimeSpan.Zero));
        // ThrowsAnyAsync also accepts derived types such as TaskCanceledException, which
        // ThrowsAsync would reject.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => translator.TranslateAsync("x", "auto", "en", TimeSpan.FromSeconds(5), new CancellationToken(canceled: true)));
    }
}
