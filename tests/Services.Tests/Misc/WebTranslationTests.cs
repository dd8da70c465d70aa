/*
 * Tests the web translator against a loopback server, so requests and time-outs run over real HTTP
 * without leaving the machine. The request address and the reading of answers are also checked
 * directly through RequestUri and TranslationAnswer.Read, with no server involved.
 */
using Stalwen.Services.Translation;

namespace Stalwen.Services.Tests.Misc;

public sealed class WebTranslationTests : IDisposable
{
    private readonly LoopbackTranslationServer _host = new();
    private readonly WebTranslationService _translator;

    public WebTranslationTests() => _translator = new WebTranslationService(() => _host.BaseAddress);

    public void Dispose()
    {
        _translator.Dispose();
        _host.Dispose();
    }

    [Fact]
    public async Task The_loopback_host_answers_in_the_web_format_with_every_query_value_escaped()
    {
        // The text holds '&', '=', '%', '?' and tags, which would cut or alter the query if they
        // were sent unescaped.
        var text = "Gems & gold = 100% <b>yours</b>?";
        Assert.Equal(text, await _translator.TranslateAsync(text, "auto", "vi", TimeSpan.FromSeconds(5)));

        var uri = WebTranslationService.RequestUri(new Uri("https://translate.example/"), "a&b", "auto", "en&x=1");
        // Unescaped, "en&x=1" would add a parameter of its own. As "en%26x%3D1" it stays one value
        // of tl, just as "a&b" stays one value of q.
        Assert.Equal("https://translate.example/translate_a/single?client=gtx&sl=auto&tl=en%26x%3D1&dt=t&q=a%26b", uri.AbsoluteUri);
    }

    [Fact]
    public async Task A_host_that_does_not_answer_in_time_fails_with_a_time_out()
    {
        // The delay far exceeds the 50 ms allowed below, so the time-out decides the outcome even
        // on a slow machine.
        _host.AnswerDelay = TimeSpan.FromSeconds(30);
        var error = await Assert.ThrowsAsync<TimeoutException>(() => _translator.TranslateAsync("hello", "auto", "fr", TimeSpan.FromMilliseconds(50)));
        Assert.Equal("Translation request timed out.", error.Message);
    }

    /// <summary>
    /// In the second case the first item of each segment is joined as it stands: "Bonjour " and "le
    /// monde" give "Bonjour le monde", the space coming from the segment. An empty body falls back
    /// to the text passed in.
    /// </summary>
    [Theory]
    [InlineData("", "untranslated")]
    [InlineData("[[[\"Bonjour \",\"Hello \",null,null,1],[\"le monde\",\"world\",null,null,1]],null,\"en\"]", "Bonjour le monde")]
    public void An_answer_joins_its_segments_and_an_empty_body_keeps_the_text(string body, string expected) =>
        Assert.Equal(expected, TranslationAnswer.Read(body, "untranslated"));

    /// <summary>
    /// Valid JSON of the wrong shape and text that is no JSON both end in FormatException, so
    /// callers have one type to catch.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":1}")]
    [InlineData("not json")]
    public void An_answer_of_another_shape_is_a_format_error(string body) =>
        Assert.Throws<FormatException>(() => TranslationAnswer.Read(body, "x"));
}
