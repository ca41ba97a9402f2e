using System.Runtime.ExceptionServices;

namespace Solitaire.Engine;

/// <summary>The run's debug log. Errors and exceptions also reach the crash log.</summary>
public static class Log
{
    public static void Info(string message) => App.CurrentOrNull?.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => App.CurrentOrNull?.Write(new LogEntry(LogLevel.Warning, message));

    /// <summary>Something was wrong with the input, and has been dealt with.</summary>
    public static void Error(string message) => App.CurrentOrNull?.Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// Something went wrong in the code, and the caller has caught it and carries on. Outside a run there is nobody to
    /// tell, so it is thrown on.
    /// </summary>
    public static void Exception(Exception exception, string prefix = "") =>
        Write(exception, prefix, isUncaught: false);

    /// <summary>
    /// Runs an action, and logs what it throws instead of passing it on. The caller has caught it, so it is reported as
    /// <see cref="Exception"/> reports it.
    /// </summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>The engine's last guard around a hook, handler or posted action: what escapes it was not caught.</summary>
    internal static void GuardUncaught(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Uncaught(exception);
        }
    }

    /// <summary>An exception that nobody caught before the engine's last guard.</summary>
    internal static void Uncaught(Exception exception, string prefix = "") =>
        Write(exception, prefix, isUncaught: true);

    private static void Write(Exception exception, string prefix, bool isUncaught)
    {
        if (App.CurrentOrNull is not { } app)
            ExceptionDispatchInfo.Throw(exception);
        else
            app.Write(new LogEntry(LogLevel.Error, prefix + exception.Message, exception, isUncaught));
    }
}
