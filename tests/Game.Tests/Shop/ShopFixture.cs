/*
 * Builds what shop widget tests need: gem and gold balances, reward tables paying into them, and
 * small widget trees. The constructor attaches listeners that copy raised spend and buy events
 * into Spends and ShopPurchases, so a test hands the events to a section and later reads the
 * lists. Widget returns its component on an inactive object; the test hangs texts, children and
 * cost buttons under it, fills its fields and then activates it.
 */
using Stalwen.Engine.Objects;
using Stalwen.Engine.UI;
using Stalwen.Engine.UI.Typography;
using Tarnwick.Framework.DataType;
using Tarnwick.Framework.Events.Typed;
using Tarnwick.Framework.UI.Buttons;
using Tarnwick.Framework.Variables;
using Tarnwick.Heroes.Rewards;

namespace Stalwen.Game.Tests.Shop;

/// <summary>Balances, reward tables and widgets for the shop's sections, over a <see cref="ShopBed"/>'s save store and clock.</summary>
public sealed class ShopFixture
{
    public ShortDoubleVariable Gems { get; } = new() { id = "gem", isSavable = true, isRaiseEvent = true };

    public ShortDoubleVariable Gold { get; } = new() { id = "gold", isSavable = true, isRaiseEvent = true };

    public List<Dictionary<string, object>> Spends { get; } = [];

    public List<ShortDouble> ShopPurchases { get; } = [];

    public DictionaryEvent SpendEvent { get; }

    public ShortDoubleEvent BuyItemAtShop { get; }

    /// <summary>The draws of the tables made here (a random hero's pieces).</summary>
    public Stalwen.Engine.Mathematics.RandomSource Random { get; } = new(7);

    public ShopFixture()
    {
        SpendEvent = new DictionaryEvent();
        SpendEvent.AddListener(new Heard<Dictionary<string, object>>(Spends.Add));
        BuyItemAtShop = new ShortDoubleEvent();
        BuyItemAtShop.AddListener(new Heard<ShortDouble>(ShopPurchases.Add));
    }

    /// <summary>
    /// Entries keep their order, and the table shares this fixture's Gems, Gold and Random, so
    /// rewards granted from it land in the balances the test reads.
    /// </summary>
    public RewardConfig Table(string id, params (RewardType Type, double Count)[] entries) => new()
    {
        id = id,
        diamond = Gems,
        gold = Gold,
        random = Random,
        rewards = [.. entries.Select(e => new RewardWeight { type = e.Type, count = e.Count })],
    };

    public static T Widget<T>(string name)
        where T : Tarnwick.Framework.Core.BaseMono, new()
    {
        var canvas = UiFactory.CreateCanvas(name, 0);
        var host = UiFactory.CreateRect(canvas.Transform, name).GameObject;
        // Deactivated before AddComponent so that the component does not become active with unset
        // fields; the caller has to call SetActive(true) once they are filled.
        host.SetActive(false);
        return host.AddComponent<T>();
    }

    public static Text Text(Component owner, string name) => UiFactory.CreateText(owner.Transform, name, string.Empty);

    public static GameObject Child(Component owner, string name) => UiFactory.CreateRect(owner.Transform, name).GameObject;

    public static CostButton Cost(Component owner, string name)
    {
        var go = UiFactory.CreateRect(owner.Transform, name).GameObject;
        var cost = go.AddComponent<CostButton>();
        cost.cost = UiFactory.CreateText(go.Transform, "Cost", string.Empty);
        cost.button = go.AddComponent<RippleButton>();
        return cost;
    }
}
