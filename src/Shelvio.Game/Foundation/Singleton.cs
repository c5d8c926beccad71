namespace Shelvio.Game.Foundation;

/// <summary>The base of the scene managers: one to a class, and a second one removes itself.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    /// <summary>The manager, for callers that know it is there.</summary>
    public static T Instance => IfPresent ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The manager, or null before it is created and after it is destroyed.</summary>
    public static T? IfPresent => Runtime.Current.Find<T>().IfExists();

    public static Wait UntilPresent => Wait.Until(static () => IfPresent is not null);

    protected override void OnCreated()
    {
        if (IfPresent is null)
        {
            Runtime.Current.Provide((T)this);
            return;
        }

        Log.Info("Instance: T already exists, destroying duplicate!");
        Log.Info("Destroy " + Owner.Name);
        Owner.Destroy();
    }
}
