/*
 * Converts between the bytes of a WAV file and a SoundClip, wholly in memory. Reading checks the
 * RIFF header, then finds the format and data chunks by name; each search starts again right after
 * the header, so their order and any chunks between them do not matter. Writing puts one fixed
 * header in front of the samples. Both directions reinterpret sample bytes in the machine's own
 * byte order instead of converting them one by one.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Skidvale.Engine.Audio;

/// <summary>Reads and writes WAV files of 16-bit PCM, mono or stereo.</summary>
public static class WavFile
{
    private const short Pcm = 1;
    private const short BitsPerSample = 16;
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;

    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public static SoundClip Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("Not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        // The length test comes first, so the fixed offsets read here and below stay inside the
        // chunk; a longer format chunk passes too.
        if (format.Length < FormatSize
            || BinaryPrimitives.ReadInt16LittleEndian(format) != Pcm
            || BinaryPrimitives.ReadInt16LittleEndian(format[14..]) != BitsPerSample)
        {
            throw new InvalidDataException("Only 16-bit PCM sound is supported.");
        }

        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var samples = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8));
        // Fewer samples than channels means not even one whole frame.
        if (channels is not (1 or 2) || sampleRate <= 0 || samples.Length < channels)
            throw new InvalidDataException("A sound must be mono or stereo, have a sample rate and not be empty.");

        return new SoundClip(samples.ToArray(), channels, sampleRate);
    }

    public static byte[] Write(SoundClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        var frameSize = clip.Channels * sizeof(short);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts all that follows this field: with 100 bytes of samples, 4 + 8 + 16 + 8 + 100 =
        // 136.
        writer.Write(4 + ChunkHeaderSize + FormatSize + ChunkHeaderSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        var rest = file[RiffHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            // Subtracting from what is left, instead of adding to size, cannot overflow when size
            // is close to the integer limit.
            if (size < 0 || size > rest.Length - ChunkHeaderSize)
                break;

            if (rest.StartsWith(name))
                return rest.Slice(ChunkHeaderSize, size);

            // Chunks are padded to an even length.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + (size & 1))..];
        }

        throw new InvalidDataException("The WAV file is incomplete.");
    }
}
