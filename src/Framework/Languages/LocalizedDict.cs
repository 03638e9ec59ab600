using System.Globalization;

namespace Sudoku.Framework.Languages;

/// <summary>The one dictionary that all the text tables are loaded into.</summary>
public sealed class LocalizedDict
{
    /// <summary>How the error about a key without a text begins.</summary>
    public const string MissingText = "没有找到相应的本地化字符串:";

    private readonly Dictionary<string, string> _texts = [];

    static LocalizedDict() => Application.ShutDown += UnLoad;

    private LocalizedDict() { }

    public static LocalizedDict Ins { get; } = new();

    /// <summary>Adds a table in the current language. A key that is already there is logged and takes the new text.</summary>
    public static void Load(string name)
    {
        if (LResources.Load<TextAsset>(name) is not { } table)
        {
            Log.Error($"没有找到当前语言对应的资源{name}");
            return;
        }

        var texts = JObject.Parse(table.Text) ?? throw new JsonException($"The text table \"{name}\" is not an object");
        foreach (var (key, node) in texts.Members)
        {
            var text = node.AsString();
            if (Ins._texts.ContainsKey(key)) Log.Error($"发现重复的key{key},将替换该key对应的值");
            Ins._texts[key] = text;
        }
    }

    public static void UnLoad() => Ins._texts.Clear();

    /// <summary>The key's text, formatted when there are arguments. A key without one is logged and stands in for it.</summary>
    public static string Localized(string key, params ReadOnlySpan<object?> args)
    {
        var text = Ins._texts.GetValueOrDefault(key, "");
        if (!args.IsEmpty) text = string.Format(CultureInfo.CurrentCulture, text, args);
        if (text.Length > 0) return LocalizedUtil.RecoverNewLine(text);
        Log.Error(MissingText + key);
        return key;
    }
}
