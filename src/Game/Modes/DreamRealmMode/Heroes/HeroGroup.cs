/*
 * Keeps one experience value and one level for the squad. Initialisation sets them to 0 and 1, and
 * each level-up call adds one level until a win or a loss freezes it.
 */
using Tarnwick.Run.Experience;

namespace Tarnwick.Modes.DreamRealmMode.Heroes;

/// <summary>The squad's shared experience and level.</summary>
public class HeroGroup : BaseMono
{
    private IExpConfig? _expConfig;
    private bool _endGame;
    private float _exp;
    private int _currentLevel = 1;

    public float Exp => _exp;

    public int CurrentLevel => _currentLevel;

    public IExpConfig? ExpConfig
    {
        get => _expConfig;
        set => _expConfig = value;
    }

    public override void Initialize()
    {
        base.Initialize();
        _exp = 0f;
        _currentLevel = 1;
    }

    /// <summary>One level up, until the game has ended.</summary>
    public void OnLevelUp()
    {
        // A level-up that comes after the end is dropped, not kept for later.
        if (!_endGame)
        {
            _currentLevel++;
        }
    }

    public void OnWin() => _endGame = true;

    public void OnLose() => _endGame = true;
}
