/*
 * Shows the won items in rows built at Show time, since their number is known only then; the frame
 * around them is made in the constructor. Contents has one fader, so glow, headline, items and
 * button appear together. Only the rows sit in the scroll view, so the headline and the collect
 * button do not scroll away.
 */
namespace Zarvo.Kelvo.UI.Interstitials;

/// <summary>The items that a spin won, in rows of three. It has no header: the way out is to collect them.</summary>
public sealed class InterstitialAvatarWonPopup : InterstitialBehaviour<InterstitialAvatarWonController>
{
    private const int ItemsPerRow = 3;

    private readonly Label _winningDescription = InterstitialLayout.Title();
    private readonly Column _itemContainer = new(gap: 12);
    private readonly PillButton _collectButton = new();

    public InterstitialAvatarWonPopup() => Contents.Children =
    [
        InterstitialLayout.Glow(KelvoSwatch.BrandPurple, size: 720),
        new Column(gap: 32)
        {
            Padding = Insets.Symmetric(vertical: 24),
            Children = [_winningDescription, new ScrollView(_itemContainer), _collectButton],
        },
    ];

    protected override void Show(InterstitialAvatarWonController controller)
    {
        Contents.BindReveal(controller.ContentsFaderController);
        _winningDescription.Text = controller.WinningDescription;
        _collectButton.Text = controller.ButtonLabel;
        _collectButton.Clicked += controller.CollectButtonTapped;

        // One or two items get the wide size. From three on every row uses 95, so 4 items make a
        // row of three and a row of one with equal widths.
        var itemWidth = controller.WonItemControllers.Count < ItemsPerRow ? 144 : 95;
        foreach (var items in controller.WonItemControllers.Chunk(ItemsPerRow))
        {
            var row = _itemContainer.Add(new Row(gap: 12) { ContentHAlign = HAlign.Center });
            // Create may yield null, and then no width is set.
            foreach (var item in items)
                WonItem.Create(item, row)?.Width = itemWidth;
        }
    }
}
