namespace Tarnwick.CutScene;

/// <summary>
/// A two-page speech over the stopped battle: the first click (after a short guard) turns to the
/// second box, the next one closes the popup and lets time run again.
/// </summary>
public sealed class CutSceneBoxTextPopup : BasePopup
{
    public float actionDelay = 1.25f;
    public GameObject? heroBoxText;
    public GameObject? buddaBoxText;
    public int step;
    public float openTime;

    /// <summary>
    /// Real seconds a page stays up without a click before it turns by itself (0: it waits for the
    /// click), so the stopped battle never waits on a player who is not there.
    /// </summary>
    public float autoAdvance = 4f;

    private float _pageTime;

    public override void BeforeShow(object? data)
    {
        var world = World;
        world.Time.TimeScale = 0f;
        step = 0;
        heroBoxText?.SetActive(true);
        buddaBoxText?.SetActive(false);
        openTime = world.Time.RealtimeSinceStartup;
        _pageTime = openTime;
    }

    public override void AfterShown()
    {
        if (autoAdvance > 0f)
        {
            StartRoutine(IeAutoAdvance());
        }
    }

    public void OnClick()
    {
        if (World.Time.RealtimeSinceStartup - openTime < actionDelay)
        {
            return;
        }

        Turn();
    }

    private void Turn()
    {
        _pageTime = World.Time.RealtimeSinceStartup;
        if (step == 0)
        {
            heroBoxText?.SetActive(false);
            buddaBoxText?.SetActive(true);
        }
        else if (step == 1)
        {
            Close();
        }

        step++;
    }

    private System.Collections.IEnumerator IeAutoAdvance()
    {
        while (step < 2)
        {
            yield return null;
            if (World.Time.RealtimeSinceStartup - _pageTime >= autoAdvance)
            {
                Turn();
            }
        }
    }

    public override void AfterDismissed()
    {
        if (WorldOrNull is { } world)
        {
            world.Time.TimeScale = 1f;
        }
    }
}
