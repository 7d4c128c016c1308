using Microsoft.Xna.Framework.Audio;

namespace PizzaPals.Platform.Desktop;

/// <summary>
/// The mixer's stream on the sound device, topped up once a frame with about a tenth of
/// a second queued. With no device (or when muted) it is silent and says so once; the
/// audio sources keep their own exact timing either way.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    private const int BufferSamples = 1024;
    private const int QueuedBuffers = 4;

    private readonly DynamicSoundEffectInstance? _instance;
    private readonly byte[][] _buffers;
    private int _next;

    private SoundOutput(Mixer mixer, DynamicSoundEffectInstance? instance)
    {
        Mixer = mixer;
        _instance = instance;
        _buffers = new byte[QueuedBuffers + 1][];
        for (int i = 0; i < _buffers.Length; i++) _buffers[i] = new byte[BufferSamples * 2];
    }

    public Mixer Mixer { get; }

    /// <summary>False when there is no device or sound is muted: nothing is mixed or played.</summary>
    public bool IsAudible => _instance != null;

    public static SoundOutput Open(bool mute, int sampleRate = AudioClip.DefaultSampleRate)
    {
        var mixer = new Mixer(sampleRate);
        if (mute)
        {
            Log.Info("sound is muted (--mute)");
            return new SoundOutput(mixer, null);
        }
        try
        {
            var instance = new DynamicSoundEffectInstance(sampleRate, AudioChannels.Mono);
            var output = new SoundOutput(mixer, instance);
            output.Pump();
            instance.Play();
            return output;
        }
        catch (Exception e)
        {
            // OpenAL could not open a device: no speakers, no sound server, a bare CI box.
            Log.Info($"no sound device ({Reason(e)}): the game runs silent");
            return new SoundOutput(mixer, null);
        }
    }

    private static string Reason(Exception e)
    {
        while (e.InnerException != null && e is TypeInitializationException) e = e.InnerException;
        return $"{e.GetType().Name}: {e.Message}";
    }

    /// <summary>Keeps the device fed; call once a frame.</summary>
    public void Pump()
    {
        if (_instance == null) return;
        try
        {
            while (_instance.PendingBufferCount < QueuedBuffers)
            {
                var buffer = _buffers[_next];
                _next = (_next + 1) % _buffers.Length;
                Mixer.MixPcm16(buffer);
                _instance.SubmitBuffer(buffer);
            }
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException)
        {
            // The device went away under us; carry on silently.
        }
    }

    public void Dispose()
    {
        if (_instance == null) return;
        try
        {
            _instance.Stop();
            _instance.Dispose();
        }
        catch (Exception e) when (e is InvalidOperationException or ObjectDisposedException) { }
    }
}
