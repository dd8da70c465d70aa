namespace Tarnwick.Framework.UI.FlyCoin;

/// <summary>
/// A currency counter's landing spot: coins burst from where a reward was shown and fly to
/// <see cref="rect"/>. The flight never writes the balance: an animated flight only lifts the
/// display counter by one per landed coin, and whoever asked for the flight grants the real amount
/// in its completion callback. So overlapping flights, or a flight cut short, cannot leave a wrong
/// balance behind to be saved.
/// </summary>
public class FlyCoinTarget : BaseMono
{
    public const float QuietGap = 2f;
    public const float BurstRadius = 150f;
    public const float PopInTime = 0.15f;

    public RectTransform? rect;

    /// <summary>Where the coins fly, when not the root canvas: a screen whose own canvas draws over the root's.</summary>
    public RectTransform? layer;
    public GameObject? flyCoinPrefab;

    /// <summary>The real balance; read, never written.</summary>
    public ShortDoubleVariable? currency;

    /// <summary>What the counter shows: the balance plus the coins landed by animated flights still running.</summary>
    public ShortDoubleVariable? display;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? collectAudio;

    [DoNotCopy]
    private readonly List<GameObject> _flyCoins = [];

    [DoNotCopy]
    private readonly List<Action?> _onCompleted = [];

    [DoNotCopy]
    private readonly WaitRealSeconds _wait = new(0.05f);

    [DoNotCopy]
    private readonly WaitRealSeconds _settle = new(0.2f);

    private float _lastRaised;
    private int _displayTicks;
    private double _heldBack;

    /// <summary>Coins currently out.</summary>
    public int CoinsOut => _flyCoins.Count;

    public double DisplayedValue => (currency?.Value ?? 0d) + _displayTicks - _heldBack;

    /// <summary>Shows the balance again after it changed outside a flight (a purchase, a spend).</summary>
    public void OnBalanceChanged(Tarnwick.Framework.DataType.ShortDouble balance) => RefreshDisplay();

    /// <summary>Starts one flight; several may run at once.</summary>
    public void FlyCoin(FlyCoinData data) => StartRoutine(Flight(data));

    public override void DoDisable()
    {
        base.DoDisable();
        StopAllRoutines();
        Tweens.Kill(this);
        foreach (var coin in _flyCoins)
        {
            Return(coin);
        }

        _flyCoins.Clear();
        _displayTicks = 0;
        _heldBack = 0d;
        var pending = _onCompleted.ToArray();
        _onCompleted.Clear();
        foreach (var callback in pending)
        {
            callback?.Invoke();
        }

        RefreshDisplay();
    }

    private IEnumerator Flight(FlyCoinData data)
    {
        var now = Time.TimeSinceStart;
        var gap = now - _lastRaised;
        _lastRaised = now;
        _onCompleted.Add(data.OnCompleted);
        var flight = new FlightProgress { Held = Math.Max(0d, data.Granted) };
        _heldBack += flight.Held;
        RefreshDisplay();
        yield return WaitForEndOfFrame.Instance;

        if (playAudioEvent != null && collectAudio != null)
        {
            playAudioEvent.Raise(collectAudio);
        }

        var container = Container();
        var start = container != null ? container.ScreenToLocal(data.Position) : data.Position;
        var random = World.Random;
        var count = data.Count != -1 ? data.Count : gap > QuietGap ? random.Range(8, 12) : random.Range(5, 8);
        flight.HeldPerCoin = count > 0 ? flight.Held / count : 0d;
        for (var i = 0; i < count; i++)
        {
            LaunchCoin(container, start, data.Animated, flight, random);
            yield return _wait;
        }

        while (flight.Arrived < count)
        {
            yield return null;
        }

        if (data.Animated)
        {
            _displayTicks -= flight.Ticks;
        }

        _heldBack -= flight.Held;
        if (Math.Abs(_heldBack) < 1e-6)
        {
            _heldBack = 0d;
        }

        RefreshDisplay();

        yield return _settle;
        _onCompleted.Remove(data.OnCompleted);
        data.OnCompleted?.Invoke();
        RefreshDisplay();
    }

    private void LaunchCoin(RectTransform? container, Vector2 start, bool animated, FlightProgress flight, Stalwen.Engine.Mathematics.RandomSource random)
    {
        if (flyCoinPrefab == null || pools == null)
        {
            flight.Arrived++;
            return;
        }

        var coin = pools.Spawn(flyCoinPrefab, container?.Transform, true);
        _flyCoins.Add(coin);
        var coinRect = coin.GetComponent<RectTransform>();
        var u = random.InsideUnitCircle();
        var delay = random.Range(0.3f, 0.7f);
        var time = random.Range(0.5f, 1.0f);
        if (coinRect != null && container != null)
        {
            coinRect.AnchorMin = container.Pivot;
            coinRect.AnchorMax = container.Pivot;
        }

        coin.Transform.LocalScale = Vector3.Zero;
        SetPosition(coinRect, start + (BurstRadius * u));
        coin.Transform.TweenScale(1f, PopInTime).SetEase(Ease.OutQuad).SetTarget(this).OnComplete(() =>
        {
            var from = coinRect?.AnchoredPosition ?? Vector2.Zero;
            var progress = 0f;
            Tweens.To(() => progress, x =>
                {
                    progress = Math.Clamp(x, 0f, 1f);
                    SetPosition(coinRect, from + ((TargetPoint(container) - from) * progress));
                }, 1f, time)
                .SetEase(Ease.InQuad)
                .SetDelay(delay)
                .SetTarget(this)
                .OnComplete(() => Land(coin, animated, flight));
        });
    }

    private void Land(GameObject coin, bool animated, FlightProgress flight)
    {
        _flyCoins.Remove(coin);
        Return(coin);
        flight.Arrived++;
        if (animated)
        {
            flight.Ticks++;
            _displayTicks++;
        }

        var released = Math.Min(flight.Held, flight.HeldPerCoin);
        flight.Held -= released;
        _heldBack -= released;
        RefreshDisplay();
    }

    /// <summary>The counter's centre in the container's units, measured again at every step so a moving counter is still hit.</summary>
    private Vector2 TargetPoint(RectTransform? container)
    {
        if (rect == null)
        {
            return Vector2.Zero;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        var centre = (corners[0] + corners[2]) * 0.5f;
        return container != null ? container.ScreenToLocal(centre) : centre;
    }

    /// <summary>The root canvas above the counter: the rectangle that carries the canvas scaler.</summary>
    private RectTransform? Container()
    {
        if (layer != null)
        {
            return layer;
        }

        for (var t = rect?.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CanvasScaler>() != null)
            {
                return t.GameObject.GetComponent<RectTransform>();
            }
        }

        return rect?.Transform.Root.GameObject.GetComponent<RectTransform>();
    }

    private static void SetPosition(RectTransform? coin, Vector2 position)
    {
        if (coin != null)
        {
            coin.AnchoredPosition = position;
        }
    }

    private void Return(GameObject coin)
    {
        if (pools != null && coin.IsAlive())
        {
            pools.Despawn(coin);
        }
    }

    private void RefreshDisplay()
    {
        if (display != null)
        {
            display.Value = DisplayedValue;
        }
    }

    private sealed class FlightProgress
    {
        public int Arrived;
        public int Ticks;
        public double Held;
        public double HeldPerCoin;
    }
}
