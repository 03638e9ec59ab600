/*
 * Writes a 44-byte header and then the samples, in the little-endian order that BinaryWriter uses
 * and WAV expects. The sizes come first, computed from the sample count, so the stream need not
 * seek.
 */
using System.Text;

namespace Sudoku.Workbench.Sounds;

/// <summary>Writes 16-bit mono PCM as a WAV file.</summary>
public static class WaveFile
{
    /// <summary>
    /// The RIFF size leaves out the 8 bytes up to its own end: 44 - 8.
    /// </summary>
    const int HeaderBytesAfterSize = 36;
    const int FormatChunkBytes = 16;
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = sizeof(short);
    const short BitsPerSample = BytesPerSample * 8;

    public static void Write(Stream stream, ReadOnlySpan<short> samples, int sampleRate)
    {
        var dataBytes = samples.Length * BytesPerSample;
        // The stream stays open, as it belongs to the caller.
        using var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);

        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVE"u8);

        writer.Write("fmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(sampleRate);
        // Bytes per second: 44,100 samples give 88,200.
        writer.Write(sampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);

        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
