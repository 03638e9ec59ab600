/*
 * Builds the save object from the same description that Reader follows, one member per call.
 */
namespace Sudoku.Game;

internal abstract partial class SaveForm
{
    private sealed class Writer : SaveForm
    {
        public JObject Json { get; } = [];

        public override void Field<T>(string key, ref T? value, SaveCodec<T> codec, T? fallback = default) where T : default
        {
            // The fallback plays no part here: a value equal to it is written too, so changing a
            // fallback leaves saved values alone.
            if (value is not null) Json[key] = codec.Write(value);
        }

        public override void WriteOnly(string key, Func<JToken> value) => Json[key] = value();

        public override void List<T>(string key, IEnumerable<T> items, Func<T, JObject> write, Action<JObject> add) =>
            Json[key] = JArray.From(items, write);
    }
}
