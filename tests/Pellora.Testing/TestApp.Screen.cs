using System.Text.RegularExpressions;

namespace Pellora.Testing;

// The player's eyes and hands. A target is a node's name or the whole text of a label.
public partial class TestApp
{
    private const double Patience = 10;

    /// <summary>Every label that can be read on the screen, back to front.</summary>
    public IReadOnlyList<string> Texts => [.. ReadableLabels.Select(label => label.PlainText)];

    /// <summary>The name of every picture that is shown.</summary>
    public IEnumerable<string> Sprites => All<Image>().Select(image => image.Sprite?.Name ?? "");

    private IEnumerable<Label> ReadableLabels
    {
        get
        {
            Application.MakeCurrent();
            return Application.Renderer.PaintedNodes().Where(each => each.Alpha > 0.3f).Select(each => each.Node).OfType<Label>()
                .Where(label => label.Text.Length > 0);
        }
    }

    /// <summary>Puts a node on a canvas of its own and runs a frame.</summary>
    public T Show<T>(T node) where T : Node
    {
        Application.MakeCurrent();
        Application.Stage.Add(new Canvas(sortingOrder: 10_000) { node });
        Frames();
        return node;
    }

    /// <summary>The shown nodes of a type, back to front, those scrolled out of view included.</summary>
    public IEnumerable<T> All<T>() where T : Node
    {
        Application.MakeCurrent();
        return [.. Application.Stage.Canvases.SelectMany(Shown).OfType<T>()];
    }

    /// <summary>Waits for a node of a type, and gives the frontmost.</summary>
    public T Find<T>() where T : Node
    {
        WaitUntil(() => All<T>().Any(), Patience, typeof(T).Name);
        return All<T>().Last();
    }

    /// <summary>Waits for a target, and gives the frontmost.</summary>
    public Node Find(string target)
    {
        WaitUntil(() => Has(target), Patience, $"\"{target}\"");
        return Matches(target).First();
    }

    /// <summary>Whether the target is shown, if only after scrolling.</summary>
    public bool Has(string target) => Matches(target).Any();

    /// <summary>Whether a label that can be read right now contains the text.</summary>
    public bool Sees(string text) => Texts.Any(each => each.Contains(text, StringComparison.Ordinal));

    public void WaitFor(string text, double seconds = Patience) => WaitUntil(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>The texts in and under a named node, joined by spaces.</summary>
    public string TextOf(string name) =>
        string.Join(' ', Shown(Find(name)).OfType<Label>().Select(label => label.PlainText).Where(text => text != ""));

    /// <summary>Clicks a target once it stands still, enabled and uncovered, scrolling to it if need be.</summary>
    public void Tap(string target) => TapFirst(() => Matches(target), $"\"{target}\"");

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node node) => TapFirst(() => [node], node.ToString());

    /// <summary>Clicks these targets one after the other.</summary>
    public void TapEach(params string[] targets) => Array.ForEach(targets, Tap);

    /// <summary>Clicks whatever is at a screen position.</summary>
    public void TapAt(Vector2 position)
    {
        Application.Input.MovePointer(position);
        Application.Input.PressPointer();
        Frames();
        Application.Input.ReleasePointer();
        Frames(2);
    }

    /// <param name="from">Where the button goes down, in screen pixels.</param>
    /// <param name="to">Where it comes up.</param>
    /// <param name="whileHeld">Runs at the end of the way, before the release.</param>
    public void Drag(Vector2 from, Vector2 to, Action? whileHeld = null)
    {
        const int Steps = 10;
        Application.Input.MovePointer(from);
        Application.Input.PressPointer();
        for (var step = 1; step <= Steps; step++)
        {
            Frames();
            Application.Input.MovePointer(Vector2.Lerp(from, to, step / (float)Steps));
        }
        Frames(Steps);
        whileHeld?.Invoke();
        Application.Input.ReleasePointer();
        Frames(2);
    }

    /// <summary>Turns the wheel over the middle of the screen; positive scrolls down.</summary>
    public void Scroll(float notches)
    {
        Application.Input.MovePointer(Application.Screen.Size / 2);
        Application.Input.TurnWheel(new Vector2(0, -notches));
        Wait(0.6);
    }

    /// <summary>Brings a target into the middle of its scroll view.</summary>
    public void ScrollTo(string target)
    {
        var node = Find(target);
        node.FindInParents<ScrollView>()?.ScrollTo(node);
        Wait(0.6);
    }

