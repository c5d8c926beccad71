namespace Shelvio.Game.Progress;

/// <summary>The interface languages; each is also the name of its table of texts.</summary>
public enum ELanguage
{
    English,
    Vietnamese,
    Indonesian,
    Malay,
    Thai,
    Russian,
    Hindi,
    German,
    French,
    Spanish,
    Italian,
    Turkish,
    Korean,
    Japanese,
    Chinese,
}
