namespace Tarnwick.CutScene;

/// <summary>
/// The scripted battle the intro can host between its two videos. The intro starts it once the
/// opening video is over; the battle ends by raising the victory event the intro listens to.
/// </summary>
public abstract class CutSceneBattle : BaseMono
{
    public abstract void Begin();

    /// <summary>The intro moves on (the closing video, or a skip): the battle is put away.</summary>
    public virtual void End()
    {
    }
}
