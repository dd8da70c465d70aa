/*
 * Reuses the ordinary node walk for the ride: OnStop starts five more steps from its own node, and
 * the completion callback pays the bridge and clears isRolling.
 */
using Tarnwick.LimitedEvents.BoardGame.Data;

namespace Tarnwick.LimitedEvents.BoardGame.Board;

/// <summary>The train: stopping on it carries the hero five nodes across the bridge and pays every bridge cell of the map at once.</summary>
public class UINoelTrainCell : BaseMono, ICell
{
    public const int RideSteps = 5;

    public NoelEventData? data;
    public UINoelMovingNode? node;
    public BooleanVariable? isRolling;
    public UINoelMovingHero? hero;
    public GameObject? animator;
    public PlayAudioEvent? playAudioEvent;
    public IAsset? audioClip;

    public void OnVisit()
    {
    }

    public void OnStop()
    {
        if (node == null)
        {
            return;
        }

        if (audioClip != null)
        {
            playAudioEvent?.Raise(audioClip);
        }

        SetRolling(true);
        animator?.SetActive(true);
        // Only the figure is switched off, since Move skips its tween when the hero's own object
        // is inactive.
        hero?.figure?.GameObject.SetActive(false);
        // The last node runs this callback before saving its index and calling OnStop, so
        // ClaimingBridge is already set when the landing cell is stopped on.
        node.OnVisit(RideSteps, () =>
        {
            animator?.SetActive(false);
            hero?.figure?.GameObject.SetActive(true);
            data?.ClaimBridge();
            SetRolling(false);
        });
    }

    private void SetRolling(bool value)
    {
        if (isRolling != null)
        {
            isRolling.Value = value;
        }
    }
}
