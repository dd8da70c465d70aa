namespace Stalwen.Content.Bosses;

/// <summary>
/// The skeleton a boss kind wears in the run, shared with the screens that show its portrait so the
/// two never drift apart. Each call is a fresh skeleton: the run adds its motions and arm slots to it.
/// </summary>
public static class BossFigure
{
    public static SkeletonData Of(BossKind kind) =>
        RunArt.Walker("boss-" + kind.Id, RunArt.Body("boss-body-" + kind.Id, kind.Shape, kind.Top, kind.Bottom), new Vector2(kind.Size, kind.Size * 0.9f), true, 0.8f);
}
