namespace Shelvio.Engine.Platform;

/// <summary>Where log lines end up. May be written to from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
