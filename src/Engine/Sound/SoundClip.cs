/*
 * Holds decoded sound samples and reads them from WAV bytes. Decode looks up the format and data
 * chunks through FindChunk, which walks the chunk list after the file header, so their order and
 * any chunks between them do not matter.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Sudoku.Engine.Sound;

/// <summary>Interleaved 16-bit samples.</summary>
public sealed record SoundClip(string Name, int SampleRate, int Channels, short[] Samples)
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int PcmFormat = 1;

    /// <summary>Reads a 16-bit PCM WAV file; anything else gives null.</summary>
    internal static SoundClip? Decode(string name, ReadOnlySpan<byte> wav)
    {
        if (wav.Length < FileHeaderSize || !wav.StartsWith("RIFF"u8)) return null;
        var format = FindChunk(wav, "fmt "u8);
        if (format.Length < 16) return null;
        var encoding = BinaryPrimitives.ReadInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        // A missing data chunk gives a clip without samples, not null.
        return (encoding, bits, channels, sampleRate) is (PcmFormat, 16, > 0, > 0)
            ? new SoundClip(name, sampleRate, channels, [.. MemoryMarshal.Cast<byte, short>(FindChunk(wav, "data"u8))])
            : null;
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> wav, ReadOnlySpan<byte> id)
    {
        for (var rest = wav[FileHeaderSize..]; rest.Length >= ChunkHeaderSize;)
        {
            // Read unsigned and capped at the bytes left, so a cut-off file yields what it has.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - ChunkHeaderSize);
            if (rest.StartsWith(id)) return rest.Slice(ChunkHeaderSize, size);
            // Chunks are padded to even length: a size of 5 moves on by 8 + 5 + 1 = 14 bytes.
            rest = rest[Math.Min(rest.Length, ChunkHeaderSize + size + size % 2)..];
        }

        return [];
    }
}
