namespace Stalwen.Engine.Animation.Skeletons;

/// <summary>A place on a bone that shows one of its attachments, or nothing. Slots draw in list order.</summary>
public sealed record SlotData(string Name, int Bone, string? SetupAttachment, params AttachmentData[] Attachments)
{
    public Color Color { get; init; } = Color.White;

    public int IndexOf(string? attachment)
    {
        if (attachment == null)
        {
            return -1;
        }

        for (var i = 0; i < Attachments.Length; i++)
        {
            if (string.Equals(Attachments[i].Name, attachment, StringComparison.Ordinal))
            {
                return i;
            }
        }

        return -1;
    }
}
