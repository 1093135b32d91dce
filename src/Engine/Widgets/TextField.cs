/*
 * Edits one line of text held in a label, with the caret and anchor counted in runes. Keys, typing
 * and pasting edit through ReplaceSelection, which like the Text setter ends in Change; that
 * reshapes the text and then calls MoveCaret. MoveCaret clamps the caret, places both marks and
 * scrolls the line, so it runs again whenever text, focus or size changes. App.Input holds the
 * focus, and IsEditing only follows it through OnFocusChanged.
 */
using System.Text;

namespace Pellora.Engine;

/// <summary>One line of editable text with a caret, a selection and the clipboard.</summary>
public class TextField : Node, IKeyboardHandler, IPressHandler, IDragHandler, IClickHandler, IHoverHandler
{
    /// <summary>
    /// A whole cycle: the caret shows for the first 0.53 seconds and is hidden for the rest.
    /// </summary>
    private const float BlinkSeconds = 1.06f;

    private readonly Node _viewport = new() { Clips = true };
    private readonly Node _line = new() { Anchors = Anchors.At(0, 0.5f), Pivot = new Vector2(0, 0.5f) };
    private readonly Label _label = new() { Fit = TextFit.Shrink };
    private readonly Label _placeholder = new() { Fit = TextFit.Ellipsis, Alpha = 0.55f };
    private readonly Node _selection = Marker(App.Theme.Accent.WithAlpha(0.45f));
    private readonly Node _caretMark = Marker(App.Theme.Text);
    /// <summary>
    /// Must match the label's text, since the caret's limits, offsets and hit tests are read from
    /// it; Change replaces both together.
    /// </summary>
    private ShapedText _shaped = Shape("");
    private float _blinkTime;

    // Both count characters, a surrogate pair being one. The selection lies between them.
    private int _caret;
    /// <summary>
    /// The end that stays put while a selection is extended; equal to the caret when nothing is
    /// selected.
    /// </summary>
    private int _anchor;

    public TextField(string placeholder = "")
    {
        Placeholder = placeholder;
        Height = Theme.ButtonHeight;
        Padding = Insets.Symmetric(horizontal: 14);
        Background = App.Theme.Raised;
        Foreground = App.Theme.Text;
        CornerRadius = 12;
        _line.Children = [_selection, _label, _caretMark];
        _viewport.Children = [_placeholder, _line];
        Add(_viewport);
    }

    /// <summary>Raised on every real change, by the player or by code.</summary>
    public event Action<string>? ValueChanged;

    public event Action? Submitted;

