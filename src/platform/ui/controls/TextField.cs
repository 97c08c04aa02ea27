/*
 * Keeps the text as a list of runes with a caret index, and redraws the label, hint and caret from
 * them. One field at a time holds the keyboard, through a shared holder that focusing and blurring
 * update together with the shell's text entry. Typed text, keys, clicks and assignments to the
 * text go through one edit step, which applies the change, redraws, and reports it only if the
 * text differs.
 */
using System.Text;

namespace KnurlPilot.Platform;

/// <summary>One line of text that the player edits, shown by a label, with a hint in its place while it is empty.</summary>
public sealed class TextField(Label shown, Node hint, Node caret) : Control, IPressHandler
{
    private const float BlinkSeconds = 0.5f;
    private const char PasswordMark = '•';

    private static readonly RunLocal<TextField?> Holder = new(() => null);

    private List<Rune> _characters = [];
    /// <summary>
    /// Counts the runes before the caret, so it runs from 0 to the number of characters, inclusive.
    /// </summary>
    private int _caret;
    private double _editedAt;

    public Action<string>? Changed { get; set; }

    /// <summary>The field has lost the keyboard, to Enter, Escape, Tab or a touch elsewhere.</summary>
    public Action<string>? EditingEnded { get; set; }

    public int CharacterLimit { get; set; } = 64;

    public bool IsFocused => Focused == this;

    public bool IsPassword
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public string Text
    {
        get => string.Concat(_characters);
        // Clearing and inserting form one edit, so Changed is called at most once, and the limit
        // and control filter of Insert apply here too.
        set => Edit(() =>
        {
            (_characters, _caret) = ([], 0);
            Insert(value);
        });
    }

    internal static TextField? Focused => Holder.Value;

    public void Focus()
    {
        if (!IsFocused)
        {
            // The previous field must let go first: its Blur clears the holder and turns text
            // entry off, which would undo the two lines below.
            Focused?.Blur();
            Holder.Value = this;
            Device.Shell.SetTextEntry(true);
            _caret = _characters.Count;
            Show();
        }
    }

    public void Blur()
    {
        // The keyboard is released before the callback, so a handler may focus a field, and a
        // second Blur does nothing.
        if (LetGoOfKeyboard())
        {
            EditingEnded?.Invoke(Text);
        }
    }

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        Focus();
        var x = shown.Node.ToLocal(pointer.WorldPosition).X;
        // Two characters offer three caret places, 0 to 2; a tie goes to the earlier one.
        Edit(() => _caret = Enumerable.Range(0, _characters.Count + 1).MinBy(place => Math.Abs(CaretX(place) - x)));
    }

    internal void TakeKeystroke()
    {
        if (Input.TypedText is { } typed)
        {
            Engine.Guard(() => Edit(() => Insert(typed)));
        }
        else if (Input.PressedKey is { } key)
        {
            Input.SwallowKey();
            Engine.Guard(() => Edit(() => Apply(key)));
        }
    }

    protected override void OnCreate() => Show();

    /// <summary>
    /// The caret shows for the first half of each second since the last edit, so it stays visible
    /// while typing.
    /// </summary>
    protected override void OnUpdate() =>
        caret.IsActive = IsFocused && (Time.Real - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds;

    /// <summary>
    /// Disabling releases the keyboard without calling EditingEnded.
    /// </summary>
    protected override void OnDisable() => LetGoOfKeyboard();

    private bool LetGoOfKeyboard()
    {
        if (!IsFocused)
        {
            return false;
        }

        Holder.Value = null;
        Device.Shell.SetTextEntry(false);
        return true;
    }

    private void Apply(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0:
                _characters.RemoveAt(--_caret);
                break;
            case Key.Delete when _caret < _characters.Count:
                _characters.RemoveAt(_caret);
                break;
            case Key.Left or Key.Right:
                _caret = Math.Clamp(_caret + (key == Key.Left ? -1 : 1), 0, _characters.Count);
                break;
            case Key.Home or Key.End:
                _caret = key == Key.Home ? 0 : _characters.Count;
                break;
            case Key.Paste:
                Insert(Device.Clipboard);
                break;
            case Key.Tab:
                var fields = Canvas.Of(Node).Node.FindAllBelow<TextField>()
                    .FindAll(other => other is { IsRunning: true, Interactable: true });
                // From the last of three fields, (2 + 1) % 3 wraps to the first; Math.Max avoids a
                // remainder by zero when the list is empty.
                fields.ElementAtOrDefault((fields.IndexOf(this) + 1) % Math.Max(fields.Count, 1))?.Focus();
                break;
            case Key.Enter or Key.Escape:
                Blur();
                break;
        }
    }

    private void Insert(string text)
    {
        // Dropping control characters keeps pasted line breaks out, and whatever exceeds the
        // remaining room is cut off.
        var taken = text.EnumerateRunes().Where(character => !Rune.IsControl(character))
            .Take(CharacterLimit - _characters.Count).ToList();
        _characters.InsertRange(_caret, taken);
        _caret += taken.Count;
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        Show();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }

    private void Show()
    {
        shown.IsRich = false;
        shown.Text = IsPassword ? new string(PasswordMark, _characters.Count) : Text;
        hint.IsActive = _characters.Count == 0;
        caret.LocalPosition = new Vector2(CaretX(_caret), shown.Bounds.Center.Y);
        _editedAt = Time.Real;
    }

    /// <summary>
    /// Place 0 is the left edge of the first glyph; place 3 is the origin of the third plus its
    /// scaled advance. This relies on one glyph per character.
    /// </summary>
    private float CaretX(int place)
    {
        // Without glyphs, the caret stands where the alignment would start the text: 0.5 puts it
        // mid-box.
        if (shown.Block.Glyphs.Count == 0)
        {
            return shown.Bounds.X + (shown.Bounds.Width * shown.Style.Alignment.X);
        }

        var (glyph, origin, size) = shown.Block.Glyphs[Math.Max(place - 1, 0)];
        return origin.X + (place > 0 ? glyph.Advance * size : 0);
    }
}
