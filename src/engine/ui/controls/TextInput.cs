/*
 * Applies the keyboard and pointer events of each step to one string while the field has the
 * focus. Edits go through the Text setter, which refreshes the label before it raises Changed.
 * WorldLocal holds the focused field, so SetFocus can take the focus from its former holder.
 */
using System.Globalization;

namespace Tumbelin.Engine.UI;

/// <summary>A one-line field. A click gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class TextInput(Label label, Node? placeholder = null) : Pressable, IUpdatable
{
    const string Caret = "|";

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<string>? Changed;

    public int MaxLength { get; set; } = 24;
    public bool HasFocus { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public void Update()
    {
        foreach (var input in World.Current.Input.Events)
        {
            // Asked again for each event, since an Enter earlier in the same step ends the typing.
            if (!HasFocus)
                return;

            // A piece that would pass MaxLength is dropped whole: with 23 of 24 characters, a
            // two-character piece adds nothing. Backspace cuts where the last text element starts,
            // so a letter goes together with its combining accents.
            if (input is { Kind: InputKind.Text, Text: { } typed } && Text.Length + typed.Length <= MaxLength)
                Text += typed;
            else if (input is { Kind: InputKind.KeyDown, Key: Key.Backspace } && Text.Length > 0)
                Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
            else if (input is { Kind: InputKind.KeyDown, Key: Key.Enter })
                SetFocus(false);
            else if (input.Kind == InputKind.PointerDown && !Box.ScreenBounds.Contains(input.Position))
                SetFocus(false);
        }
    }

    protected override void OnClick() => SetFocus(true);

    protected override void OnDisable()
    {
        base.OnDisable();
        SetFocus(false);
    }

    void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        // The former holder must let go first: its own call clears the shared slot and WantsText,
        // which are then set for this field.
        if (hasFocus)
            WorldLocal<TextInput>.Value?.SetFocus(false);
        WorldLocal<TextInput>.Value = hasFocus ? this : null;
        HasFocus = hasFocus;
        World.Current.Input.WantsText = hasFocus;
        Show();
    }

    void Show()
    {
        // The caret is only in the label, never in Text; it also makes the label non-empty, which
        // hides the placeholder on focus.
        label.Text = HasFocus ? Text + Caret : Text;
        placeholder?.SetActive(label.Text.Length == 0);
    }
}
