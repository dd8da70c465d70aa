namespace Stalwen.Services.Backend.Store;

/// <summary>What a gathered write is told while it waits.</summary>
internal enum BatchedWriteStep
{
    /// <summary>The lane is free and the write is the first of its batch: it runs the batch's transaction.</summary>
    Lead,

    /// <summary>The batch's transaction has ended: its outcome is the write's answer.</summary>
    Answered,
}
