namespace Tarnwick.Run.Spawner;

/// <summary>The trap dropper of a boss arena.</summary>
public interface IFenceDropper
{
    void Show(int trapCount);

    void Hide();
}
