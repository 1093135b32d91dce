namespace Rodovazud.UI;

/// <summary>The back or the face of a card, with the flip between them and a soft shadow.</summary>
public sealed class CardView : Node
{
    private const float ScaleSpeed = 0.1f;
    private const float ShadowDuration = 0.2f;

    private readonly Image _shadow = CardFrontWithShadowView.CreateShadow();
    private readonly Image _background = new Image { Fit = ImageFit.Stretch }.WithSkinSprite("card_back");
    private readonly CardFrontView _cardFront = new() { Visible = false };
    private Tween? _flip;
    private Tween? _shake;

    public CardView()
    {
        (Width, Height) = (CardFrontView.CardSize.X, CardFrontView.CardSize.Y);
        _shadow.Alpha = 0;
        Children = [_shadow, _background, _cardFront];
    }

    public bool ShowShadow
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ResumeUpdates();
        }
    }

    /// <summary>The face is showing, or on its way to.</summary>
    public bool IsOpen { get; private set; }

    public void UpdateCard(bool shouldBeOpened, CardID? id)
    {
        _cardFront.UpdateAppearance(id);
        if (shouldBeOpened != IsOpen)
            FlipCardAnimation(shouldBeOpened);
    }

    public void Shake() => _shake = this.Nudge(_shake);

    // The shadow fades in or out; once it has, nothing changes until it is asked for the other way.
    protected override void OnUpdate(float deltaTime)
    {
        _shadow.Alpha = Math.Clamp(_shadow.Alpha + (ShowShadow ? deltaTime : -deltaTime) / ShadowDuration, 0, 1);
        if (_shadow.Alpha == (ShowShadow ? 1 : 0))
            PauseUpdates();
    }

    private void FlipCardAnimation(bool openCard)
    {
        IsOpen = openCard;
        _flip?.Kill();
        _flip = new Sequence(this)
            .Append(this.ScaleXTo(0, ScaleSpeed))
            .AppendCallback(() => (_cardFront.Visible, _background.Visible) = (openCard, !openCard))
            .Append(this.ScaleXTo(1, ScaleSpeed));
    }
}
