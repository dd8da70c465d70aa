using Stalwen.Engine.UI.Scrolling;
using Tarnwick.Heroes.Rewards;

namespace Tarnwick.RunScreens.LuckySpin;

/// <summary>
/// One reel of the slot machine on a looping carousel. An open reel spins back through its cells and
/// stops on the cell second from the end, where its winning reward was put; a locked reel only shows goods.
/// </summary>
public sealed class LuckySpinSlot : BaseMono
{
    public SnapCarousel? magneticScrollRect;
    public GameObject? blockSpinGroup;
    public GameObject? blur;
    public RewardDataCollection? rewardCollection;
    public float multiple = 1f;

    /// <summary>How long one cell's step takes, in real seconds.</summary>
    public float stepDuration = 0.06f;

    private readonly List<LuckySpinItem> _items = [];
    private Action? _onCompleteAction;
    private Routine? _spin;

    public bool CanSpin { get; private set; }

    public LuckySpinItem? SelectedItem { get; private set; }

    public IReadOnlyList<LuckySpinItem> Items => _items;

    public bool Spinning => _spin is { IsRunning: true };

    /// <summary>Where an open reel stops: the cell second from the end.</summary>
    public static int WinningCell(int cells) => cells - 2;

    /// <summary>Steps back one cell at a time from cell 0, enough times to come round three times and land on the winning cell.</summary>
    public static int Steps(int cells) => (3 * cells) + 2;

    public void Setup(bool canSpin, IReadOnlyList<RewardData> rewards, Action? onCompleted)
    {
        CanSpin = canSpin;
        _onCompleteAction = onCompleted;
        SelectedItem = null;
        _items.Clear();
        foreach (var reward in rewards)
        {
            _items.Add(new LuckySpinItem(multiple == 1f ? reward : reward.WithValue(reward.Value * (double)multiple)));
        }

        blockSpinGroup?.SetActive(!canSpin);
        blur?.SetActive(!canSpin);
        if (magneticScrollRect != null)
        {
            magneticScrollRect.UpdateData(_items.Count);
            magneticScrollRect.JumpTo(0);
        }
    }

    public void Spin()
    {
        StopRoutine(_spin);
        _spin = StartRoutine(SpinRoutine());
    }

    /// <summary>The reel has stopped: the cell in the centre is the reel's, and its reward is won.</summary>
    public void OnSpinCompleted()
    {
        var index = magneticScrollRect?.SelectedIndex ?? WinningCell(_items.Count);
        SelectedItem = index >= 0 && index < _items.Count ? _items[index] : null;
        if (SelectedItem != null)
        {
            rewardCollection?.Add(SelectedItem.RewardData);
        }

        _onCompleteAction?.Invoke();
    }

    private IEnumerator SpinRoutine()
    {
        var carousel = magneticScrollRect;
        if (carousel != null && _items.Count > 0)
        {
            carousel.SnapDuration = stepDuration;
            var steps = Steps(_items.Count);
            for (var i = 0; i < steps; i++)
            {
                carousel.StepBack();
                while (carousel.IsScrolling)
                {
                    yield return null;
                }
            }
        }

        OnSpinCompleted();
    }
}
