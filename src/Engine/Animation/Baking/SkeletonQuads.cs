using Stalwen.Engine.Animation.Baked;
using Stalwen.Engine.Animation.Skeletons;

namespace Stalwen.Engine.Animation.Baking;

/// <summary>
/// A skeleton seen as a mesh: one quad of four vertices for every slot that shows an attachment in the
/// setup, in slot order, corners top left, top right, bottom right, bottom left in skeleton space (y up,
/// before the flip and the object's pose), placed where the drawing puts the slot's picture now.
/// </summary>
public static class SkeletonQuads
{
    /// <summary>The slots that make quads, in order.</summary>
    public static List<int> Slots(SkeletonData data)
    {
        var slots = new List<int>();
        for (var s = 0; s < data.Slots.Count; s++)
        {
            if (data.Slots[s].IndexOf(data.Slots[s].SetupAttachment) >= 0)
            {
                slots.Add(s);
            }
        }

        return slots;
    }

    /// <summary>The corners of every quad now; a slot hidden now collapses its quad onto its bone.</summary>
    public static Vector3[] Snapshot(SkeletonAnimation skeleton, List<int> slots)
    {
        var vertices = new Vector3[slots.Count * 4];
        Write(skeleton, slots, vertices);
        return vertices;
    }

    /// <summary>The corners of every quad now, into <paramref name="vertices"/> (four per slot), without allocating.</summary>
    public static void Write(SkeletonAnimation skeleton, List<int> slots, Span<Vector3> vertices)
    {
        var data = skeleton.Data!;
        var bones = skeleton.Bones;
        for (var q = 0; q < slots.Count; q++)
        {
            var slot = data.Slots[slots[q]];
            var bone = slot.Bone >= 0 && slot.Bone < bones.Length ? bones[slot.Bone] : new BonePose { Scale = Vector2.One };
            var attachment = skeleton.GetAttachment(slots[q]);
            if (attachment == null)
            {
                var at = new Vector3(bone.Position, 0f);
                vertices[(q * 4) + 0] = vertices[(q * 4) + 1] = vertices[(q * 4) + 2] = vertices[(q * 4) + 3] = at;
                continue;
            }

            var centre = bone.Position + bone.Turn(attachment.Offset * bone.Scale);
            var half = attachment.Size * Vector2.Abs(bone.Scale) / 2f;
            var right = bone.Turn(new Vector2(half.X, 0f));
            var up = bone.Turn(new Vector2(0f, half.Y));
            vertices[(q * 4) + 0] = new Vector3(centre - right + up, 0f);
            vertices[(q * 4) + 1] = new Vector3(centre + right + up, 0f);
            vertices[(q * 4) + 2] = new Vector3(centre + right - up, 0f);
            vertices[(q * 4) + 3] = new Vector3(centre - right - up, 0f);
        }
    }

    /// <summary>The setup pose's quads as a mesh: pictures per quad, picture corners as texture coordinates, two triangles a quad, normals towards the camera.</summary>
    public static (Vector3[] Vertices, Vector3[] Normals, Vector2[] Uv, int[] Triangles, Rendering.Pictures.Picture[] Pictures) Rest(SkeletonAnimation skeleton, List<int> slots)
    {
        skeleton.SetToSetupPose();
        var vertices = Snapshot(skeleton, slots);
        var (normals, uv, triangles, pictures) = Layout(skeleton.Data!, slots);
        return (vertices, normals, uv, triangles, pictures);
    }

    /// <summary>A snapshot's corners as a mesh to look at (a bake's mirror); the pose is left as it is.</summary>
    public static BakedMesh Mirror(SkeletonData data, List<int> slots, Vector3[] vertices)
    {
        var (normals, uv, triangles, pictures) = Layout(data, slots);
        return new BakedMesh("snapshot", (Vector3[])vertices.Clone(), normals, uv, new Vector2[vertices.Length], triangles, pictures);
    }

    private static (Vector3[] Normals, Vector2[] Uv, int[] Triangles, Rendering.Pictures.Picture[] Pictures) Layout(SkeletonData data, List<int> slots)
    {
        var count = slots.Count * 4;
        var normals = new Vector3[count];
        var uv = new Vector2[count];
        var triangles = new int[slots.Count * 6];
        var pictures = new Rendering.Pictures.Picture[slots.Count];
        int[] quad = [0, 1, 2, 0, 2, 3];
        for (var q = 0; q < slots.Count; q++)
        {
            var slot = data.Slots[slots[q]];
            pictures[q] = slot.Attachments[slot.IndexOf(slot.SetupAttachment)].Picture;
            uv[(q * 4) + 0] = new Vector2(0f, 0f);
            uv[(q * 4) + 1] = new Vector2(1f, 0f);
            uv[(q * 4) + 2] = new Vector2(1f, 1f);
            uv[(q * 4) + 3] = new Vector2(0f, 1f);
            for (var k = 0; k < 4; k++)
            {
                normals[(q * 4) + k] = new Vector3(0f, 0f, -1f);
            }

            for (var k = 0; k < 6; k++)
            {
                triangles[(q * 6) + k] = (q * 4) + quad[k];
            }
        }

        return (normals, uv, triangles, pictures);
    }
}
