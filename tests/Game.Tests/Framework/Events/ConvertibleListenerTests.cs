/*
 * Tests listeners that turn an event's value into another form before passing it on. Build creates
 * a listener and a Receiver on an inactive object; the test then sets the event, conversion and
 * response, and activates the object so that the listener registers. Raising the event should
 * reach just the response that matches convertType, and the Receiver's Calls list shows what
 * arrived.
 */
using System.Globalization;
using Stalwen.Engine.Loop;
using Stalwen.Engine.Objects;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Listeners;
using Tarnwick.Framework.Events.Responses;
using Tarnwick.Framework.Events.Typed;

namespace Stalwen.Game.Tests.Framework.Events;

public class ConvertibleListenerTests
{
    private readonly World _world = new(seed: 1);

    /// <summary>
    /// The Receiver adds the "text " prefix itself, so the listener's own output is "7" or "Level
    /// 7!".
    /// </summary>
    [Theory]
    [InlineData("{0}", "text 7")]
    [InlineData("Level {0}!", "text Level 7!")]
    public void A_string_conversion_fills_the_format_with_the_value(string format, string expected)
    {
        var levels = new IntegerEvent();
        var (listener, receiver) = Build<IntegerConvertibleEventListener>();
        listener.@event = levels;
        listener.convertType = ConvertType.String;
        listener.format = format;
        listener.stringResponse = new StringEventResponse();
        listener.stringResponse.Add(receiver.TakeText);
        // Activation comes last because the listener registers with its event when it becomes
        // enabled, so the event must already be set.
        listener.GameObject.SetActive(true);

        levels.Raise(7);

        Assert.Equal([expected], receiver.Calls);
    }

    [Fact]
    public void A_big_number_is_formatted_by_its_own_short_text()
    {
        var previous = CultureInfo.CurrentCulture;
        // The listener is given no culture, so the decimal point in the expected text depends on
        // the current one.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var gold = new ShortDoubleEvent();
            var (listener, receiver) = Build<ShortDoubleConvertibleEventListener>();
            listener.@event = gold;
            listener.convertType = ConvertType.String;
            // The 0.00 part is handed to ShortDouble's own formatting, so 1234 becomes "1.23k" and
            // not "1234.00".
            listener.format = "{0:0.00} gold";
            listener.stringResponse = new StringEventResponse();
            listener.stringResponse.Add(receiver.TakeText);
            listener.GameObject.SetActive(true);

            gold.Raise(1234);

            Assert.Equal(["text 1.23k gold"], receiver.Calls);
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void Each_conversion_reaches_only_its_own_response()
    {
        var levels = new IntegerEvent();
        var (listener, receiver) = Build<IntegerConvertibleEventListener>();
        listener.@event = levels;
        listener.response = new EventResponse();
        listener.response.Add(receiver.Ping);
        listener.integerResponse = new IntegerEventResponse();
        listener.integerResponse.Add(receiver.TakeInt);
        listener.GameObject.SetActive(true);

        // convertType is still None here, so the plain response answers with "ping" and the
        // integer response stays silent.
        levels.Raise(3);
        // The conversion is looked up at each raise, so changing it on an active listener takes
        // effect without enabling it again.
        listener.convertType = ConvertType.Integer;
        levels.Raise(4);

        Assert.Equal(["ping", "int 4"], receiver.Calls);
    }

    [Fact]
    public void A_conversion_to_a_type_the_event_does_not_carry_is_refused_when_configured()
    {
        var (integer, _) = Build<IntegerConvertibleEventListener>();
        var (single, _) = Build<FloatConvertibleEventListener>();
        var (big, _) = Build<ShortDoubleConvertibleEventListener>();

        // The setter itself throws, so a wrong setting shows up during configuration and not at
        // the first raise. Each listener accepts its own number type but not the others tried
        // here, nor Boolean.
        Assert.Throws<ArgumentException>(() => integer.convertType = ConvertType.Float);
        Assert.Throws<ArgumentException>(() => single.convertType = ConvertType.Integer);
        Assert.Throws<ArgumentException>(() => big.convertType = ConvertType.Integer);
        Assert.Throws<ArgumentException>(() => integer.convertType = ConvertType.Boolean);
        Assert.Throws<ArgumentException>(() => single.convertType = ConvertType.Boolean);
        Assert.Throws<ArgumentException>(() => big.convertType = ConvertType.Boolean);
        // A refused assignment leaves the earlier value in place.
        Assert.Equal(ConvertType.None, integer.convertType);

        single.convertType = ConvertType.Float;
        big.convertType = ConvertType.ShortDouble;
        Assert.Equal(ConvertType.Float, single.convertType);
    }

    [Fact]
    public void A_broken_format_is_logged_and_passes_nothing()
    {
        using var log = new Stalwen.Engine.Platform.LogRecorder();
        var levels = new IntegerEvent();
        var (listener, receiver) = Build<IntegerConvertibleEventListener>();
        listener.@event = levels;
        listener.convertType = ConvertType.String;
        // Only one argument, index 0, is supplied, so "{1}" makes formatting fail. The listener
        // must catch that, log one error and skip the response, so the exception does not reach
        // the code that raised the event.
        listener.format = "{1}";
        listener.stringResponse = new StringEventResponse();
        listener.stringResponse.Add(receiver.TakeText);
        listener.GameObject.SetActive(true);

        levels.Raise(7);

        Assert.Empty(receiver.Calls);
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// The host is switched off before the components are added, so the listener is not enabled
    /// while its event is still null. Callers must activate the host themselves.
    /// </summary>
    private static (T Listener, Receiver Receiver) Build<T>()
        where T : Component, new()
    {
        var host = new GameObject(typeof(T).Name);
        host.SetActive(false);
        return (host.AddComponent<T>(), host.AddComponent<Receiver>());
    }
}