    /// <summary>Setting it drops control characters, and keeps the caret where it is, or at the end if it was there.</summary>
    public string Text
    {
        get => _label.Text;
        set
        {
            // CharacterLimit and Accepts are not applied here, only to typing and pasting.
            var line = string.Concat(value.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
            if (line != Text)
                Change(line, _caret == _shaped.Length ? int.MaxValue : _caret);
        }
    }

    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    /// <summary>The most characters that typing or pasting may bring the text to.</summary>
    public int CharacterLimit { get; set; } = 4096;

    /// <summary>Which typed or pasted characters are taken. Null takes all.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsEditing { get; private set; }

    internal override float DrawnAlpha => Interactable ? Alpha : Alpha * 0.5f;

    private int SelectionStart => Math.Min(_caret, _anchor);
    private int SelectionEnd => Math.Max(_caret, _anchor);

    public void BeginEditing() => App.Input.Focus = this;

    void IKeyboardHandler.OnFocusChanged(bool hasFocus)
    {
        IsEditing = hasFocus;
        Border = hasFocus ? new Stroke(App.Theme.Text.WithAlpha(0.7f), 1.5f) : null;
        // Needs IsEditing already set, as it shows or hides the marks by it; it also drops any
        // selection.
        MoveCaret(_caret, extend: false);
    }

    void IKeyboardHandler.OnText(string text) => Type(text);

    void IKeyboardHandler.OnKey(Key key, bool shift)
    {
        var hasSelection = _caret != _anchor;
        switch (key)
        {
            // With a selection, a plain arrow goes to its edge instead of stepping: caret 5 and
            // anchor 2 make Left go to 2, not 4.
            case Key.Left or Key.Right when hasSelection && !shift:
                MoveCaret(key == Key.Left ? SelectionStart : SelectionEnd, extend: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(_caret + (key == Key.Left ? -1 : 1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : int.MaxValue, shift);
                break;
            case Key.SelectAll:
                _anchor = 0;
                MoveCaret(int.MaxValue, extend: true);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first and then
                // replaced by nothing. Backspace at the start is clamped to 0, so the selection
                // stays empty and the text unchanged.
                if (!hasSelection)
                    MoveCaret(_caret + (key == Key.Backspace ? -1 : 1), extend: true);
                ReplaceSelection("");
                break;
            case Key.Copy or Key.Cut when hasSelection:
                App.Clipboard = Slice(SelectionStart, SelectionEnd);
                if (key == Key.Cut)
                    ReplaceSelection("");
                break;
            case Key.Paste:
                Type(App.Clipboard);
                break;
            case Key.Enter:
                // Focus is given up before the event, so a handler can call BeginEditing to go on
                // typing.
                EndEditing();
                Submitted?.Invoke();
                break;
            case Key.Escape:
                EndEditing();
                break;
        }
    }

    void IPressHandler.OnPressChanged(bool isPressed)
    {
        if (!isPressed || !IsInteractable)
            return;
        BeginEditing();
        MoveCaret(IndexAt(App.Input.PointerPosition), extend: false);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveCaret(IndexAt(pointer.Position), extend: IsEditing);

    // The field takes these events only so that they do not reach a button or scroll view around it.
    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
    }

    void IHoverHandler.OnHoverChanged(bool isHovered)
    {
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!IsEditing)
            return;
        _blinkTime = (_blinkTime + deltaTime) % BlinkSeconds;
        _caretMark.Alpha = _blinkTime < BlinkSeconds / 2 ? 1 : 0;
        // Passes the time left until the caret next flips: 0.33 seconds at 0.2, and 0.26 at 0.8.
        App.Clock.WakeIn((_blinkTime < BlinkSeconds / 2 ? BlinkSeconds / 2 : BlinkSeconds) - _blinkTime);
        if (!IsInteractable)
            EndEditing();
    }

    // Editing may begin before the first layout, when there seems to be no room for the text.
    protected override void OnResized() => MoveCaret(_caret, extend: true);

    protected override void OnDisabled() => EndEditing();

    private void EndEditing()
    {
        // Without this check, disabling a field that is not being edited would clear another
        // node's focus.
        if (IsEditing)
            App.Input.Focus = null;
    }

    // A refused key or an empty clipboard leaves the selection alone.
    private void Type(string typed)
    {
        if (typed.EnumerateRunes().Any(IsAccepted))
            ReplaceSelection(typed);
    }

    private void ReplaceSelection(string typed)
    {
        // The selected characters make room too: with a limit of 10, 8 characters and 3 of them
        // selected, 5 may come in. Below zero, when code has set a longer text, Take yields
        // nothing.
        var room = CharacterLimit - _shaped.Length + SelectionEnd - SelectionStart;
        var taken = typed.EnumerateRunes().Where(IsAccepted).Take(room).ToList();
        Change(Slice(0, SelectionStart) + string.Concat(taken) + Slice(SelectionEnd, _shaped.Length), SelectionStart + taken.Count);
    }

    /// <summary>
    /// A filter sees single chars, so a rune that needs a surrogate pair is refused whenever one is
    /// set.
    /// </summary>
    private bool IsAccepted(Rune rune) => !Rune.IsControl(rune) && (Accepts is null || (rune.IsBmp && Accepts((char)rune.Value)));

    private void Change(string text, int caret)
    {
        // Compared before the label changes, because Text reads from the label. The event comes
        // last, when the caret already fits the new text.
        var isNew = text != Text;
        _label.Text = text;
        _shaped = Shape(text);
        _placeholder.Visible = text.Length == 0;
        MoveCaret(caret, extend: false);
        if (isNew)
            ValueChanged?.Invoke(text);
    }

    private void MoveCaret(int index, bool extend)
    {
        // Callers rely on this clamp, passing -1 or int.MaxValue freely.
        _caret = Math.Clamp(index, 0, _shaped.Length);
        _anchor = extend ? _anchor : _caret;
        // Restarts the blink, so that the caret is visible right after it moves.
        _blinkTime = 0;
        _caretMark.Visible = _selection.Visible = IsEditing;

        var x = _shaped.OffsetOf(_caret);
        var left = _shaped.OffsetOf(SelectionStart);
        _caretMark.SetInsetAndSize(Edge.Left, x, 1.5f);
        _selection.SetInsetAndSize(Edge.Left, left, _shaped.OffsetOf(SelectionEnd) - left);

        // Leaves space for the caret at the right edge. It must not be negative, or the clamp
        // below would get a minimum above its maximum and throw.
        var room = Math.Max(0, _viewport.Size.X - 2);
        // Scrolls only as far as the caret needs: with room 100, text 300 wide and the caret at
        // 250, an unscrolled line moves by 150. The outer minimum closes the gap after deletions:
        // text cut to 120 scrolls by 20 at most.
        var scrolled = Math.Min(Math.Clamp(-_line.AnchoredPosition.X, x - room, x), Math.Max(0, _shaped.Width - room));
        _line.AnchoredPosition = new Vector2(IsEditing ? -scrolled : 0, 0);
    }

    /// <summary>
    /// The added quarter of the font size lets a press just short of a character's end land after
    /// it.
    /// </summary>
    private int IndexAt(Vector2 screenPosition) => _shaped.CountFitting(_line.ScreenToLocal(screenPosition).X + _shaped.Font.Size / 4);

    /// <summary>
    /// Cuts by runes, as the caret counts, so a surrogate pair is not split.
    /// </summary>
    private string Slice(int start, int end) => string.Concat(Text.EnumerateRunes().Take(start..end));

    private static ShapedText Shape(string text) => new(text, App.Theme.Fonts[TextStyle.Body]);

    private static Node Marker(Color color) => new() { Background = color, Visible = false, IgnoreLayout = true, TakesHits = false };
}
