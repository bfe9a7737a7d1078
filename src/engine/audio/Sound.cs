using System.Buffers.Binary;

namespace TenthDoor.Engine;

/// <summary>
/// A piece of music or an effect. It stays packed in memory, at about a byte a sample, and a voice unpacks only the block that it
/// is playing.
/// </summary>
public sealed class Sound
{
    internal const int BlockFrames = 256;

    // The header is the sample rate, the channel count and the frame count. Then come the blocks, each holding its channels in turn:
    // the size of one step, the two samples before the block, and for each frame how many steps it lies from the line through the
    // previous two.
    private const int HeaderBytes = 12;
    private const int BlockHeaderBytes = 12;
    private const int BlockBytes = BlockHeaderBytes + BlockFrames;

    private readonly byte[] packed;

    /// <param name="name">The name that the sound is loaded by.</param>
    /// <param name="packed">What <see cref="Pack"/> returned.</param>
    /// <exception cref="InvalidDataException">The bytes are cut short or are not a sound.</exception>
    public Sound(string name, byte[] packed)
    {
        Name = name;
        this.packed = packed;
        if (packed.Length >= HeaderBytes)
        {
            SampleRate = BinaryPrimitives.ReadInt32LittleEndian(packed);
            Channels = BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(4));
            Frames = BinaryPrimitives.ReadInt32LittleEndian(packed.AsSpan(8));
        }

        if (SampleRate <= 0 || Channels is not (1 or 2) || Frames <= 0 || packed.Length != PackedSize(Frames, Channels))
            throw new InvalidDataException($"The sound \"{name}\" is damaged.");
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds, at normal pitch.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Packs one or two channels of equal length, with samples from -1 to 1.</summary>
    public static byte[] Pack(int sampleRate, params float[][] channels)
    {
        int frames = channels[0].Length;
        var packed = new byte[PackedSize(frames, channels.Length)];
        BinaryPrimitives.WriteInt32LittleEndian(packed, sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(4), channels.Length);
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(8), frames);
        for (int start = 0, at = HeaderBytes; start < frames; start += BlockFrames)
        {
            foreach (var channel in channels)
            {
                PackBlock(channel, start, packed.AsSpan(at, BlockBytes));
                at += BlockBytes;
            }
        }

        return packed;
    }

    internal void UnpackBlock(int block, int channel, Span<float> samples)
    {
        var bytes = packed.AsSpan(HeaderBytes + (block * Channels + channel) * BlockBytes, BlockBytes);
        float step = BinaryPrimitives.ReadSingleLittleEndian(bytes);
        float older = BinaryPrimitives.ReadSingleLittleEndian(bytes[4..]);
        float last = BinaryPrimitives.ReadSingleLittleEndian(bytes[8..]);
        for (int i = 0; i < BlockFrames; i++)
        {
            (older, last) = (last, 2 * last - older + (sbyte)bytes[BlockHeaderBytes + i] * step);
            samples[i] = last;
        }
    }

    private static long PackedSize(int frames, int channels) =>
        HeaderBytes + (frames + BlockFrames - 1L) / BlockFrames * channels * BlockBytes;

    private static void PackBlock(float[] samples, int start, Span<byte> bytes)
    {
        float At(int frame) => samples[Math.Clamp(frame, 0, samples.Length - 1)];

        float widest = 1e-6f;
        for (int i = start; i < start + BlockFrames; i++)
            widest = Math.Max(widest, Math.Abs(At(i) - 2 * At(i - 1) + At(i - 2)));

        // Rounding the two earlier samples can add a step and a half, so a few of the 127 are kept spare.
        float step = widest / 124, older = At(start - 2), last = At(start - 1);
        BinaryPrimitives.WriteSingleLittleEndian(bytes, step);
        BinaryPrimitives.WriteSingleLittleEndian(bytes[4..], older);
        BinaryPrimitives.WriteSingleLittleEndian(bytes[8..], last);
        for (int i = 0; i < BlockFrames; i++)
        {
            float guess = 2 * last - older;
            var steps = (sbyte)Math.Clamp(MathF.Round((At(start + i) - guess) / step), -127, 127);
            bytes[BlockHeaderBytes + i] = (byte)steps;
            (older, last) = (last, guess + steps * step);
        }
    }
}
