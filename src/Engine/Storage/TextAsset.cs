/*
 * Pairs a name with text decoded from UTF-8, cutting a leading byte order mark that GetString
 * would keep as a character.
 */
using System.Text;

namespace Sudoku.Engine.Storage;

public sealed record TextAsset(string Name, string Text)
{
    internal static TextAsset Decode(string name, ReadOnlySpan<byte> utf8) =>
        new(name, Encoding.UTF8.GetString(utf8.StartsWith(Encoding.UTF8.Preamble) ? utf8[Encoding.UTF8.Preamble.Length..] : utf8));
}
