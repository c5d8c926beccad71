namespace Shelvio.Engine.Text;

/// <summary>What the open tags ask of a character. Without a colour it takes the label's.</summary>
internal readonly record struct TextStyle(Color? Color, float Scale, bool Bold, bool Italic);
