using Tarnwick.Framework.Events.Responses;

namespace Tarnwick.Framework.Events.Listeners;

/// <summary>
/// Listens to one typed event while enabled and hands each value to the response that
/// <see cref="convertType"/> names: untouched to the typed response of the event's own type, as
/// text filled into <see cref="format"/>, or not at all to the payload-less response.
/// </summary>
public abstract class BaseConvertibleEventListener<TType, TEvent> : BaseMono, IEventListener<TType>
    where TEvent : class, IEvent<TType>
{
    public TEvent? @event;
    public string format = "{0}";
    public EventResponse? response;
    public IntegerEventResponse? integerResponse;
    public FloatEventResponse? floatResponse;
    public BooleanEventResponse? booleanResponse;
    public StringEventResponse? stringResponse;
    public ShortDoubleEventResponse? shortDoubleResponse;

    private ConvertType _convertType;

    /// <summary>
    /// The response the values go to. A typed choice must be the event's own value type: it is
    /// checked here, when the listener is configured, rather than failing at the first raise.
    /// </summary>
    public ConvertType convertType
    {
        get => _convertType;
        set
        {
            if (!Accepts(value))
            {
                throw new ArgumentException(
                    $"{GetType().Name} listens to {typeof(TType).Name} values and cannot hand them to a {value} response.",
                    nameof(value));
            }

            _convertType = value;
        }
    }

    /// <summary>Whether this listener's value type fits the response <paramref name="type"/> names.</summary>
    public static bool Accepts(ConvertType type) => type switch
    {
        ConvertType.None or ConvertType.String => true,
        ConvertType.Integer => typeof(TType) == typeof(int),
        ConvertType.Float => typeof(TType) == typeof(float),
        ConvertType.Boolean => typeof(TType) == typeof(bool),
        ConvertType.ShortDouble => typeof(TType) == typeof(ShortDouble),
        _ => false,
    };

    public override void ListenEvents()
    {
        base.ListenEvents();
        @event?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        @event?.RemoveListener(this);
    }

    public void OnEventRaised(TType value)
    {
        switch (_convertType)
        {
            case ConvertType.None:
                response?.Invoke();
                break;
            case ConvertType.Integer when value is int integer:
                integerResponse?.Invoke(integer);
                break;
            case ConvertType.Float when value is float single:
                floatResponse?.Invoke(single);
                break;
            case ConvertType.Boolean when value is bool flag:
                booleanResponse?.Invoke(flag);
                break;
            case ConvertType.ShortDouble when value is ShortDouble number:
                shortDoubleResponse?.Invoke(number);
                break;
            case ConvertType.String:
                InvokeText(value);
                break;
        }
    }

    private void InvokeText(TType value)
    {
        if (stringResponse == null)
        {
            return;
        }

        string text;
        try
        {
            text = string.Format(CultureInfo.CurrentCulture, format, value);
        }
        catch (FormatException e)
        {
            Tarnlog.LogError(this, "Listener text format", format, "is not valid:", e.Message);
            return;
        }

        stringResponse.Invoke(text);
    }
}
