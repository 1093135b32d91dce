/*
 * Drives pointer, keyboard, text field and world-node behaviour through a TestApp, which simulates
 * taps, drags, keys and frames. Most tests show a few nodes, send input and then compare the text,
 * or the _clicks log that handlers append to. xUnit creates a new instance of the class for each
 * case, so the app and the log start fresh, and Dispose closes the app afterwards.
 */
namespace Pellora.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.ReferenceSize / 2;

    private readonly TestApp _app = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("transparent", "front")]
    [InlineData("disabled", "")]
    [InlineData("passive", "back")]
    [InlineData("collapsed", "back")]
    [InlineData("clipped", "back")]
    public void A_click_goes_to_the_frontmost_taker(string state, string expected)
    {
        // The group is only 100 high and sits at the top, while its button is 2000 high and
        // reaches the middle of the screen. The tap thus lands on the button but outside the
        // group, which is why clipping alone sends it to the back.
        var group = new Node
        {
            Alpha = state == "transparent" ? 0 : 1,
            Interactable = state != "disabled",
            BlocksPointer = state != "passive",
            Scale = state == "collapsed" ? Vector2.Zero : Vector2.One,
            Clips = state == "clipped",
            Height = 100,
            VAlign = VAlign.Top,
            Children = [new Button { Height = 2000, OnClicked = () => _clicks.Add("front") }],
        };
        // The group is added last and so lies in front. When disabled it still catches the tap, so
        // neither button is clicked; when passive it lets the tap through.
        _app.Show(new Node { new Button { OnClicked = () => _clicks.Add("back") }, group });

        _app.TapAt(Middle);

        Assert.Equal(expected, string.Concat(_clicks));
    }

    [Fact]
    public void Dragging_scrolls_and_cancels_the_pressed_button()
    {
        var scroll = _app.Show(new ScrollView(new Button { Height = 2000, OnClicked = () => _clicks.Add("clicked") }));

        // The position is checked while the pointer is still down, so nothing that happens on
        // release can affect it.
        _app.Drag(Middle, Middle + new Vector2(0, 120), whileHeld: () => Assert.Equal(120, scroll.Position.Y, 0.1));

        Assert.Empty(_clicks);
    }

    [Fact]
    public void Two_quick_escapes_are_seen_in_two_frames()
    {
        _app.Application.Updating += () => _clicks.Add(App.Input.WasPressed(Key.Escape) ? "x" : "-");
        App.Input.PressKey(Key.Escape);
        App.Input.PressKey(Key.Escape);

        _app.Frames(3);

        // Both presses are queued before any frame runs, yet each gets a frame of its own and the
        // third frame sees none.
        Assert.Equal("xx-", string.Concat(_clicks));
    }

    [Fact]
    public void A_field_can_be_rewritten_from_its_own_event_and_keeps_its_caret()
    {
        var field = _app.Show(new TextField());
        // Assigning Text inside its own change event must neither loop nor move the caret.
        field.ValueChanged += text => field.Text = text.ToLowerInvariant();
        _app.Fill(field, "AD😀");
        // Removes the emoji whole, though it is two chars, leaving "ad"; Left then puts the caret
        // between the letters, so typing gives "abcd".
        _app.Press(Key.Backspace);
        _app.Press(Key.Left);
        _app.Type("BC");
        Assert.Equal("abcd", field.Text);

        // The caret stands after "c", so this selects "abc" and the cut leaves "d". The paste at
        // the end then adds "abc!" without the line break.
        _app.Press(Key.Home, shift: true);
        _app.Press(Key.Cut);
        _app.Press(Key.End);
        App.Clipboard += "\r\n!";
        _app.Press(Key.Paste);

        Assert.Equal("dabc!", field.Text);
    }

    [Fact]
    public void A_field_loses_the_keyboard_to_a_dimmer_in_front_of_it_and_to_no_other()
    {
        _app.Show(new Dimmer());
        var field = _app.Show(new TextField());
        // Lets the pointer through at first, so the field behind it can be filled; the dimmer
        // shown before the field lies behind it and must not matter.
        var cover = _app.Show(new Node { BlocksPointer = false, Children = [new Dimmer()] });
        field.Submitted += () => _clicks.Add("submitted");
        _app.Fill(field, "seen");

        // Blocking now ends the editing, so later keys neither change the text nor raise
        // Submitted.
        cover.BlocksPointer = true;
        _app.Type("unseen");
        _app.Press(Key.Enter);

        Assert.Equal(("seen", false), (field.Text, field.IsEditing));
        Assert.Empty(_clicks);
    }

    /// <summary>
    /// The state is changed on the parent form, not on the field, so the field has to respect its
    /// ancestors.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_field_that_was_hidden_or_disabled_takes_no_more_keys(bool isVisible, bool isInteractable)
    {
        var field = new TextField();
        var form = _app.Show(new Node { field });
        _app.Fill(field, "seen");

        (form.Visible, form.Interactable) = (isVisible, isInteractable);
        _app.Type("unseen");

        Assert.Equal(("seen", false), (field.Text, field.IsEditing));
    }

    [Fact]
    public void Odd_text_costs_a_field_none_of_its_characters()
    {
        // The line break is dropped and the lone surrogate becomes U+FFFD, giving three
        // characters. The digit is refused without deleting the selection, and of the million
        // pasted letters only three fit under the limit of 6.
        var field = _app.Show(new TextField { Text = "a\r\nb\ud83d", CharacterLimit = 6, Accepts = char.IsLetter });
        field.BeginEditing();
        _app.Press(Key.SelectAll);
        _app.Type("7");
        _app.Press(Key.Paste);
        _app.Press(Key.Home);
        App.Clipboard = new string('x', 1_000_000);
        _app.Press(Key.Paste);

        Assert.Equal("xxxab\ufffd", field.Text);
    }

    [Fact]
    public void A_field_that_is_edited_from_its_first_frame_shows_its_text()
    {
        var field = new TextField { Text = "quill" };
        field.BeginEditing();
        _app.Show(field);

        // The text must begin right at the left padding, not scrolled aside for a caret placed
        // before the first layout.
        Assert.Equal(field.ScreenRect.X + field.Padding.Left, _app.Find("quill").ScreenRect.X, 0.1);
    }

    [Fact]
    public void World_nodes_keep_their_place_when_reparented_and_are_found_front_to_back()
    {
        var collider = Rect.Around(Vector2.Zero, new Vector2(40));
        var pile = new WorldNode { LocalPosition = new Vector2(100, 50), Z = 5, Collider = collider };
        var card = new WorldNode { LocalPosition = new Vector2(110, 50), Z = -1, Collider = collider };
        var world = _app.Application.Stage.Add(new WorldCanvas { card, pile });
        // Moves the camera off the origin, so that the screen lookup below fails if the conversion
        // ignores it.
        world.Camera.Position = new Vector2(30, -20);

        card.Reparent(pile);
        _app.Frames();

        // Local values become relative to the pile: 110 - 100 gives 10, and -1 - 5 gives -6. The
        // card comes first because its world Z of -1 is in front of 5.
        Assert.Equal((new Vector2(10, 0), -6f), (card.LocalPosition, card.Z));
        Assert.Equal([card, pile], world.OverlapPoint(new Vector2(105, 50)));
        // This point is 15 from the card's centre but 25 from the pile's, so it tests the card's
        // own reach.
        Assert.Same(card, App.Stage.NodeAt(world.Camera.WorldToScreen(new Vector2(125, 50))));
    }
}
