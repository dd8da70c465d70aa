namespace Stalwen.Engine.Raylib.Drawing;

/// <summary>
/// Where the UI's pictures gather between its other drawing: consecutive pictures of one atlas go
/// to the vertex buffer as one upload and one draw, handed on only when something else is about to
/// draw (<see cref="Flush"/>). Pictures under a turn go through the window library's own batch
/// instead, which applies the turn it holds on its matrix stack.
/// </summary>
internal sealed class OverlayPictures
{
    private readonly QuadBatch _batch;
    private readonly IQuadSink _straight;
    private readonly IQuadSink _turned;

    public OverlayPictures(QuadBatch batch, IQuadSink straight, IQuadSink turned)
    {
        _batch = batch;
        _straight = straight;
        _turned = turned;
    }

    /// <summary>The batch the next picture goes into; a change of sink hands on what is pending first.</summary>
    public QuadBatch Next(bool turned)
    {
        _batch.Sink = turned ? _turned : _straight;
        return _batch;
    }

    /// <summary>Hands the pending pictures on, before the UI draws anything of its own or the frame ends.</summary>
    public void Flush() => _batch.Flush();
}
