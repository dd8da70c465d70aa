namespace Tarnwick.Run.Enemies;

/// <summary>Selects the elite rules: elites resist stuns and instant kills and drop more surely.</summary>
public enum EnemyType
{
    Normal = 0,
    MiniBoss = 1,
    Boss = 2,
}
