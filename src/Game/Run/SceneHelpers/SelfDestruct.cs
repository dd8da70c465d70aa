namespace Tarnwick.Run.SceneHelpers;

/// <summary>Removes its object a while after it starts, in game time; 0 keeps it.</summary>
public class SelfDestruct : Component
{
    public float selfdestruct_in = 4f;

    protected override void Start()
    {
        base.Start();
        if (selfdestruct_in != 0f)
        {
            StartRoutine(DestroyLater());
        }
    }

    private IEnumerator DestroyLater()
    {
        yield return new WaitSeconds(selfdestruct_in);
        World.Destroy(GameObject);
    }
}
