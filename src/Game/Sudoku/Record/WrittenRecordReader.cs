namespace Sudoku.Game;

/// <summary>
/// Reads a game record straight from its text, without a tree, when the text is as <see cref="GameData.ToJson"/> writes
/// it: the members in their order, of their kinds, and the game sound. Of such a text the tree would give the same record
/// and find nothing to report; any other text is left to the tree, which reads what it can and says what it could not.
/// </summary>
internal static class WrittenRecordReader
{
    /// <summary>The record, or null when the text is not as the game writes it or the game is not sound.</summary>
    /// <exception cref="JsonException">The text is malformed.</exception>
    public static GameData? Read(JsonReader text)
    {
        var reader = new Reading(text);
        var game = reader.Record();
        return game is { IsSound: true } && !text.Read() ? game : null;
    }

    /// <summary>Each step takes the next token if it is the one expected, and otherwise marks the reading failed.</summary>
    private sealed class Reading(JsonReader reader)
    {
        private bool _isFailed;

        public GameData? Record()
        {
            if (!Start(JsonToken.ObjectStart)) return null;
            var game = new GameData
            {
                LevelType = (LevelType)Int("LevelType"),
                DailyLevelType = (LevelType)Int("DailyLevelType"),
                Time = Single("Time"),
                Mistake = Int("Mistake"),
                IsNote = Int("IsNote") == 1,
                BlockDatas = Name("BlockDatas") ? List(Cell) : [],
                InputStack = Name("inputStack") ? Stack(Input) : null,
                NoteStack = Name("noteStack") ? Stack(Cleared) : null,
                QuickStack = Name("quickStack") ? Stack(Quick) : null,
            };
            return Start(JsonToken.ObjectEnd) && !_isFailed ? game : null;
        }

        private bool Start(JsonToken token)
        {
            _isFailed |= _isFailed || !reader.Read() || reader.Token != token;
            return !_isFailed;
        }

        private bool Name(string name)
        {
            _isFailed |= _isFailed || !reader.Read() || reader.Name != name;
            return !_isFailed;
        }

        private int Int(string name) => Name(name) && reader.Read() ? Int() : Fail(0);

        /// <summary>The number that was just read.</summary>
        private int Int() => reader.Int ?? Fail(0);

        private float Single(string name)
        {
            if (!Name(name) || !reader.Read() || reader.Single is not { } number) return Fail(0f);
            return number;
        }

        private bool Boolean(string name)
        {
            if (!Name(name) || !reader.Read() || reader.Boolean is not { } flag) return Fail(false);
            return flag;
        }

        private T Fail<T>(T nothing)
        {
            _isFailed = true;
            return nothing;
        }

        /// <summary>An array, each of whose elements <paramref name="read"/> takes from its first token, which has been read.</summary>
        private List<T> List<T>(Func<T> read)
        {
            var items = new List<T>();
            if (!Start(JsonToken.ArrayStart)) return items;
            while (!_isFailed && reader.Read() && reader.Token is not JsonToken.ArrayEnd) items.Add(read());
            if (reader.Token is not JsonToken.ArrayEnd) _isFailed = true;
            return items;
        }

        /// <summary>The steps are listed from the top of the stack down.</summary>
        private Stack<T> Stack<T>(Func<T> read) => new(Enumerable.Reverse(List(read)));

        private bool IsObjectStart() => reader.Token is JsonToken.ObjectStart || Fail(false);

        private BlockData Cell()
        {
            if (!IsObjectStart()) return new();
            var cell = new BlockData { Answer = Int("Answer"), PlayerAnswer = Int("PlayerAnswer"), IsPreNumber = Boolean("IsPreNumber") };
            if (Name("HintNums") && Start(JsonToken.ArrayStart))
            {
                for (var digit = 0; digit < BlockData.Digits; digit++)
                    cell.HintNums[digit] = reader.Read() && reader.Boolean is { } noted ? noted : Fail(false);
            }

            Start(JsonToken.ArrayEnd);
            Start(JsonToken.ObjectEnd);
            return cell;
        }

        private InputStep Input()
        {
            if (!IsObjectStart()) return default;
            var id = Int("BlockId");
            var cell = Name("BlockData") && Start(JsonToken.ObjectStart) ? Cell() : new();
            var step = new InputStep(id, cell, (InputModel)Int("InputModel"));
            Start(JsonToken.ObjectEnd);
            return step;
        }

        private NoteStep Cleared()
        {
            if (!IsObjectStart()) return default;
            var steps = Int("InputStackStep");
            var cells = Name("BlockIDs") ? List(Int) : [];
            Start(JsonToken.ObjectEnd);
            return new(cells, steps);
        }

        private QuickNoteStep Quick()
        {
            var step = new QuickNoteStep([]);
            if (!IsObjectStart() || !Name("blocksDates")) return step;
            foreach (var (id, cell) in List(Entry))
                if (!step.BlockDatas.TryAdd(id, cell)) _isFailed = true;
            Start(JsonToken.ObjectEnd);
            return step;
        }

        private (int Id, BlockData Cell) Entry()
        {
            if (!IsObjectStart()) return default;
            var id = Int("id");
            var cell = Name("BlockData") && Start(JsonToken.ObjectStart) ? Cell() : new();
            Start(JsonToken.ObjectEnd);
            return (id, cell);
        }
    }
}
