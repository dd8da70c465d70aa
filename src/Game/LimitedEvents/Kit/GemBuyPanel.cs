using Tarnwick.LimitedEvents.BoardGame;
using Tarnwick.LimitedEvents.BoardGame.Board;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// A panel that buys an event counter for gems: a slider of how many (at least 1, rounded half to
/// even), the price, and buy. The event checks the balance itself when buying, so a stale button
/// can never take gems the player does not have.
/// </summary>
public abstract class GemBuyPanel : BaseMono
{
    public Text? txtCount;
    public Slider? slider;
    public Image? imgFill;
    public Button? btnBuy;
    public ShortDoubleVariable? gem;
    public FlyCoinEvent? flyEvent;
    public Stalwen.Engine.Objects.Component? icon;
    public DictionaryEvent? analyticsSpendResourceEvent;

    private int _rounded;

    public int Rounded => _rounded;

    public bool BuyGray => btnBuy is { Interactable: false };

    /// <summary>The gem price of one.</summary>
    protected abstract ShortDouble UnitPrice { get; }

    protected abstract int MaxCount { get; }

    /// <summary>The analytics placement of a purchase.</summary>
    protected abstract string Placement { get; }

    /// <summary>Whether the event behind the panel is wired; an unwired panel leaves its slider and labels alone.</summary>
    protected virtual bool Ready => true;

    public override void ListenEvents()
    {
        base.ListenEvents();
        slider?.OnValueChanged.AddListener(OnSliderChanged);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        slider?.OnValueChanged.RemoveListener(OnSliderChanged);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        if (slider != null && Ready)
        {
            slider.MinValue = 0f;
            slider.MaxValue = Math.Max(1, MaxCount);
        }

        OnChangedFillAmount();
    }

    public void OnChangedFillAmount()
    {
        if (slider == null || !Ready)
        {
            return;
        }

        if (slider.Value < 1f)
        {
            slider.SetValueWithoutNotify(1f);
        }

        _rounded = (int)Math.Round(slider.Value, MidpointRounding.ToEven);
        if (imgFill != null)
        {
            imgFill.FillAmount = slider.MaxValue > 0 ? _rounded / slider.MaxValue : 0f;
        }

        if (txtCount != null)
        {
            txtCount.Value = string.Format(CultureInfo.InvariantCulture, "x{0}", _rounded);
        }

        var price = UnitPrice * _rounded;
        if (btnBuy != null)
        {
            EventScreenArt.SetGray(btnBuy, gem == null || gem.Value < price || _rounded == 0, EventArt.Claim);
            btnBuy.GameObject.GetComponentInChildren<Text>(true)?.SetTemplate("{count} gems", ("count", price.ToString("0.#", CultureInfo.InvariantCulture)));
        }
    }

    public void OnSliderChanged(float value) => OnChangedFillAmount();

    public void OnAdd() => Step(1f);

    public void OnMinus() => Step(-1f);

    public void OnClickBuy()
    {
        var bought = _rounded;
        if (!TryBuy(bought))
        {
            OnChangedFillAmount();
            return;
        }

        flyEvent?.Raise(new FlyCoinData { Position = icon != null ? FlyFrom.Of(icon) : default, Count = Math.Min(bought, 10) });
        OnBought(bought);
        OnChangedFillAmount();
        analyticsSpendResourceEvent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "1_currency",
            ["resource_name"] = "1_diamond",
            ["resource_amount"] = SpentGems(bought).ToString(CultureInfo.InvariantCulture),
            ["reason"] = "purchase",
            ["placement"] = Placement,
        });
    }

    /// <summary>Buys <paramref name="count"/>; false, nothing taken, when the gems do not cover it.</summary>
    protected abstract bool TryBuy(int count);

    protected virtual void OnBought(int count)
    {
    }

    /// <summary>The gems a purchase of <paramref name="count"/> reports as spent.</summary>
    protected virtual long SpentGems(int count) => (long)count * (long)Math.Truncate(UnitPrice.Value);

    private void Step(float by)
    {
        if (slider != null)
        {
            slider.Value = Math.Clamp(slider.Value + by, slider.MinValue, slider.MaxValue);
            OnChangedFillAmount();
        }
    }
}
