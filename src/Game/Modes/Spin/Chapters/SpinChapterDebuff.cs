namespace Tarnwick.Modes.Spin.Chapters;

/// <summary>A hardship a day chapter of the endless spin run lays on the hero at the start; the base lays none.</summary>
public class SpinChapterDebuff : BaseSO
{
    public virtual void Apply()
    {
    }
}
