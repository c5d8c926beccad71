namespace Shelvio.Engine.Platform;

/// <summary>How a slow request to a service ended. One that was cancelled did not succeed, and has no error.</summary>
public readonly record struct Outcome(bool Succeeded, Exception? Error)
{
    public static Outcome Success => new(true, null);

    public static Outcome Cancelled => new(false, null);

    public static Outcome Failure(Exception error) => new(false, error);
}
