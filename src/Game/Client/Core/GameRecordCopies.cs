using System.Runtime.CompilerServices;

namespace Sudoku.Game;

/// <summary>
/// Copies of the game records as the last save found them. A record that has not changed since keeps its copy, and with it
/// the text that was made of it: so a save costs the frame that asks for it a comparison of most records, not their
/// rebuilding. Kept on the main thread.
/// </summary>
internal sealed class GameRecordCopies
{
    private Dictionary<GameData, GameRecordCopy> _kept = new(ReferenceEqualityComparer.Instance);
    private Dictionary<GameData, GameRecordCopy> _taken = new(ReferenceEqualityComparer.Instance);

    /// <summary>The texts that records were read from, until the first save.</summary>
    private readonly Dictionary<GameData, ReadOnlyMemory<byte>> _read = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Notes the text that a record was read from: if the first save would write the same, the record's text is that one,
    /// and no other is kept.
    /// </summary>
    public void Read(GameData record, ReadOnlyMemory<byte> text) => _read[record] = text;

    /// <summary>A copy of the record as it is now.</summary>
    public GameRecordCopy Take(GameData record)
    {
        if (!_kept.TryGetValue(record, out var copy) || !copy.Matches(record))
            copy = new GameRecordCopy(record, _read.GetValueOrDefault(record));
        _taken[record] = copy;
        return copy;
    }

    /// <summary>Keeps the copies that this save has taken, and forgets the records that it no longer holds.</summary>
    public void EndSave()
    {
        (_kept, _taken) = (_taken, _kept);
        _taken.Clear();
        _read.Clear();
    }
}

/// <summary>
/// A game record as it was when a save was asked for, kept as a row of numbers that says all that its text says and no
/// more: a tenth of the record's own size. It shares nothing with the record that play goes on changing, and its numbers
/// never change, so the thread that writes the save may read it while the main thread compares it.
/// </summary>
internal sealed class GameRecordCopy
{
    /// <summary>In a packed cell, whether the cell is a given; the nine notes follow it.</summary>
    private const int GivenBit = 1 << 16;

    private const int FirstNoteBit = 17;

    /// <summary>Marks a cell whose digits do not fit a byte each, and follow it whole.</summary>
    private const int WideCell = 1 << 31;

    // Only ever read: in the place of a missing stack, which the walk must not make anew at every comparison.
    private static readonly Stack<InputStep> NoSteps = [];
    private static readonly Stack<NoteStep> NoNotes = [];
    private static readonly Stack<QuickNoteStep> NoQuickNotes = [];

    private readonly int[] _image;

    /// <summary>Made by the thread that writes the save, on first need, and read by that thread alone.</summary>
    private ReadOnlyMemory<byte> _text;

    /// <summary>The text that the record was read from, which <see cref="_text"/> is if it is the same; for that thread too.</summary>
    private ReadOnlyMemory<byte> _read;

    /// <param name="read">The text that the record was read from, if any: it is kept in the place of an equal one.</param>
    public GameRecordCopy(GameData record, ReadOnlyMemory<byte> read = default)
    {
        _read = read;
        var counter = new Counter();
        Walk(record, ref counter);
        var writer = new Writer(new int[counter.Count]);
        Walk(record, ref writer);
        _image = writer.Image;
    }

    /// <summary>The record's compact JSON text in UTF-8, as <see cref="GameData.ToJson"/> has it.</summary>
    /// <exception cref="JsonException">A number in it has no JSON form.</exception>
    public ReadOnlyMemory<byte> Text
    {
        get
        {
            if (!_text.IsEmpty) return _text;
            var written = Written(Record());
            (_text, _read) = (written.Span.SequenceEqual(_read.Span) ? _read : written, default);
            return _text;
        }
    }

    /// <summary>Whether the record would be written as the copy is, without making its text.</summary>
    public bool Matches(GameData record)
    {
        var comparer = new Comparer(_image);
        return Walk(record, ref comparer) && comparer.IsAtEnd;
    }

    private static ReadOnlyMemory<byte> Written(GameData record)
    {
        var writer = new JsonWriter();
        record.ToJson().Write(writer);
        return writer.ToUtf8();
    }

