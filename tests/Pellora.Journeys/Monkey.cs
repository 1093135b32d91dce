/*
 * Draws moves by weight and plays them against a running game until a number of actions is done or
 * something fails. `Run` is the loop: it picks a move, lets some frames pass, notes the views on
 * the screen and checks that the table was within reach recently enough. Moves return a short
 * description, which goes into a queue that is printed with a failure. Choices come from one
 * seeded `Random`, so adding, removing or reordering a draw changes what an old seed plays.
 */
using Rodovazud.UI;

namespace Pellora.Journeys;

/// <summary>Plays the game at random. To the driver's standing checks it adds that the table is never out of reach.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// Counted in actions since the table was last playable. The count starts at 0, so a run of
    /// 1500 actions or fewer ends before this limit can be met.
    /// </summary>
    private const int LongestAbsence = 1500;
    private const int ActionsRemembered = 25;

    private static readonly (int Width, int Height)[] Windows = [(375, 667), (563, 1001), (420, 900), (1280, 720), (1920, 1080)];

    /// <summary>
    /// Besides plain words, these hold what a text field might trip over: markup, quotes, a path, a
    /// letter beyond ASCII and 300 characters in a row.
    /// </summary>
    private static readonly string[] Words =
        ["delete", "otter7", "Two Words", "ada@acorn.example", "$tag", "lnbc1", "<color=#FF0000>", "-12.5", "ü'\"/../", new('w', 300)];

    private readonly GameDriver _game;
    private readonly Random _random;
    private readonly (int Weight, Func<string> Act)[] _moves;
    private readonly Queue<string> _recent = new();

    public Monkey(GameDriver game, int seed, bool badNetwork)
    {
        _game = game;
        _random = new Random(seed);
        // The weights are relative, not percentages: they add up to 987, or 1012 on a bad network.
        // On a good one the last move has weight 0 and can never be drawn.
        _moves =
        [
            (480, ClickSomething), (150, PlayACard), (60, ClickAnywhere), (50, DragAnywhere), (60, Scroll), (50, Type),
            (60, Back), (60, Wait), (8, Resize), (5, JumpTheClock), (4, Restart), (badNetwork ? 25 : 0, ChangeTheNetwork),
        ];
    }

    /// <summary>The types of the views that were on the screen at some time.</summary>
    public HashSet<string> ViewsSeen { get; } = [];

    public void Run(int actions)
    {
        var lastAtTable = 0;
        for (var count = 0; count < actions; count++)
        {
            try
            {
                // A game that has quit can only be started again. A move is remembered once it has
                // returned, so if it throws, the list in the message ends with the move before it.
                Remember(_game.HasQuit ? Restart() : Choose()());
                _game.Frames(Pick([1, 2, 6, 20, 40]));
                ViewsSeen.UnionWith(_game.All<Node>().Select(node => node.GetType().Name));
                lastAtTable = IsAtTable() ? count : lastAtTable;
                Assert.True(count - lastAtTable < LongestAbsence, "There seems to be no way back to the table.");
            }
            catch (Exception failure)
            {
                throw new InvalidOperationException($"At action {count}, after: {string.Join(", ", _recent)}\n{failure.Message}", failure);
            }
        }
    }

    /// <summary>
    /// A playable board is not enough: something may lie over it, so at least one card must also be
    /// open to a tap.
    /// </summary>
    private bool IsAtTable() => _game.All<BoardView>().Any(board => board.IsPlayable) && _game.All<CardControl>().Any(_game.CanBeHit);

    private Func<string> Choose()
    {
        // Walks down the list and takes each weight off the ticket until it falls below zero.
        // Ticket 500 becomes 20 after `ClickSomething` (480) and -130 after `PlayACard` (150), so
        // a card is played.
        var ticket = _random.Next(_moves.Sum(move => move.Weight));
        return _moves.First(move => (ticket -= move.Weight) < 0).Act;
    }

    private string ClickSomething()
    {
        if (_game.All<Node>().Where(node => node is Button or TextField && _game.CanBeHit(node)).ToList() is not [_, ..] targets)
            return Wait();
        var target = Pick(targets);
        // Read before the clicks, since the first one may take the view and its label off the
        // screen.
        var caption = target.Descendants().OfType<Label>().FirstOrDefault()?.PlainText;
        for (var clicks = Pick([1, 1, 1, 1, 1, 1, 2, 3]); clicks > 0; clicks--)
            _game.TapAt(target.ScreenRect.Center);
        return $"click {target} \"{caption}\"";
    }

    private string PlayACard()
    {
        if (_game.All<CardControl>().Where(_game.CanBeHit).ToList() is not [_, ..] cards)
            return ClickSomething();
        // One time in three a card is dragged, possibly onto itself, as both ends are drawn from
        // the same list. Otherwise the cards that could be hit at the start are tapped in turn,
        // even if an earlier tap has moved them.
        if (_random.Next(3) == 0)
            _game.Drag(Pick(cards).ScreenPosition, Pick(cards).ScreenPosition);
        else
            cards.ForEach(card => _game.TapAt(card.ScreenPosition));
        return "play cards";
    }

    private string ClickAnywhere()
    {
        _game.TapAt(Anywhere());
        return "click anywhere";
    }

    private string DragAnywhere()
    {
        _game.Drag(Anywhere(), Anywhere());
        return "drag";
    }

    private string Scroll()
    {
        // The upper bound is excluded, so this gives -8 to 13 and leans towards the positive side.
        _game.Scroll(_random.Next(-8, 14));
        return "scroll";
    }

    private string Type()
    {
        // Typing needs a focused field. Without one, a click is made instead, which may bring the
        // focus for a later turn.
        if (_game.Application.Input.Focus is null)
            return ClickSomething();
        _game.Press(Pick([Key.SelectAll, Key.SelectAll, Key.Paste, Key.Home, Key.Backspace]));
        _game.Application.Input.TypeText(Pick(Words));
        _game.Press(Pick([Key.Enter, Key.Left, Key.End]));
        return "type";
    }

    private string Back()
    {
        _game.Press(Key.Escape);
        return "back";
    }

    private string Wait()
    {
        _game.Wait(Pick([1, 1, 3, 8]));
        _game.CheckTexts();
        return "wait";
    }

    private string Resize()
    {
        var (width, height) = Pick(Windows);
        _game.Resize(width, height);
        return $"resize to {width}x{height}";
    }

    private string JumpTheClock()
    {
        var minutes = Pick([2, 30, 600, 1500, 6000]);
        _game.SkipTime(TimeSpan.FromMinutes(minutes));
        return $"skip {minutes} min";
    }

    private string Restart()
    {
        // Half the restarts are kills. In half of the draws no time passes, and 1500 minutes take
        // the game past a whole day.
        var killed = _random.Next(2) == 0;
        _game.Relaunch(killed, after: TimeSpan.FromMinutes(Pick([0, 0, 90, 1500])));
        return killed ? "kill" : "restart";
    }

    private string ChangeTheNetwork()
    {
        var network = new { offline = _random.Next(5) == 0, latencyMs = Pick([0, 0, 150, 1200]) };
        _game.Configure(network);
        return network.ToString() ?? "";
    }

    private void Remember(string action)
    {
        _recent.Enqueue(action);
        if (_recent.Count > ActionsRemembered)
            _recent.Dequeue();
    }

    private Vector2 Anywhere() => _game.Application.Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
