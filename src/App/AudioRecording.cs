using Stalwen.Engine.Audio;

namespace Stalwen.App;

/// <summary><c>--record-audio FILE</c>: the world hears through a recording device, written out as a WAV when the game ends.</summary>
internal sealed class AudioRecording : IDisposable
{
    private readonly RecordingAudioDevice _device;
    private readonly string _path;

    private AudioRecording(RecordingAudioDevice device, string path)
    {
        _device = device;
        _path = path;
    }

    /// <summary>Starts recording the world's sound into <paramref name="path"/>; none when no path is given.</summary>
    public static AudioRecording? Start(World world, string? path)
    {
        if (path == null)
        {
            return null;
        }

        var device = new RecordingAudioDevice();
        AudioSystem.Of(world).UseDevice(device);
        return new AudioRecording(device, path);
    }

    public void Dispose()
    {
        try
        {
            _device.Save(_path);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"recorded {_device.Seconds:0.0} s of sound to {_path}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write the recording to {_path}: {e.Message}");
        }
    }
}
