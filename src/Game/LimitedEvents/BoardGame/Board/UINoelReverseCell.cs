/*
 * Points its node's next at one of two branches according to the saved direction, so a hero
 * walking through follows whichever branch was set before he arrived. OnStop flips the saved
 * direction, whose setter raises OnDirectChanged; OnChangedDirect, subscribed between ListenEvents
 * and StopListenEvents, then rewrites the link and the icons.
 */
using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The junction: stopping on it switches the branch its node leads to, from the next pass on.</summary>
public class UINoelReverseCell : BaseMono, ICell
{
    public NoelEventData? data;

    /// <summary>The successor for direction 0 and for direction 1.</summary>
    public UINoelMovingNode?[] cells = new UINoelMovingNode?[2];
    public GameObject? iconHori;
    public GameObject? iconVerti;
    public UINoelMovingNode? movingNode;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? audioClip;

    private Transform? _mainRect;

    public override void Initialize()
    {
        base.Initialize();
        OnChangedDirect();
    }

    public override void ListenEvents()
    {
        base.ListenEvents();
        if (data != null)
        {
            data.OnDirectChanged += OnChangedDirect;
        }

        OnChangedDirect();
    }

    public override void StopListenEvents()
    {
        base.StopListenEvents();
        if (data != null)
        {
            data.OnDirectChanged -= OnChangedDirect;
        }
    }

    /// <summary>
    /// A saved direction outside 0 to 1 is clamped, and a missing branch leaves the node's present
    /// link alone instead of cutting the path.
    /// </summary>
    public void OnChangedDirect()
    {
        var direction = Math.Clamp(data?.CurrentDirection ?? 0, 0, 1);
        if (movingNode != null && direction < cells.Length && cells[direction] != null)
        {
            movingNode.next = cells[direction];
        }

        iconHori?.SetActive(direction == 0);
        iconVerti?.SetActive(direction == 1);
        _mainRect = (direction == 0 ? iconHori : iconVerti)?.Transform;
    }

    public void OnVisit()
    {
    }

    public void OnStop()
    {
        if (audioClip != null)
        {
            playAudioEvent?.Raise(audioClip);
        }

        if (data != null)
        {
            // While subscribed, this assignment runs OnChangedDirect before returning, so Bounce
            // below moves the newly shown icon. Direction 0 becomes 1 - 0 = 1, and 1 becomes 0.
            data.CurrentDirection = 1 - Math.Clamp(data.CurrentDirection, 0, 1);
        }

        Bounce();
    }

    public override void DoDisable()
    {
        base.DoDisable();
        Tweens.Kill(this, complete: true);
    }

    private void Bounce()
    {
        if (_mainRect == null || !GameObject.ActiveInHierarchy)
        {
            return;
        }

        // The local copy keeps the return tween on the icon that rose, even if the direction
        // changes _mainRect meanwhile.
        var icon = _mainRect;
        var y = icon.LocalPosition.Y;
        icon.TweenLocalMoveY(y + 150f, 0.2f).SetEase(Ease.OutQuad).SetTarget(this).OnComplete(() =>
            icon.TweenLocalMoveY(y, 0.1f).SetEase(Ease.InQuad).SetDelay(50f / 60f).SetTarget(this));
    }
}
