/*
 * Reads a save object through the calls that describe it. Each call notes its key, so ReportUnread
 * must come after the whole description. Take hands present members to SaveDamage, which confines
 * a failure to that member.
 */
namespace Sudoku.Game;

internal abstract partial class SaveForm
{
    private sealed class Reader(JObject json) : SaveForm
    {
        private readonly List<string> _knownKeys = [];

        public override void Field<T>(string key, ref T? value, SaveCodec<T> codec, T? fallback = default) where T : default
        {
            // A codec that throws never assigns found, so the fallback stands.
            var found = fallback;
            Take(key, node => found = codec.Read(node));
            value = found;
        }

        public override void WriteOnly(string key, Func<JToken> value) => _knownKeys.Add(key);

        public override void List<T>(string key, IEnumerable<T> items, Func<T, JObject> write, Action<JObject> add) =>
            Take(key, node =>
            {
                // Contains each element separately: a malformed second one is reported as key[1],
                // and the third is still read.
                foreach (var (index, element) in node.AsArray().Index())
                    SaveDamage.Contain($"{key}[{index}]", () => add(element.AsObject()));
            });

        public void ReportUnread() => SaveDamage.ReportOthers(json, _knownKeys);

        private void Take(string key, Action<JToken> read)
        {
            _knownKeys.Add(key);
            if (json[key] is { IsValid: true } node) SaveDamage.Contain(key, () => read(node));
        }
    }
}
