namespace Tarnwick.Home.Effects;

/// <summary>Turns its object by a list of rotations, each after its own delay from the previous step.</summary>
public class RotationSetter : BaseMono
{
    public float[] delays = [];
    public Vector3[] rotations = [];

    private float _launchTime;
    private int _lastIndex;

    public void Launch()
    {
        _lastIndex = 0;
        _launchTime = WorldOrNull?.Time.Time ?? 0f;
    }

    public override void Tick()
    {
        base.Tick();
        if (delays.Length == 0 || rotations.Length < delays.Length)
        {
            return;
        }

        var now = WorldOrNull?.Time.Time ?? 0f;
        if (delays[_lastIndex] <= now - _launchTime)
        {
            _launchTime = now;
            Transform.Rotate(rotations[_lastIndex], worldSpace: true);
            _lastIndex = (_lastIndex + 1) % delays.Length;
        }
    }
}
