using System.Globalization;
using Shelvio.Engine.Text;

namespace Shelvio.Engine.UI;

/// <summary>A line of text that takes the keyboard when pressed, until Enter or until it is hidden.</summary>
public sealed class TextInput : Component, IPointerTarget, ITypingTarget
{
    public required Label Label { get; init; }

    /// <summary>Optional: shown while the field is empty and without the focus.</summary>
    public SceneObject? Placeholder { get; init; }

    public int MaxLength { get; init; } = 12;

    public string Text { get; set; } = "";

    private bool HasFocus => Runtime.Current.Keyboard.Focus == this;

    void IPointerTarget.OnPress(Vector2 screenPoint) => Runtime.Current.Keyboard.Focus = this;

    void ITypingTarget.Type(string text)
    {
        if (Text.Length + text.Length <= MaxLength)
            Text += text;
    }

    void ITypingTarget.Backspace() => Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];

    protected override void OnLateFrame()
    {
        Label.Text = HasFocus ? Text + "|" : Text;
        Placeholder?.SetActive(Text.Length == 0 && !HasFocus);
    }

    protected override void OnDisabled()
    {
        if (HasFocus)
            Runtime.Current.Keyboard.Focus = null;
    }
}
