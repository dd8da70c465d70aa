/*
 * Shows a chest's candidates and grants the one picked. BeforeShow works out from its data which
 * chest to offer and whether it can be claimed, then Fill builds a cell per candidate. Select
 * records the pick, either directly for plain tiles or through the shared selectingItem variable
 * for template cells, whose event comes back to OnEventRaised. OnClickClaim spends the source
 * first where it can refuse, grants the pick, saves, raises the reward popup and closes. Selected
 * indexes _items, so both are reset together in Clear.
 */
using Tarnwick.Heroes.Chests;
using Tarnwick.Heroes.Rewards;
using Tarnwick.Heroes.Rewards.Objects;

namespace Tarnwick.LimitedEvents.Kit;

/// <summary>
/// Offers the candidates of a chest, one to pick: for a held chest, a chest rung of a ladder or an
/// exchange entry whose reward is chosen. Claiming grants the pick (a rung's count of times, once
/// otherwise), shows it and spends what was claimed. With a choice template each candidate is a reward
/// cell of its own: picking one frames it and explains its reward.
/// </summary>
public class ChooseItemPopup : BasePopup, IEventListener<Tarnwick.Home.Rewards.RewardItem?>
{
    /// <summary>One candidate's cell; without one the candidates are plain tiles.</summary>
    public Tarnwick.Home.Rewards.UIChooseItemButton? choiceTemplate;

    /// <summary>The reward cell picked; the choices frame the one it holds.</summary>
    public Tarnwick.Home.Rewards.RewardItemVariable? selectingItem;

    /// <summary>
    /// Refilled by Fill with the candidates on offer, unlike dataCollection, which receives only
    /// what was granted.
    /// </summary>
    public RewardDataCollection? collection;

    /// <summary>Resolves and grants the chest's candidates.</summary>
    public RewardConfig? genericRewardConfig;

    /// <summary>What the reward popup shows after a claim.</summary>
    public RewardDataCollection? dataCollection;
    public Event? showRewardPopupEvent;

    /// <summary>
    /// Selected and Mark use positions in this list. Back is null for template cells, which draw
    /// their own frame.
    /// </summary>
    private readonly List<(GameObject Cell, Image? Back, RewardData Reward)> _items = [];
    /// <summary>
    /// Filled in step with _items when a template is used, so an index means the same candidate in
    /// both; empty for plain tiles, which is how Select tells the two modes apart.
    /// </summary>
    private readonly List<Tarnwick.Home.Rewards.UIChooseItemButton> _choices = [];
    /// <summary>
    /// Null for a held chest; OnClickClaim relies on that to spend from the chest's own count.
    /// </summary>
    private IClaimableData? _config;
    private ChooseItemChestData? _chestData;
    private Transform? _sheet;
    private Transform? _row;
    private Text? _title;
    private Text? _message;
    private Image? _icon;
    private Button? _claim;
    private Button? _close;

    /// <summary>The candidate picked, by its place in the row; -1 before a pick.</summary>
    public int Selected { get; private set; } = -1;

    public IReadOnlyList<RewardData> Candidates => [.. _items.Select(i => i.Reward)];

    public bool ClaimShown => _claim is { GameObject.ActiveSelf: true };

    public override void SetOrder(int order) => base.SetOrder(order + 2);

    public override void Setup()
    {
        // BeforeShow calls Setup at each showing, so the sheet is built only once.
        if (_sheet == null && animatedGroup != null)
        {
            BuildLook(animatedGroup);
        }
    }

    public override void BeforeShow(object? data)
    {
        Setup();
        _config = data as IClaimableData;
        _chestData = null;
        var claimable = false;
        switch (data)
        {
            case IChestCheckPoint rung:
                claimable = rung.Claimable;
                _chestData = rung.Chest;
                break;
            case EventExchangeConfig exchange:
                claimable = exchange.Exchangable;
                _chestData = exchange.chest;
                break;
            case ChooseItemChestData held:
                // Cleared so that OnClickClaim takes the held-chest path, where both the count
                // check and the decrement require a null _config.
                _config = null;
                claimable = held.Count > 0;
                _chestData = held;
                break;
        }

        // An item opened for information only is never claimable, whatever the switch found.
        if (data is IClaimableData { OnlyShowInfo: true })
        {
            claimable = false;
        }

        // The two buttons occupy the same spot, so exactly one is active.
        _claim?.GameObject.SetActive(claimable);
        _close?.GameObject.SetActive(!claimable);
        Fill();
    }

