namespace Shelvio.Game.Services;

/// <summary>Finds the outside services that the host handed to this run.</summary>
internal static class Service
{
    public static T Get<T>()
        where T : class => Runtime.Current.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");
}
