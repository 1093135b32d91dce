namespace Zarvo.Kelvo.UI.Loading;

/// <summary>The sponsor's quote of this start, for players to whom the sponsor may be shown.</summary>
public sealed class ProgressSponsorQuote : CardBox
{
    private readonly Label _quote = new() { Name = "quote", Align = TextAlign.Center };

    public ProgressSponsorQuote()
    {
        Background = KelvoSwatch.Darken30;
        Add(_quote);
    }

    public void Setup(ProgressController controller)
    {
        Visible = controller.ShowSponsoredQuote;
        _quote.Text = controller.SponsoredQuote;
    }
}
