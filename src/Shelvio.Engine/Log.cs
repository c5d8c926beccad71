using Shelvio.Engine.Platform;

namespace Shelvio.Engine;

/// <summary>The engine's log.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Host.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Host.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Host.Log.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs someone else's callback; what it throws is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