    public IReadOnlyList<Tarnwick.Home.Rewards.UIChooseItemButton> Choices => _choices;

    public void Select(int index)
    {
        if (_choices.Count > 0 && selectingItem != null)
        {
            // A pick goes through the shared variable, which the choices and this popup follow.
            var visual = index >= 0 && index < _choices.Count ? _choices[index].visual : null;
            // An index outside the choices, such as -1, stores null and so clears the pick.
            selectingItem.Value = visual;
            // A variable that does not raise on assignment is raised by hand; otherwise
            // OnEventRaised would not run and Selected would keep its old value.
            if (!selectingItem.isRaiseEvent)
            {
                selectingItem.Raise(visual);
            }

            return;
        }

        Mark(index);
    }

    /// <summary>A choice was picked (its reward cell), or the pick cleared.</summary>
    public void OnEventRaised(Tarnwick.Home.Rewards.RewardItem? value) =>
        Selected = value == null ? -1 : _choices.FindIndex(c => ReferenceEquals(c.visual, value));

    public override void ListenEvents()
    {
        base.ListenEvents();
        selectingItem?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        selectingItem?.RemoveListener(this);
        base.StopListenEvents();
    }

    private void Mark(int index)
    {
        // An index outside the row clears the pick and, below, every frame.
        Selected = index >= 0 && index < _items.Count ? index : -1;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i].Back is { } back)
            {
                back.OutlineColor = i == Selected ? EventArt.Gold : Color.Clear;
                back.OutlineWidth = i == Selected ? 4f : 0f;
            }
        }
    }

    public void OnClickClaim()
    {
        // Without a pick there is nothing to grant, and nothing has been spent yet.
        if (Selected < 0 || genericRewardConfig == null)
        {
            return;
        }

        var count = 1;
        switch (_config)
        {
            case IChestCheckPoint rung:
                if (!rung.Claimable)
                {
                    return;
                }

                rung.MarkClaimedByChoice();
                // A missing reward weight counts as 1. Halves round to the even number: 2.5 gives
                // 2 and 3.5 gives 4.
                count = (int)Math.Round((float)(rung.RewardWeight?.count.Value ?? 1), MidpointRounding.ToEven);
                break;
            case EventExchangeConfig exchange:
                // The price is taken first; a refused exchange grants nothing.
                if (!exchange.Exchange())
                {
                    return;
                }

                break;
            // A held chest that has run out grants nothing.
            case null when _chestData is { Count: <= 0 }:
                return;
        }

        // Taken before Close, since dismissal empties _items.
        var chosen = _items[Selected].Reward;
        dataCollection?.Clear();
        using (RewardSaveScope.Begin())
        {
            // A rung with a count of 3 takes the reward three times and lists it three times for
            // the reward popup.
            for (var i = 0; i < count; i++)
            {
                genericRewardConfig.Take([chosen], TypeUsing.Absolute, string.Empty, string.Empty);
                dataCollection?.Add(chosen);
            }

            // Only a held chest is spent here; a rung or an exchange was already settled in the
            // switch above.
            if (_config == null && _chestData != null)
            {
                _chestData.Count -= 1;
                if (_chestData.eventCondition != null)
                {
                    _chestData.eventCondition.Value = true;
                }
            }

            Tarnwick.Framework.DataStorage.GameData.Save();
        }

        // Raised after dataCollection is filled, so listeners find the granted rewards there.
        showRewardPopupEvent?.Raise();
        Close();
    }

    public override void AfterDismissed()
    {
        base.AfterDismissed();
        Clear();
    }

    private void Fill()
    {
        Clear();
        collection?.Clear();
        if (_chestData == null || genericRewardConfig == null || _row == null)
        {
            return;
        }

        var items = _chestData.items;
        // Cells shrink once there are more than three: 3 items keep 120, 5 items get 440 / 5 = 88.
        // The inner Max avoids dividing by zero for an empty chest.
        var width = Math.Min(120f, 440f / Math.Max(1, items.Length));
        for (var i = 0; i < items.Length; i++)
        {
            // A candidate that resolves to no reward is skipped, but its place in the row stays
            // empty because x comes from i.
            if (genericRewardConfig.RewardWeightToRewardData(items[i]) is not { } reward)
            {
                continue;
            }

            collection?.Add(reward);
            // Centres the row on 0: with 5 items of width 88 the step is 98, giving -196, -98, 0,
            // 98 and 196.
            var x = (i - ((items.Length - 1) / 2f)) * (width + 10f);
            if (choiceTemplate != null)
            {
                AddChoice(reward, width, new Vector2(x, 0f));
                continue;
            }

            var tile = EventScreenArt.Tile(_row, "Choice" + i.ToString(CultureInfo.InvariantCulture), width, new Vector2(x, 0f));
            RewardIcons.For(reward).ShowOn(tile.Icon);
            tile.Count.Value = "x" + reward.Value.ToString("0.#");
            tile.Back.RaycastTarget = true;
            // The place in _items, not i: if the second of three items is skipped, the third gets
            // index 1. A local per pass also gives each click handler its own value.
            var index = _items.Count;
            var button = tile.Back.GameObject.AddComponent<Button>();
            button.TargetGraphic = tile.Back;
            button.OnClick.AddListener(() => Select(index));
            _items.Add((tile.Back.GameObject, tile.Back, reward));
        }

        EventPicture.OwnOr(_chestData.icon, RewardIcons.IdOf(EventRewardType.ChestChooseItem)).ShowOn(_icon);

        if (_title != null)
        {
            _title.Value = _chestData.title.Length > 0 ? _chestData.title : "CHOOSE ONE";
        }

        if (_message != null)
        {
            _message.Value = _chestData.message;
        }

        // Runs after the cells exist, so with a template it also clears a pick left in the shared
        // variable.
        Select(-1);
    }

    private void AddChoice(RewardData reward, float width, Vector2 position)
    {
        var cell = Instantiation.Instantiate(choiceTemplate!.GameObject, _row);
        if (cell.GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = position;
            // Cells are only ever shrunk: a 176 wide cell in an 88 slot gets 0.5, while a narrower
            // one keeps 1.
            var scale = Math.Min(1f, width / Math.Max(1f, rect.SizeDelta.X));
            rect.Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        var choice = cell.GetComponent<Tarnwick.Home.Rewards.UIChooseItemButton>()!;
        choice.selectingItem = selectingItem;
        // Listening restarts after selectingItem is assigned, so the choice subscribes with this
        // popup's variable in place.
        choice.StopListenEvents();
        choice.ListenEvents();
        choice.Set(reward);
        _choices.Add(choice);
        _items.Add((cell, null, reward));
    }

    private void Clear()
    {
        // Without a world the destroy is skipped, yet the lists and the pick are still reset.
        foreach (var (cell, _, _) in _items)
        {
            WorldOrNull?.Destroy(cell);
        }

        _items.Clear();
        _choices.Clear();
        Selected = -1;
    }

    private void BuildLook(Transform root)
    {
        _sheet = EventScreenArt.Window(root, "CHOOSE ONE", new Vector2(500f, 520f));
        // The window makes its own title, so it is looked up by object name; if none matches, Fill
        // leaves the title alone.
        _title = _sheet.GameObject.GetComponentsInChildren<Text>(true).FirstOrDefault(t => t.GameObject.Name == "Title");
        _icon = EventScreenArt.Picture(_sheet, "ChestIcon", RewardIcons.IdOf(EventRewardType.ChestChooseItem), 96f, new Vector2(0f, 150f));
        _message = EventScreenArt.Caption(_sheet, "Message", string.Empty, 20f, new Vector2(460f, 50f), new Vector2(0f, 80f), EventArt.Snow);
        _row = Stalwen.Engine.UI.UiFactory.CreateRect(_sheet, "Choices", new Vector2(460f, 130f), new Vector2(0f, -30f)).Transform;
        _claim = EventScreenArt.Pill(_sheet, "Claim", "CLAIM", new Vector2(200f, 64f), new Vector2(0f, -190f), EventArt.Claim, OnClickClaim);
        _close = EventScreenArt.Pill(_sheet, "Ok", "CLOSE", new Vector2(200f, 64f), new Vector2(0f, -190f), EventArt.Gray, Close);
    }
}
