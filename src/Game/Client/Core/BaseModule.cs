namespace Sudoku.Game;

/// <summary>A part of the <see cref="Client"/>: started in turn, and saved under a key of its own if it has one.</summary>
public interface BaseModule
{
    /// <param name="db">The tables of fixed data.</param>
    /// <param name="json">The whole save. Whatever cannot be taken from it goes to <see cref="Client.ReportDamage"/>.</param>
    /// <param name="cb">To be called exactly once, now or later: start-up waits for it.</param>
    void Init(JsonLiteDB db, JObject json, Action? cb);

    /// <summary>Every module has been initialised.</summary>
    void Ready() { }

    void Destroy() { }

    /// <summary>The module's member of the save; null or empty when it saves nothing.</summary>
    string? ToJsonKey() => null;

    JObject? ToJsonValue() => null;
}