    /// <summary>Types into the field that is being edited.</summary>
    public void Type(string text)
    {
        Assert.True(Application.Input.Focus is not null, "No field is being edited.");
        foreach (var character in text.EnumerateRunes())
            Application.Input.TypeText(character.ToString());
        Frames(2);
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Fill(TextField field, string text)
    {
        Tap(field);
        Press(Key.SelectAll);
        Press(Key.Backspace);
        Type(text);
    }

    public void Press(Key key, bool shift = false)
    {
        Application.Input.PressKey(key, shift);
        Frames(2);
    }

    /// <summary>Presses the back key and lets what it closes go.</summary>
    public void Back()
    {
        Press(Key.Escape);
        Wait(0.6);
    }

    public void Resize(int width, int height)
    {
        Application.MakeCurrent();
        Application.Screen.Resize(width, height);
        Frames(3);
    }

    /// <summary>Lets animations run on, saves the screen as artifacts/screens/(name).png and checks its texts.</summary>
    public void Screenshot(string name, double after = 0.7)
    {
        Wait(after);
        Application.MakeCurrent();
        AtomicFile.WriteAllBytes(Path.Combine(Repository.Screens, name + ".png"), Application.Renderer.Capture().EncodePng());
        CheckTexts();
    }

    /// <summary>Fails on a raw string key, an unfilled placeholder, a missing glyph or a label that overflows.</summary>
    public void CheckTexts()
    {
        var faults = ReadableLabels.Where(label => label.FindInParents<TextField>() is null).Select(label => label switch
        {
            _ when RawKey().IsMatch(label.Text) => $"the raw key {label.Text}",
            _ when label.Text.Contains("{{") || label.PlainText.Contains("<color") => $"unfilled markup in \"{label.Text}\"",
            { HasMissingGlyphs: true } => $"a missing glyph in \"{label.Text}\"",
            { Overflows: true } => $"\"{label.Text}\" overflowing {label.Size} in {label.Parent}",
            _ => null,
        }).OfType<string>().ToList();
        Assert.True(faults.Count == 0, "The screen shows " + string.Join("; ", faults));
    }

    private protected string DescribeScreen() =>
        Texts is { Count: > 0 } texts ? " On screen: " + string.Join(" | ", texts.TakeLast(60)) : "";

    private void TapFirst(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? before = null, now = null;
        WaitUntil(IsReady, Patience, what + " to be clickable");
        CheckTexts();
        TapAt(now.GetValueOrDefault());

        bool IsReady()
        {
            var nodes = candidates().ToList();
            (before, now) = (now, nodes.Find(CanBeHit)?.ScreenRect.Center);
            if (now is null && nodes.Count > 0)
                nodes[0].FindInParents<ScrollView>()?.ScrollTo(nodes[0]);
            return now is { } position && before is { } earlier && Vector2.Distance(position, earlier) < 0.2f;
        }
    }

    /// <summary>Whether a click on the middle of the node would reach it and do something.</summary>
    public bool CanBeHit(Node node)
    {
        var center = node.ScreenRect.Center;
        var handler = Application.Stage.NodeAt(center)?.FindInParents<IClickHandler>();
        return (handler as Node ?? (handler as Component)?.Node) is { IsInteractable: true } clicked and not Button { IsClickable: false }
            && (node.IsWithin(clicked) || clicked.IsWithin(node))
            && new Rect(Vector2.Zero, Application.Screen.Size).Contains(center);
    }

    private IEnumerable<Node> Matches(string target) =>
        All<Node>().Reverse().Where(node => node.Name == target || (node is Label label && label.PlainText == target));

    private static IEnumerable<Node> Shown(Node node) => node is { Active: true, Visible: true, Alpha: > 0.3f }
        ? node.Children.Where(child => child is not Canvas).SelectMany(Shown).Prepend(node)
        : [];

    // Lower-case words joined by dots, with an underscore somewhere: that tells a key from a host name.
    [GeneratedRegex(@"^(?=.*_)[a-z][a-z0-9_]*(\.[a-z0-9_]+)+$"
        + @"|^(auth|legal|leagues|vetto|settings|shop|round|interstitial|support)\.[a-z0-9.]+$")]
    private static partial Regex RawKey();
}
