using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Sudoku.Workbench.Play;

/// <summary>
/// What is open, what a pointer can reach, what can be read, and what has the keyboard's focus (with whether its ring
/// shows): the answer to the step <c>list</c>.
/// </summary>
public sealed record Listing(string[] Screens, Listing.Target[] Targets, Listing.Label[] Texts, string? Focus, bool Ring)
{
    private static readonly JsonTypeInfo<Listing> Json = (JsonTypeInfo<Listing>)new JsonSerializerOptions(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = ListingJson.Default,
    }.GetTypeInfo(typeof(Listing));

    public static Listing Of(Session session) => new(
        [.. session.Screens],
        [.. session.Host.Targets.Select(target => new Target(target.Name, Round(target.Point.X), Round(target.Point.Y)))],
        [.. session.Host.Texts.Select(text => new Label(text.Owner.Name, AsRead(text)))],
        KeyFocus.Focused?.Name,
        KeyFocus.IsShown);

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    private static string AsRead(Text text) => text.ReadsMarkup ? Markup.Strip(text.Value) : text.Value;

    private static int Round(float pixels) => (int)MathF.Round(pixels);

    public readonly record struct Target(string Name, int X, int Y);

    public readonly record struct Label(string Name, string Text);
}

/// <summary>The listing's JSON, written without reflection, as the workbench is compiled ahead of time too.</summary>
[JsonSerializable(typeof(Listing))]
internal sealed partial class ListingJson : JsonSerializerContext;
