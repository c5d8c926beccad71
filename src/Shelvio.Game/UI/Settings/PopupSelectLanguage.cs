namespace Shelvio.Game.UI;

/// <summary>The list of languages. Its rows look after themselves.</summary>
public sealed class PopupSelectLanguage : UIBase;
