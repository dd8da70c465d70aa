namespace Stalwen.Engine.Audio;

/// <summary>A voice of a device's own list: its number, and a copy of it at another volume.</summary>
internal interface IVoiceEntry<TSelf>
    where TSelf : struct, IVoiceEntry<TSelf>
{
    int Id { get; }

    TSelf WithVolume(float volume);
}

/// <summary>The voices a device keeps, found by number: stop, volume and playing answer the same way on every device.</summary>
internal sealed class VoiceList<T> : List<T>
    where T : struct, IVoiceEntry<T>
{
    public int IndexOfVoice(int id)
    {
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Id == id)
            {
                return i;
            }
        }

        return -1;
    }

    public bool Has(int id) => IndexOfVoice(id) >= 0;

    public void Stop(int id)
    {
        var index = IndexOfVoice(id);
        if (index >= 0)
        {
            RemoveAt(index);
        }
    }

    public void SetVolume(int id, float volume)
    {
        var index = IndexOfVoice(id);
        if (index >= 0)
        {
            this[index] = this[index].WithVolume(volume);
        }
    }
}
