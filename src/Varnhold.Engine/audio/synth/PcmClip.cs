using System.Buffers.Binary;

namespace Varnhold.Engine;

/// <summary>
/// A rendered sound: 16-bit mono samples, little-endian, ready for the audio device. A looping clip is meant to be
/// played end to start without a gap.
/// </summary>
public sealed class PcmClip
{
    /// <summary>The rate every sound of the game is rendered at: plenty for square waves and noise, half the memory of CD rate.</summary>
    public const int DefaultRate = 22050;

    public PcmClip(byte[] data, int sampleRate, bool loops)
    {
        Data = data;
        SampleRate = sampleRate;
        Loops = loops;
    }

    public byte[] Data { get; }
    public int SampleRate { get; }
    public bool Loops { get; }
    public int Length => Data.Length / 2;
    public double Seconds => (double)Length / SampleRate;

    public short this[int i] => BinaryPrimitives.ReadInt16LittleEndian(Data.AsSpan(i * 2, 2));

    /// <summary>Root mean square of the samples, 0 (silence) to 1 (full scale).</summary>
    public double Rms()
    {
        if (Length == 0) return 0;
        double sum = 0;
        for (int i = 0; i < Length; i++)
        {
            double s = this[i] / 32768.0;
            sum += s * s;
        }
        return Math.Sqrt(sum / Length);
    }

    /// <summary>The largest magnitude of any sample, 0 to 1.</summary>
    public double Peak()
    {
        int peak = 0;
        for (int i = 0; i < Length; i++) peak = Math.Max(peak, Math.Abs((int)this[i]));
        return peak / 32768.0;
    }

    /// <summary>
    /// Turns float samples into a clip whose loudest sample stands at <paramref name="peak"/> of full scale (silence
    /// stays silence), so that a sound never clips whatever its parameters.
    /// </summary>
    public static PcmClip Normalised(ReadOnlySpan<float> samples, float peak, int sampleRate, bool loops)
    {
        float max = 0;
        foreach (float s in samples) max = Math.Max(max, Math.Abs(s));
        float gain = max > 1e-9f ? Math.Clamp(peak, 0, 1) * 32767f / max : 0;
        var data = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            int v = (int)MathF.Round(samples[i] * gain);
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2, 2), (short)Math.Clamp(v, -32767, 32767));
        }
        return new PcmClip(data, sampleRate, loops);
    }
}
