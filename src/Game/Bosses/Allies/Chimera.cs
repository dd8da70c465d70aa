namespace Tarnwick.Bosses.Allies;

/// <summary>A golem whose picture is drawn facing the other way, so it turns by the opposite rule.</summary>
public class Chimera : Golem
{
    public override void Rotate()
    {
        if ((Direction.X > 0f && IsRight) || (Direction.X < 0f && !IsRight))
        {
            SwitchLeftRight();
        }
    }
}
