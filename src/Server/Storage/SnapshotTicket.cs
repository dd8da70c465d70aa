namespace Stalwen.Server.Storage;

/// <summary>What a board's bookkeeping stood at when a read began: the read's rows are kept only if it still stands there.</summary>
public readonly record struct SnapshotTicket(string Statistic, long Generation, long EveryBoardGeneration);
