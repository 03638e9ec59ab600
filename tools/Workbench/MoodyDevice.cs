using Sudoku.Game;

namespace Sudoku.Workbench;

public enum DeviceMood
{
    /// <summary>Answers as the desktop does.</summary>
    Prompt,

    /// <summary>Answers the same, some seconds later.</summary>
    Late,

    /// <summary>Has no video to show.</summary>
    Unready,

    /// <summary>Takes every call on, and then reports that it failed.</summary>
    Refusing,
}

/// <summary>Stands between the game and the desktop's device side, and behaves as badly as a phone's may.</summary>
public sealed class MoodyDevice : INativeObject, INativeListener
{
    private const double LateSeconds = 2;

    private INativeObject? _desktop;
    private INativeListener? _game;

    public DeviceMood Mood { get; set; }

    public INativeObject InFrontOf(INativeObject desktop)
    {
        _desktop = desktop;
        return this;
    }

    public object? Call(string method, params object[] args)
    {
        if (method is "isVideoAdsReady" && Mood is DeviceMood.Unready) return false;
        if (args is [INativeListener game]) (_game, args) = (game, [this]);
        return _desktop?.Call(method, args);
    }

    public void onCallback(int id, string? content)
    {
        if (Mood is DeviceMood.Late) Client.Ins.After(Wait.RealSeconds(LateSeconds), () => _game?.onCallback(id, content));
        else _game?.onCallback(id, Mood is DeviceMood.Refusing ? Refusal(content) : content);
    }

    public void onEvent(string evt, string? content) => _game?.onEvent(evt, content);

    private static string Refusal(string? content)
    {
        var answer = JObject.OptParse(content);
        answer["Status"] = false;
        return answer.ToString();
    }
}
