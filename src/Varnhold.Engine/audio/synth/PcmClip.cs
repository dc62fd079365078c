using System.Buffers.Binary;

namespace Varnhold.Engine;

/// <summary>
/// A rendered sound: 16-bit mono samples, little-endian, ready for the audio device. A looping clip is meant to be
/// played from its end on at <see cref="LoopStart"/> without a gap; the samples before it are an intro heard once.
/// </summary>
public sealed class PcmClip
{
    /// <summary>The rate every sound of the game is rendered at: plenty for square waves and noise, half the memory of CD rate.</summary>
    public const int DefaultRate = 22050;

    public PcmClip(byte[] data, int sampleRate, bool loops, int loopStart = 0)
    {
        Data = data;
        SampleRate = sampleRate;
        Loops = loops;
        LoopStart = Math.Clamp(loopStart, 0, Math.Max(0, data.Length / 2 - 1));
    }

    /// <summary>The sample a loop goes back to from the end (0 when the whole clip loops).</summary>
    public int LoopStart { get; }

    /// <summary>Seconds of the part that repeats.</summary>
    public double LoopSeconds => (double)(Length - LoopStart) / SampleRate;

    /// <summary>The samples as −1 to 1.</summary>
    public float[] ToFloats()
    {
        var f = new float[Length];
        for (int i = 0; i < f.Length; i++) f[i] = this[i] / 32768f;
        return f;
    }

    /// <summary>Float samples as they stand (clamped to full scale) into a clip.</summary>
    public static PcmClip FromFloats(ReadOnlySpan<float> samples, int sampleRate, bool loops, int loopStart = 0)
    {
        var data = new byte[samples.Length * 2];
        for (int i = 0; i < samples.Length; i++)
        {
            int v = (int)MathF.Round(samples[i] * 32767f);
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2, 2), (short)Math.Clamp(v, -32767, 32767));
        }
        return new PcmClip(data, sampleRate, loops, loopStart);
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
}
