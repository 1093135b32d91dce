namespace Rodovazud.UI;

/// <summary>One ticket: it bursts out of its card, hangs for a moment and flies to the ticket icon.</summary>
public sealed class FlyingTicketView : Node
{
    private const float BurstDistance = 50;

    public FlyingTicketView(Vector2 start, Vector2 target, FlyingTicketViewModel viewModel)
    {
        Anchors = Anchors.Center;
        AnchoredPosition = start;

        // The face over its border in one picture: a win sends a hundred of them flying at once, each drawn in every frame.
        Add(TableArt.Image("flying_ticket_framed"));

        var (sin, cos) = float.SinCosPi(2 * App.Random.NextSingle());
        new Sequence(this)
            .Append(this.MoveTo(start + BurstDistance * new Vector2(sin, cos), 0.2f))
            .AppendInterval(float.Lerp(0.2f, 0.4f, App.Random.NextSingle()))
            .Append(this.MoveTo(target, 0.3f).SetEase(Ease.InSine))
            .AppendInterval(0.1f)
            .AppendCallback(viewModel.OnTicketAnimationEnded)
            .OnComplete(Destroy);
    }
}
