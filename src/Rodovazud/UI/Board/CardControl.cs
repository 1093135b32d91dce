namespace Rodovazud.UI;

/// <summary>A card on the table. It hangs on the card beneath it and glides to its offset there, carrying all that lies on it.</summary>
public sealed class CardControl : WorldNode, IDragHandler, IClickHandler
{
    public const float TopmostZ = -150;
    public const float CardPosOffsetY = -16;
    public const float ThreeCardModeOffsetX = 12;

    private const float CardPosOffsetZ = -1;
    private const float WayLeftAfterStep = 0.85f;
    private const float SettledDistance = 0.05f;
    private const float ShadowDistance = 0.1f;

    private readonly CardViewModel _viewModel;
    private readonly BoardView _boardView;
    private readonly CardView _cardView = new();
    private Vector2 _targetLocalPos;
    private Vector2 _grabOffset;
    private bool _awaitsFace;

    public CardControl(CardViewModel viewModel, BoardView boardView)
    {
        _viewModel = viewModel;
        _boardView = boardView;
        Collider = Rect.Around(Vector2.Zero, CardFrontView.CardSize);
        Z = CardPosOffsetZ;
        Add(_cardView);
    }

    public int CardIndex => _viewModel.CardIndex;
    public bool IsBeingDragged { get; private set; }

    /// <summary>False from a change of parent until the card has landed and said so.</summary>
    public bool IsMoveCompleted { get; private set; } = true;

    public bool IsAtRest => IsMoveCompleted && LocalPosition == _targetLocalPos && Z == CardPosOffsetZ;

    public void UpdateParentIfNeeded(WorldNode parent, Vector2 offset)
    {
        _targetLocalPos = offset;
        if (Parent is null)
        {
            parent.Add(this);
        }
        else if (Parent != parent)
        {
            IsMoveCompleted = false;
            Reparent(parent);
            WorldZ = TopmostZ;
        }
    }

    public void Hide() => Active = false;

    public void Shake() => _cardView.Shake();

    internal void Wake() => ResumeUpdates();

    public void OnClick(PointerEvent pointer)
    {
        _boardView.Stir();
        if (_viewModel.CanDrag)
            _viewModel.AutoMove();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        _boardView.Stir();
        _grabOffset = _boardView.World.Camera.ScreenToWorld(pointer.PressPosition) - WorldPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        _boardView.Stir();
        if (!_viewModel.CanDrag)
            return;

        IsBeingDragged = true;
        WorldPosition = _boardView.World.Camera.ScreenToWorld(pointer.Position) - _grabOffset;
        WorldZ = TopmostZ;
        if (RaycastOnDrag() is { } target)
            SnapTo(target);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _boardView.Stir();
        var wasDragged = IsBeingDragged;
        IsBeingDragged = false;
        if (wasDragged && _viewModel.CanDrag && RaycastOnDrag() is { } target)
            _viewModel.MoveTo(target);
    }

    protected override void OnUpdate(float deltaTime)
    {
        // Only the board's changes and the pointer change what a card on a still board shows, and they stir the board, which
        // wakes its cards again.
        if (_boardView.IsStill)
        {
            PauseUpdates();
            _boardView.NoteCardPaused();
            return;
        }

        // A card picked up just before the win must let go, or the auto-finish would wait for it for ever.
        IsBeingDragged &= !_viewModel.IsInputLocked;
        if (IsBeingDragged || !IsAtRest)
            _boardView.Stir();
        if (!IsBeingDragged && !IsAtRest)
        {
            Glide(deltaTime);
            App.Clock.WakeIn(0);
        }

        // A card that is only passing by, or riding on one that is, must not take a tap meant for the one beneath it.
        BlocksPointer = Parent is not CardControl { BlocksPointer: false }
            && Vector2.Distance(LocalPosition, _targetLocalPos) < CardFrontView.CardSize.X / 2;

        // A face that the dealer has yet to tell comes with no change of the board's, so the board waits awake for it.
        var card = _viewModel.CardModel;
        if (card is { IsFaceUp: true, cardID: null } != _awaitsFace)
        {
            _awaitsFace = !_awaitsFace;
            _boardView.CountAwaitedFaces(_awaitsFace ? 1 : -1);
        }
        _cardView.UpdateCard(card.IsFaceUp && card.cardID is not null, card.cardID);
        _cardView.ShowShadow = Parent is not CardControl || LocalPosition.Length() > ShadowDistance || IsBeingDragged;

        // Drawn over one another, the soft edges of a deep stack would add up to jagged ones. One spare shows while the top flips.
        _cardView.Alpha = !_cardView.ShowShadow && CardSquarelyOnTop()?.CardSquarelyOnTop() is not null ? 0 : 1;
    }

    private CardControl? CardSquarelyOnTop() => Children[^1] is CardControl card && card.LocalPosition == Vector2.Zero ? card : null;

    // 15 % of the way per fixed step, taken for this frame's fraction of a step so that it is smooth at any refresh rate.
    private void Glide(float deltaTime)
    {
        var wayLeft = MathF.Pow(WayLeftAfterStep, deltaTime / Clock.FixedDeltaTime);
        LocalPosition = Vector2.Lerp(_targetLocalPos, LocalPosition, wayLeft);
        Z = float.Lerp(CardPosOffsetZ, Z, wayLeft);
        if (Vector2.Distance(LocalPosition, _targetLocalPos) >= SettledDistance)
            return;

        (LocalPosition, Z) = (_targetLocalPos, CardPosOffsetZ);
        if (IsMoveCompleted)
            return;
        IsMoveCompleted = true;
        _viewModel.OnCardPlaceAnimationEnded(new Vector3(WorldPosition, WorldZ));
    }

    /// <summary>The first pile under the card's centre that would take it.</summary>
    private Pile? RaycastOnDrag() => _boardView.World.OverlapPoint(WorldPosition)
        .Select(node => node switch
        {
            CardControl card => _viewModel.Board.GetPileByCardIndex(card.CardIndex),
            PileView pile => _viewModel.Board.GetPileByPileID(pile.PileID),
            _ => null,
        })
        .FirstOrDefault(pile => pile is not null && _viewModel.CanMoveTo(pile));

    private void SnapTo(Pile pile)
    {
        var top = pile.GetLastCard();
        WorldNode beneath = top is null ? _boardView.GetPile(pile.id) : _boardView.GetCardControl(top);
        WorldPosition = beneath.WorldPosition + new Vector2(0, top is null ? 0 : CardPosOffsetY);
    }
}
