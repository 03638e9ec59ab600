using EngineLog = Sudoku.Engine.Hosting.Log;

namespace RPlugin.Update;

public static class UpdaterLog
{
    private const string Prefix = "[UPDATER_LOG] ";

    public static void Log(object? obj) => EngineLog.Message(Prefix + obj);

    public static void LogWaring(object? obj) => EngineLog.Warning(Prefix + obj);

    public static void LogError(object? obj) => EngineLog.Error(Prefix + obj);

    public static void LogException(Exception e) => EngineLog.Exception(e);
}
