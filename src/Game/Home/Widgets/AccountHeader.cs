using Tarnwick.Heroes;
using Tarnwick.Heroes.AccountLevel;

namespace Tarnwick.Home.Widgets;

/// <summary>
/// The home header's account: the level badge, the bar of experience towards the next level and the
/// player's name. It follows the account as it changes, so a level gained at home shows at once.
/// </summary>
public sealed class AccountHeader : BaseMono
{
    /// <summary>The name a player has before choosing one.</summary>
    public const string DefaultName = "username";

    public AdventureData? adventure;
    public StringVariable? userName;
    public Text? levelText;
    public Text? nameText;

    /// <summary>The bar's fill, anchored at its left end; its width is <see cref="expWidth"/> when full.</summary>
    public RectTransform? expFill;
    public float expWidth;

    private readonly Listener<int> _level;
    private readonly Listener<ShortDouble> _exp;
    private readonly Listener<string> _name;

    public AccountHeader()
    {
        _level = new Listener<int>(Refresh);
        _exp = new Listener<ShortDouble>(Refresh);
        _name = new Listener<string>(Refresh);
    }

    /// <summary>The share of the next level's experience collected, from 0 to 1.</summary>
    public float ExpFraction
    {
        get
        {
            if (adventure == null)
            {
                return 0f;
            }

            var required = adventure.GetRequiredExp(adventure.Level).Value;
            return required > 0 ? Math.Clamp((float)(adventure.Exp.Value / required), 0f, 1f) : 0f;
        }
    }

    /// <summary>The stored name with its spaces removed, as the profile keeps it.</summary>
    public string PlayerName
    {
        get
        {
            var name = (userName?.Value ?? DefaultName).Replace(" ", string.Empty, StringComparison.Ordinal);
            return name.Length == 0 ? DefaultName : name;
        }
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        adventure?.adventureLevel?.AddListener(_level);
        adventure?.adventureExp?.AddListener(_exp);
        userName?.AddListener(_name);
        Refresh();
    }

    public override void StopListenEvents()
    {
        adventure?.adventureLevel?.RemoveListener(_level);
        adventure?.adventureExp?.RemoveListener(_exp);
        userName?.RemoveListener(_name);
        base.StopListenEvents();
    }

    public void Refresh()
    {
        if (levelText != null)
        {
            levelText.Value = (adventure?.Level ?? AdventureData.LowestLevel).ToString(CultureInfo.InvariantCulture);
        }

        if (nameText != null)
        {
            nameText.Value = PlayerName;
        }

        if (expFill != null)
        {
            expFill.SizeDelta = new Vector2(expWidth * ExpFraction, expFill.SizeDelta.Y);
        }
    }

    private sealed class Listener<T>(Action refresh) : IEventListener<T>
    {
        public void OnEventRaised(T value) => refresh();
    }
}
