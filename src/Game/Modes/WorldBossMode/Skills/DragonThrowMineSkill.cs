using Tarnwick.Modes.WorldBossMode.Fight;

namespace Tarnwick.Modes.WorldBossMode.Skills;

/// <summary>
/// The boss throws mines: rows of them laid ahead of the hero across its path, one per
/// <see cref="delay"/>. A boss whose skill only plays its throw leaves the row unlaid.
/// </summary>
public class DragonThrowMineSkill : WorldBossSkill
{
    public string throwAnimation = "throw";
    public int waves = 10;
    public float delay = 0.5f;
    public float endDelay = 0.4f;
    public WorldBossMine? mineTemplate;
    public float mineDistance = 1.5f;
    public int mines = 3;

    /// <summary>Lays the rows; off, the use only plays the throw and ends at once.</summary>
    public bool layMines = true;

    private WaitSeconds? _delay;
    private WaitSeconds? _endDelay;

    public override void Initialize()
    {
        base.Initialize();
        _delay = new WaitSeconds(delay);
        _endDelay = new WaitSeconds(delay);
    }

    protected override void OnUse()
    {
        Play(throwAnimation);
        if (layMines)
        {
            base.OnUse();
        }
        else
        {
            StopUse();
        }
    }

    protected override IEnumerator? Routine() => Lay();

    private IEnumerator Lay()
    {
        for (var w = 0; w < waves; w++)
        {
            if (Hero is { Alive: true, CanBeTargeted: true } hero)
            {
                var right = hero.Transform.Right;
                var start = hero.Transform.Position + (hero.Transform.Forward * mineDistance);
                start.Y = 0f;
                for (var m = 0; m < mines; m++)
                {
                    Spawn(mineTemplate?.GameObject, start + (right * (mineDistance * m)), Quaternion.Identity);
                    yield return _delay;
                }
            }

            yield return _delay;
        }

        yield return _endDelay;
        StopUse();
    }
}