    /// <summary>Gives every number of the record to the sink, in the order of the text; stops at the first it refuses.</summary>
    private static bool Walk<TSink>(GameData record, ref TSink sink) where TSink : struct, ISink
    {
        if (!(sink.Put((int)record.LevelType) && sink.Put((int)record.DailyLevelType) && sink.Put(BitConverter.SingleToInt32Bits(record.Time))
              && sink.Put(record.Mistake) && sink.Put(record.IsNote ? 1 : 0) && sink.Put(record.BlockDatas.Count)))
            return false;
        foreach (var cell in record.BlockDatas)
            if (!Put(cell, ref sink)) return false;

        // A stack that is missing is written as an empty one.
        if (!sink.Put(record.InputStack?.Count ?? 0)) return false;
        foreach (var step in record.InputStack ?? NoSteps)
            if (!(sink.Put(step.BlockId) && sink.Put((int)step.InputModel) && Put(step.BlockData, ref sink))) return false;

        if (!sink.Put(record.NoteStack?.Count ?? 0)) return false;
        foreach (var step in record.NoteStack ?? NoNotes)
        {
            if (!(sink.Put(step.InputStackStep) && sink.Put(step.BlockIDs.Count))) return false;
            foreach (var id in step.BlockIDs)
                if (!sink.Put(id)) return false;
        }

        if (!sink.Put(record.QuickStack?.Count ?? 0)) return false;
        foreach (var step in record.QuickStack ?? NoQuickNotes)
        {
            if (!sink.Put(step.BlockDatas.Count)) return false;
            foreach (var (id, cell) in step.BlockDatas)
                if (!(sink.Put(id) && Put(cell, ref sink))) return false;
        }

        return true;
    }

    /// <summary>A cell in one number, as far as its digits fit a byte each: only its first nine notes are written.</summary>
    private static bool Put<TSink>(BlockData cell, ref TSink sink) where TSink : struct, ISink
    {
        var marks = cell.IsPreNumber ? GivenBit : 0;
        var notes = cell.HintNums.AsSpan(0, Math.Min(BlockData.Digits, cell.HintNums.Length));
        for (var digit = 0; digit < notes.Length; digit++) marks |= Unsafe.BitCast<bool, byte>(notes[digit]) << (FirstNoteBit + digit);
        return cell is { Answer: >= 0 and <= byte.MaxValue, PlayerAnswer: >= 0 and <= byte.MaxValue }
            ? sink.Put(marks | cell.Answer | (cell.PlayerAnswer << 8))
            : sink.Put(marks | WideCell) && sink.Put(cell.Answer) && sink.Put(cell.PlayerAnswer);
    }

    /// <summary>The record again, as far as its text goes.</summary>
    private GameData Record()
    {
        var at = 0;
        var record = new GameData
        {
            LevelType = (LevelType)Next(),
            DailyLevelType = (LevelType)Next(),
            Time = BitConverter.Int32BitsToSingle(Next()),
            Mistake = Next(),
            IsNote = Next() == 1,
            BlockDatas = [.. Steps(Cell)],
        };
        (record.InputStack, record.NoteStack, record.QuickStack) = (StackOf(Input), StackOf(Cleared), StackOf(Quick));
        return record;

        int Next() => _image[at++];

        List<T> Steps<T>(Func<T> read)
        {
            var count = Next();
            var steps = new List<T>(count);
            while (steps.Count < count) steps.Add(read());
            return steps;
        }

        // The image lists a stack's steps from its top down.
        Stack<T> StackOf<T>(Func<T> read) => new(Enumerable.Reverse(Steps(read)));

        InputStep Input()
        {
            var (id, model) = (Next(), (InputModel)Next());
            return new(id, Cell(), model);
        }

        NoteStep Cleared()
        {
            var steps = Next();
            return new([.. Steps(Next)], steps);
        }

        QuickNoteStep Quick() => new(Steps(() => KeyValuePair.Create(Next(), Cell())).ToDictionary());

        BlockData Cell()
        {
            var packed = Next();
            var cell = new BlockData { IsPreNumber = (packed & GivenBit) != 0 };
            (cell.Answer, cell.PlayerAnswer) = (packed & WideCell) != 0 ? (Next(), Next()) : (packed & byte.MaxValue, (packed >> 8) & byte.MaxValue);
            for (var digit = 0; digit < BlockData.Digits; digit++) cell.HintNums[digit] = (packed & (1 << (FirstNoteBit + digit))) != 0;
            return cell;
        }
    }

    private interface ISink
    {
        bool Put(int number);
    }

    private struct Counter : ISink
    {
        public int Count;

        public bool Put(int number)
        {
            Count++;
            return true;
        }
    }

    private struct Writer(int[] image) : ISink
    {
        private int _position;

        public readonly int[] Image => image;

        public bool Put(int number)
        {
            image[_position++] = number;
            return true;
        }
    }

    private struct Comparer(int[] image) : ISink
    {
        private int _position;

        public readonly bool IsAtEnd => _position == image.Length;

        public bool Put(int number) => _position < image.Length && image[_position++] == number;
    }
}
