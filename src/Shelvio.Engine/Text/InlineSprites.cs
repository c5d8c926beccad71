namespace Shelvio.Engine.Text;

/// <summary>How the names in sprite tags become pictures.</summary>
public sealed class InlineSprites
{
    private Func<string, Sprite?> resolver = static _ => null;

    /// <summary>Set by the game; answers null for a name it does not know.</summary>
    public static Func<string, Sprite?> Resolver
    {
        get => Runtime.Current.Get<InlineSprites>().resolver;
        set => Runtime.Current.Get<InlineSprites>().resolver = value;
    }
}
