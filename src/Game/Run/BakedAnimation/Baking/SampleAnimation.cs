namespace Tarnwick.Run.BakedAnimation.Baking;

/// <summary>Names a clip on a model while a bake is set up; it has no part in a running game and removes itself when initialised.</summary>
public class SampleAnimation : BaseMono
{
    public string clip = string.Empty;

    public override void Initialize()
    {
        base.Initialize();
        WorldOrNull?.Destroy(this);
    }
}
