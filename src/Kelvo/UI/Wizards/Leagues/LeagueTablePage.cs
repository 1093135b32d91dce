/*
 * Builds the tutorial page that lists the leagues in a card, under a row with the game's icon, its
 * name and a league picture. Unlike the other tutorial pages here, its corner button closes the
 * tutorial.
 */
namespace Zarvo.Kelvo.UI;

/// <summary>Lists the game's leagues from the top down.</summary>
public sealed class LeagueTablePage : LeagueTutorialPage<LeagueTablePageController>
{
    private readonly Image _gameIcon = new() { Width = 32, Height = 32, CornerRadius = 8, Clips = true };
    private readonly Label _gameName = new(TextStyle.Figure) { Flex = 1 };
    private readonly Image _sheetIcon = new() { Width = 40, Height = 40 };
    private readonly Column _table = new();

    protected override void ConstructInterface(LeagueTablePageController controller)
    {
        base.ConstructInterface(controller);
        // The frame supplies a back button, so its name and icon are changed here to fit the close
        // action attached below.
        CornerButton.Name = "close";
        CornerButton.Icon.Show("close");
        CornerButton.Clicked += controller.CloseTutorialTapped;
        ActionButton.Clicked += controller.NextButtonTapped;

        AddHeading("league_tutorial.table_title").Bind(controller.TableDescription);
        var heading = new Row(gap: 10) { Padding = Insets.Symmetric(10, 2), Children = [_gameIcon, _gameName, _sheetIcon] };
        Contents.Add(new CardBox(gap: 4) { Padding = 8, Children = [heading, new Divider(), _table] });
        _gameIcon.Bind(controller.GameIcon);
        _gameName.Bind(controller.GameName);
        _sheetIcon.Bind(controller.SheetIcon);
        // The function makes the cell views; what each one shows comes from the controllers in
        // LeaguesList.
        _table.BindCells(controller.LeaguesList, () => new LeagueAboutCell());
    }
}
