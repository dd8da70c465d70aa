using Tarnwick.Framework.ObjectPooling;
using Tarnwick.Framework.UI.FlyCoin;
using Tarnwick.Home.Widgets;

namespace Stalwen.Content.Scenes.Home;

/// <summary>
/// Makes a balance pill the landing spot of its currency's fly-coins (home's header and the run's
/// counters alike): the pill's text shows a display value, which the target lifts as coins land,
/// and the coins are the currency's icon.
/// </summary>
internal static class FlyCoinCounter
{
    public static FlyCoinTarget Attach(Image pill, Text text, string name, ShortDoubleVariable balance, Action<Transform, float> icon, float coinSize, Pools pools, PlayAudioEvent? sounds)
    {
        var bar = pill.GameObject.AddComponent<CurrencyBar>();
        bar.rect = pill.Rect;
        bar.text = text;

        var display = new ShortDoubleVariable { id = name + "_display", isRaiseEvent = true, runtimeValue = balance.Value };
        var shown = pill.GameObject.AddComponent<ShortDoubleVariableListener>();
        shown.@event = display;
        shown.setOnEnable = true;
        shown.response = new ShortDoubleEventResponse();
        shown.response.Add(bar.OnChanged);

        var target = pill.GameObject.AddComponent<FlyCoinTarget>();
        target.rect = pill.Rect;
        target.currency = balance;
        target.display = display;
        target.pools = pools;
        target.flyCoinPrefab = Coin(name, icon, coinSize);
        target.playAudioEvent = sounds;
        target.collectAudio = Stalwen.Content.Audio.SoundBank.Coin;
        return target;
    }

    private static GameObject Coin(string name, Action<Transform, float> icon, float size)
    {
        var coin = GameObject.CreateTemplate(name + "_fly");
        coin.AddComponent<RectTransform>().SizeDelta = new System.Numerics.Vector2(size, size);
        icon(coin.Transform, size);
        return coin;
    }
}
