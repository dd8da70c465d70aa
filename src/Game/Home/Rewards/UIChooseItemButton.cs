/*
 * Keeps a group of choice buttons in step through one shared variable. OnChoose puts this button's
 * cell into it, and in OnEventRaised each listening button compares the chosen cell with its own
 * to set its frame. The chosen one also explains its reward, as a tap on the cell would.
 */
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.Home.Rewards;

/// <summary>One choice of a choose-an-item popup: choosing it frames it and unframes every other choice.</summary>
public class UIChooseItemButton : BaseMono, IEventListener<RewardItem?>
{
    public RewardItem? visual;
    public RewardItemVariable? selectingItem;
    public RectTransform? selectFrame;

    public override void ListenEvents()
    {
        base.ListenEvents();
        selectingItem?.AddListener(this);
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        selectingItem?.RemoveListener(this);
    }

    public override void DoEnable()
    {
        base.DoEnable();
        selectFrame?.GameObject.SetActive(false);
    }

    public void Set(RewardData data) => visual?.Set(data);

    public void OnChoose()
    {
        if (selectingItem != null)
        {
            selectingItem.Value = visual;
            // Raises by hand when isRaiseEvent is off, so the buttons hear of the choice in that
            // case too.
            if (!selectingItem.isRaiseEvent)
            {
                selectingItem.Raise(visual);
            }
        }
    }

    public virtual void OnEventRaised(RewardItem? value)
    {
        // The null check keeps an empty selection from matching a button without a visual, and
        // makes visual! below valid.
        var chosen = value != null && ReferenceEquals(value, visual);
        selectFrame?.GameObject.SetActive(chosen);
        if (chosen)
        {
            visual!.OnClick();
        }
    }
}
