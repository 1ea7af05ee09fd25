namespace Tavimo.Games;

/// <summary>Sits on a child of a piece, and lets the eye follow the leaps that the piece makes when it is picked up and let go.</summary>
internal sealed class PieceGlide(DraggableTarget piece) : Component
{
    private const float IntoTheHand = 0.12f, OutOfTheHand = 0.3f;

    private bool _wasCarried;
    private Vector2 _lastPosition, _lastScale;

    protected override void OnEnable()
    {
        (Transform.LocalPosition, Transform.LocalScale) = (Vector2.Zero, Vector2.One);
        _wasCarried = false;
        Remember();
    }

    protected override void OnDisable() => Tween.KillAll(Owner);

    protected override void LateUpdate()
    {
        if (piece.IsDragging != _wasCarried)
            CatchUp(seconds: piece.IsDragging ? IntoTheHand : OutOfTheHand);
        _wasCarried = piece.IsDragging;
        Remember();
    }

    private void Remember() => (_lastPosition, _lastScale) = (Transform.Position, Transform.LocalScale * piece.Transform.LocalScale);

    private void CatchUp(float seconds)
    {
        Tween.KillAll(Owner);
        (Transform.Position, Transform.LocalScale) = (_lastPosition, _lastScale / piece.Transform.LocalScale);
        Transform.MoveLocallyTo(Vector2.Zero, seconds).WithEase(Ease.OutCubic);
        Transform.ScaleTo(Vector2.One, seconds).WithEase(Ease.OutCubic);
    }
}
