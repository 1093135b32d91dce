/*
 * Builds the head of the referral panel: picture, title, subtitle, tiles and a quotation with its
 * author. Two grids of tiles are added, and HasReferrals decides which one shows: the reward on
 * offer, or the results so far. Tile makes one card, and Tiles sets the cards side by side.
 */
namespace Zarvo.Kelvo.UI.Arcade.Panels;

/// <summary>The top of the referral panel: a headline, the figures and a quotation.</summary>
public sealed class ReferralDataSection() : Column(gap: 8), IView<ReferralDataSectionController>
{
    /// <summary>
    /// Adds new children on each call, so it must run once per instance; a second call would append
    /// a second set.
    /// </summary>
    public void Setup(ReferralDataSectionController controller)
    {
        Add(new Image("Images/Account/referral_friends") { Width = 220, Height = 120 });
        Add(new Label(TextStyle.Display) { Align = TextAlign.Center }).Bind(controller.Title);
        Add(new Label { Align = TextAlign.Center, Muted = true }).Bind(controller.Subtitle);

        // Shown under the inverse of the condition on the next grid, so the two swap places when
        // the first referral is counted.
        Add(Tiles(
            Tile("Images/Currency/ticket", "referral_tickets", "referral_panel.tickets", controller.TicketsCount),
            Tile("Images/Currency/sats", "referral_bonus", "referral_panel.bonus", controller.BonusPercent)))
            .BindActive(controller.HasReferrals.Not());
        Add(Tiles(
            Tile("Images/Account/friends", "referral_friends", "referral_panel.friends", controller.FriendsCount),
            Tile("Images/Account/orange_pill", "referral_orange_pilled", "referral_panel.orange_pilled", controller.OrangePilledCount),
            Tile("Images/Currency/sats", "referral_sats", "referral_panel.sats_earned", controller.SatsEarned)))
            .BindActive(controller.HasReferrals);

        Add(new Label { Align = TextAlign.Center, Fit = TextFit.Balance }).Bind(controller.Quote);
        Add(new Label(TextStyle.Caption) { Align = TextAlign.Center, Muted = true, Margin = new Insets(Bottom: 8) })
            .Bind(controller.QuoteAuthor);
    }

    /// <summary>
    /// The number of tiles is also the number of columns: two tiles give two columns and three give
    /// three, in a single row.
    /// </summary>
    private static Grid Tiles(params Node[] tiles) =>
        new(tiles.Length, gap: 8) { Margin = Insets.Symmetric(vertical: 8), Children = tiles };

    /// <summary>
    /// The name goes to the figure's label, not to the card. The caption is a translation key,
    /// whereas the value arrives as finished text.
    /// </summary>
    private static CardBox Tile(string picture, string name, string captionKey, IObservable<string> value)
    {
        var figure = new Label(TextStyle.Title) { Name = name, Align = TextAlign.Center, Fit = TextFit.Shrink };
        figure.Bind(value);
        var caption = new TranslatedLabel(captionKey, TextStyle.Caption) { Align = TextAlign.Center, Muted = true };
        var icon = new Image(picture, size: 32);
        return new CardBox(gap: 4) { Padding = Insets.Symmetric(horizontal: 8, vertical: 12), Children = [icon, figure, caption] };
    }
}
