namespace Zav;

/// <summary>The book's strip of pages. A swipe or a notch of the wheel turns one page, and a slow drag none.</summary>
public sealed class Lobby_Collection_Scroll : ScrollView
{
    private const float SwipeSpeed = 150;

    public required Lobby_Collection collection { get; init; }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        collection.StopMoving();
        base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        collection.BottomY -= Math.Abs(pointer.Delta.Y * Lobby_Collection.bottomSpeed);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var pages = Math.Abs(Velocity.X) > SwipeSpeed ? -Math.Sign(Velocity.X) : 0;
        StopMoving();
        collection.OnEndDrag2(pages, onEnd: StopMoving);
    }

    public override void OnWheel(float notches) => collection.OnEndDrag2(-Math.Sign(notches));
}
