/*
 * Checks how sheets open, replace one another, close and change height. The first two tests go
 * through SheetService and a SheetsFactory, the last sets up a view by itself. HelpSheetController
 * records the closing steps that it hears of in Calls, and its Height feeds the body of HelpSheet,
 * so a change there moves the top of the sheet.
 */
namespace Zarvo.Kelvo.Tests;

public sealed class SheetTests
{
    private readonly SheetService _sheets = new();

    [Fact]
    public void Back_during_the_slide_closes_once_and_a_replaced_sheet_never_hears_of_it()
    {
        using var app = new TestApp();
        app.Show(new SheetsFactory()).Setup(_sheets);
        var (replaced, sheet) = (new HelpSheetController(_sheets), new HelpSheetController(_sheets));
        // Both sheets are opened with no frame between them. The first is replaced at once, so it
        // is disposed without hearing of any closing step.
        _sheets.OpenSheet(replaced);
        _sheets.OpenSheet(sheet);
        // Short enough to press back while the sheet is still sliding in.
        app.Wait(0.2);

        Assert.True(_sheets.RequestNavigateBack());
        app.Wait(1);

        Assert.Empty(replaced.Calls);
        // HasClosed runs once. AboutToClose would have left an entry of its own, so it isn't
        // called on this way out.
        Assert.Equal(["closed"], sheet.Calls);
        Assert.True(replaced.IsDisposed && sheet.IsDisposed);
        Assert.False(_sheets.RequestNavigateBack());
        Assert.Empty(app.Find<SheetsFactory>().Children);
    }

    [Fact]
    public void A_closing_step_that_fails_is_reported_and_still_takes_the_sheet_away()
    {
        using var app = new TestApp();
        app.Allow("The closing step failed");
        app.Show(new SheetsFactory()).Setup(_sheets);
        // HasClosed throws for this sheet, but the service must still let go of it and the factory
        // must still remove its view.
        var sheet = new HelpSheetController(_sheets, failsToClose: true);
        _sheets.OpenSheet(sheet);
        app.Wait(1);

        Assert.True(_sheets.RequestNavigateBack());
        app.Wait(1);

        Assert.True(app.HasLogged("The closing step failed"));
        Assert.True(sheet.IsDisposed);
        Assert.Null(_sheets.CurrentSheetController);
        Assert.Empty(app.Find<SheetsFactory>().Children);
    }

    [Fact]
    public void New_contents_change_the_height_gradually()
    {
        using var app = new TestApp();
        var sheet = new HelpSheetController(_sheets);
        var view = app.Show(new HelpSheet());
        view.Setup(sheet);
        // No factory is involved here, so the service is told by hand that the sheet is open.
        _sheets.SheetOpened(sheet);
        app.Wait(1);

        // The request leads to CanChangeSheetContents, which raises Height from 100 to 300. The
        // top must therefore rise by 200.
        sheet.RequestSheetResize();
        var tops = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            app.Frames();
            tops.Add(view.Top);
        }

        // The first sample is taken after one frame and must still show the old height, or the
        // difference would fall short of 200.
        Assert.Equal(200, tops[^1] - tops[0], 0.01f);
        // A list equal to its sorted self shows that the top doesn't dip on its way up.
        Assert.Equal(tops.Order(), tops);
        // A jump would give two different values. More than eight prove a gradual change.
        Assert.True(tops.Distinct().Count() > 8);
    }

    private sealed class HelpSheetController(SheetService service, bool failsToClose = false) : SheetControllerBase(service, 24)
    {
        public List<string> Calls { get; } = [];

        public Variable<float> Height { get; } = new(100);

        public override void AboutToClose() => Calls.Add("about to close");

        public override void HasClosed()
        {
            Calls.Add("closed");
            if (failsToClose)
                throw new InvalidOperationException("The closing step failed");
        }

        public override void CanChangeSheetContents() => Height.Value = 300;
    }

    private sealed class HelpSheet : Sheet<HelpSheetController>
    {
        public float Top => Backdrop.ScreenRect.Top;

        protected override void ConstructInterface(HelpSheetController controller)
        {
            var body = Contents.Add(new Node());
            // The body follows the variable, so the sheet has new contents to measure as soon as
            // Height changes.
            body.Bind(controller.Height, height => body.Height = height);
        }
    }
}
