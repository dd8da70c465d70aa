using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The buff-star position: stopping on it raises what the current map's star cells pay until the next flip.</summary>
public class UINoelBuffStarCell : BaseMono, ICell
{
    public NoelEventData? data;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? audioClip;

    public void OnVisit()
    {
    }

    public void OnStop()
    {
        if (audioClip != null)
        {
            playAudioEvent?.Raise(audioClip);
        }

        if (data == null)
        {
            return;
        }

        data.BuffStar = true;
        data.OnBuffStar?.Invoke();
    }
}
