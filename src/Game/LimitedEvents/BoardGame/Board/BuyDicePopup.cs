using Tarnwick.LimitedEvents.BoardGame.Data;
using Tarnwick.LimitedEvents.Kit;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The panel that buys dice for gems: a slider of how many, the price, and buy.</summary>
public class BuyDicePopup : BaseMono
{
    public NoelEventData? noelData;
    public Text? txtMessage;

    /// <summary>Raised with the number bought; the missions count it.</summary>
    public ShortDoubleEvent? buyDiceEvent;
    public Text? txtCount;
    public Slider? slider;
    public Image? imgFill;
    public Button? btnBuy;
    public ShortDoubleVariable? gem;
    public FlyCoinEvent? flyDiceEvent;
    public Stalwen.Engine.Objects.Component? icon;
    public DictionaryEvent? analyticsSpendResourceEvent;

    private int _rounded;

    public int Rounded => _rounded;

    public bool BuyGray => btnBuy is { Interactable: false };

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
        if (noelData != null && txtMessage != null)
        {
            txtMessage.Value = "Use " + noelData.gemCostPerDice.ToString("0.#") + " gems per dice to buy";
        }

        if (slider != null && noelData != null)
        {
            slider.MinValue = 0f;
            slider.MaxValue = Math.Max(1, noelData.maxDiceCanBuy);
        }

        OnChangedFillAmount();
    }

    /// <summary>At least 1; the number chosen is the slider's value rounded half to even.</summary>
    public void OnChangedFillAmount()
    {
        if (slider == null || noelData == null)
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

        var price = noelData.DicePrice(_rounded);
        if (btnBuy != null)
        {
            EventScreenArt.SetGray(btnBuy, gem == null || gem.Value < price || _rounded == 0, EventArt.Claim, price.ToString("0.#") + " gems");
        }
    }

    public void OnSliderChanged(float value) => OnChangedFillAmount();

    public void OnAdd() => Step(1f);

    public void OnMinus() => Step(-1f);

    public void OnClickBuy()
    {
        if (noelData == null || !noelData.BuyDice(_rounded, gem))
        {
            OnChangedFillAmount();
            return;
        }

        var bought = _rounded;
        flyDiceEvent?.Raise(new FlyCoinData { Position = icon != null ? FlyFrom.Of(icon) : default, Count = Math.Min(bought, 10) });
        buyDiceEvent?.Raise(bought);
        OnChangedFillAmount();
        analyticsSpendResourceEvent?.Raise(new Dictionary<string, object>
        {
            ["resource_type"] = "1_currency",
            ["resource_name"] = "1_diamond",
            ["resource_amount"] = ((long)Math.Truncate(noelData.gemCostPerDice.Value * bought)).ToString(CultureInfo.InvariantCulture),
            ["reason"] = "purchase",
            ["placement"] = "buy_dice",
        });
    }

    private void Step(float by)
    {
        if (slider != null)
        {
            slider.Value = Math.Clamp(slider.Value + by, slider.MinValue, slider.MaxValue);
            OnChangedFillAmount();
        }
    }
}
