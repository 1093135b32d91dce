/*
 * Follows panels through ArcadeFactoryStack: opening, covering, revealing, closing, and closing
 * the whole hub. Hub is both the screen and the factory that the stack calls back, and
 * BlankPanelController writes down each step it hears of in Life. Hub's Open and Back let a second
 * pass so that transitions can end, so a test that wants to act in the middle of one calls the
 * controller directly and opens the next panel at once.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class PanelStackTests
{
    [Fact]
    public void A_panel_hears_of_each_step_of_its_life_and_is_then_disposed()
    {
        using var hub = new Hub();
        var home = hub.Open(ArcadePanelType.Home);
        var store = hub.Open(ArcadePanelType.Store);
        // The stack takes a delegate, so it can decide before a controller is made. This one
        // throws to prove that it isn't called for a type already on top.
        hub.Stack.Open(ArcadePanelType.Store, () => throw new InvalidOperationException("The store is on top already."));
        // Both presses come with no time between them. Home is still there afterwards, so the
        // second press, made while Store closes, doesn't take the next panel as well.
        hub.Back(times: 2);
        Assert.Equal(["Home"], hub.Titles);
        hub.Back();

        // Opening gives the first two steps, Store's coming and going the middle two, and closing
        // the last two. The refused second opening of Store leaves no trace.
        Assert.Equal(["enter", "shown", "covered", "revealed", "leave", "hidden"], home.Life);
        Assert.Equal(PanelBehaviourType.StackingPanel, store.CurrentBehaviourType);
        Assert.True(home.IsDisposed && store.IsDisposed);
        Assert.Empty(hub.Children);
        Assert.False(hub.Stack.RequestNavigateBack());
    }

    [Fact]
    public void A_panel_opened_while_the_top_closes_covers_the_one_being_revealed()
    {
        using var hub = new Hub();
        hub.Open(ArcadePanelType.Home);
        // No time passes after the request, so Claim arrives while Store is leaving and Home is on
        // its way back. Home has to be covered again.
        hub.Open(ArcadePanelType.Store).RequestClosePanel();
        hub.Open(ArcadePanelType.Claim);
        Assert.Equal(["Claim"], hub.Titles);
    }

    [Fact]
    public void A_panel_opened_while_the_last_closes_brings_its_own_backdrop()
    {
        using var hub = new Hub();
        // Home is still on its way out when Claim opens, yet Claim must count as a first panel and
        // not as one stacked on Home.
        hub.Open(ArcadePanelType.Home).RequestClosePanel();
        Assert.Equal(PanelBehaviourType.InitialPanel, hub.Open(ArcadePanelType.Claim).CurrentBehaviourType);
    }

    [Fact]
    public void Closing_a_covered_panel_reveals_nothing()
    {
        using var hub = new Hub();
        var home = hub.Open(ArcadePanelType.Home);
        var tiers = hub.Open(ArcadePanelType.DuelTiers);
        hub.Open(ArcadePanelType.Store);
        // The middle panel goes while Store stays on top, so Home remains covered and must not
        // hear that it is revealed.
        tiers.RequestClosePanel();
        hub.Game.Wait(1);
        Assert.Equal(["Store"], hub.Titles);
        Assert.DoesNotContain("revealed", home.Life);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_hub_drops_every_panel_even_when_the_caller_has_left(bool callerHasLeft)
    {
        using var hub = new Hub();
        var home = hub.Open(ArcadePanelType.Home);
        hub.Open(ArcadePanelType.DuelTiers);
        var start = hub.Open(ArcadePanelType.DuelStart);
        // Zero presses just let a second pass. One press closes DuelStart first, so the call below
        // comes from a panel that is already gone.
        hub.Back(times: callerHasLeft ? 1 : 0);
        start.CloseHub();
        hub.Game.Wait(1);

        Assert.Empty(hub.Children);
        Assert.True(home.IsDisposed);
        // Covered panels are disposed without hearing of a last step. The caller hears of it
        // exactly once, whether it had left before or not.
        Assert.DoesNotContain("hidden", home.Life);
        Assert.Single(start.Life, "hidden");
    }

    [Fact]
    public void A_panel_whose_last_step_fails_still_leaves_the_screen()
    {
        using var hub = new Hub();
        hub.Game.Allow("The last step failed");
        var panel = hub.Open(ArcadePanelType.Home);
        panel.FailsWhenHidden = true;

        hub.Back();

        Assert.True(hub.Game.HasLogged("The last step failed"));
        Assert.True(panel.IsDisposed);
        Assert.Empty(hub.Children);
    }

    [Fact]
    public void A_first_panels_bar_gives_way_to_its_title_and_both_fade_in_when_the_hub_is_closed()
    {
        using var hub = new Hub();
        var panel = hub.Open(ArcadePanelType.DuelStart);
        var (bar, title) = (hub.Descendants().OfType<Bars>().Single(), hub.Descendants().OfType<StandardHeaderComponent>().Single());

        // The bar fades out over the first half and the title comes in over the second: at 0.25
        // the bar is at 0.5, at 0.75 the title is.
        Assert.Equal([(1, 0), (0.5f, 0), (0, 0.5f), (0, 1)], AlphasAt(0, 0.25f, 0.75f, 1));
        panel.CloseHub();
        // Once the hub is closing, the two share one alpha instead of taking turns.
        Assert.Equal([(0, 0), (0.5f, 0.5f)], AlphasAt(0.75f, 0.25f));

        // Places the animation at each progress and reads the alphas at once, with no frame
        // between that could move it on.
        List<(float Bar, float Title)> AlphasAt(params float[] progresses) => [.. progresses.Select(progress =>
        {
            panel.PanelStackingAnimation.Forward(progress);
            return (bar.Alpha, title.Alpha);
        })];
    }

    /// <summary>
    /// The stack hands a new controller to OpenPanel, which adds a view for it and then reports
    /// back through PanelOpened. Disposing the hub ends the game that it launched.
    /// </summary>
    private sealed class Hub : Node, IPanelsFactory, IDisposable
    {
        public Hub()
        {
            Stack = new ArcadeFactoryStack(Game.Sdk.Core, Game.Sdk.Services) { PanelsFactory = this };
            Game.Show(this);
        }

        /// <summary>
        /// Property initialisers run before the constructor's body, so the game is already there
        /// when the stack asks for its Sdk.
        /// </summary>
        public GameDriver Game { get; } = GameDriver.Launch();

        public ArcadeFactoryStack Stack { get; }

        public IEnumerable<string> Titles => Game.All<Label>().Where(label => label.Name == "panel_title").Select(label => label.Text);

        /// <summary>
        /// Returns the new controller after the opening had a second to end. The type must not be
        /// on top already, as the stack would then ignore the delegate and the returned panel would
        /// never have been opened.
        /// </summary>
        public BlankPanelController Open(ArcadePanelType type)
        {
            var panel = new BlankPanelController(Stack, type);
            Stack.Open(type, () => panel);
            Game.Wait(1);
            return panel;
        }

        /// <summary>
        /// Makes all presses in the same instant and waits once at the end, even for zero presses.
        /// </summary>
        public void Back(int times = 1)
        {
            for (var press = 0; press < times; press++)
                Stack.RequestNavigateBack();
            Game.Wait(1);
        }

        public void OpenPanel(PanelControllerBase controller)
        {
            this.Add(new BlankPanel(), controller);
            Stack.PanelOpened(controller);
        }

        public void PreloadPanel(PanelControllerBase controller) => throw new NotSupportedException();

        public void Dispose() => Game.Dispose();
    }

    private sealed class BlankPanel : PanelBehaviour<PanelControllerBase>
    {
        protected override void ConstructInterface(PanelControllerBase controller) { }
    }

    private sealed class BlankPanelController : PanelControllerBase
    {
        public BlankPanelController(ArcadeFactoryStack stack, ArcadePanelType type) : base(stack)
        {
            // The type's name becomes the header's title, which is why tests compare Titles with
            // "Home" or "Store".
            PanelType = type;
            UseStandardHeader(type.ToString());
        }

        public List<string> Life { get; } = [];

        public override ArcadePanelType PanelType { get; }

        public override string PanelName => "panel_blank";

        /// <summary>
        /// The flag tells a return from a first entrance: true means that the panel was in the
        /// stack all along.
        /// </summary>
        public override void PanelAboutToShow(bool stillInStack) => Life.Add(stillInStack ? "revealed" : "enter");

        public override void PanelHasShown() => Life.Add("shown");

        public override void PanelAboutToHide(bool stillInStack) => Life.Add(stillInStack ? "covered" : "leave");

        public bool FailsWhenHidden { get; set; }

        public override void PanelHasHidden()
        {
            // Noted before the failure, so that Life also holds the step that throws.
            Life.Add("hidden");
            if (FailsWhenHidden)
                throw new InvalidOperationException("The last step failed");
        }
    }
}
