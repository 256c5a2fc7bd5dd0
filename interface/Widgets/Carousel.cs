using Engine.Animation;
using Engine.UI;

namespace Zelkor.Widgets;

/// <summary>A strip of items that pages sideways without end. Its owner calls <see cref="Generate"/> once.</summary>
public sealed class Carousel : Component, IDragListener
{
    private const float MoveSeconds = 0.3f;

    // Canvas units, and canvas units a second.
    private const float JumpDistance = 1000, FlickSpeed = 1000;

    [SceneData] public RectTransform rectTransformSlideArea = null!;

    /// <summary>How many slots the focus lies to the right of the strip's middle.</summary>
    [SceneData] public int offsetIndex;
    [SceneData] public SceneObject prefabItem = null!;
    [SceneData] public RectTransform rectTransformItem = null!;
    [SceneData] public int itemCount;

    /// <summary>The gap between two items.</summary>
    [SceneData] public float itemInterval;

    /// <summary>The list index of the item at the focus.</summary>
    public int currentIndex;

    private readonly CarouselMovedEvent onMoved = new();
    private List<ICarouselItem> carouselItemList = [];
    private int centerIndex;
    private float screenToCanvasScale;

    // Game time in full: a span between two rounded times is wrong by the rounding, which grows with the time.
    private double dragBeginTime;
    private Vector2 itemSize, dragBeginPos, dragPrevPos;

    /// <summary>Raised with <see cref="currentIndex"/> whenever the items are sent to their slots.</summary>
    public CarouselMovedEvent OnMoved => onMoved;

    public List<ICarouselItem> Generate()
    {
        carouselItemList = [];
        screenToCanvasScale = SystemCanvas.UnitsPerPixel;
        currentIndex = Check.AtLeast(itemCount, 1, nameof(itemCount)) / 2;
        centerIndex = currentIndex + offsetIndex;
        itemSize = rectTransformItem.SizeDelta;
        for (var i = 0; i < itemCount; i++)
        {
            var item = rectTransformSlideArea.Owner.Add(prefabItem.Copy());
            item.RectTransform.SetAnchoredPositionX(CalcPositionByIndex(i));
            item.Active = true;
            carouselItemList.Add(item.Get<ICarouselItem>());
        }

        MoveItems(isForceSet: true);
        return carouselItemList;
    }

    public List<ICarouselItem> GetCarouselItemList() => carouselItemList;

    /// <summary>Puts an item, counted from <see cref="offsetIndex"/>, at the focus at once.</summary>
    public void SetIndex(int index)
    {
        currentIndex = Wrap(index + offsetIndex);
        MoveItems(isForceSet: true);
    }

    /// <summary>The list index beside the focus; past either end it is the other end.</summary>
    public int ShiftIndex(int direction)
    {
        var index = currentIndex + direction;
        return index >= itemCount ? 0 : index < 0 ? itemCount - 1 : index;
    }

    /// <summary>The anchored x of a slot.</summary>
    public float CalcPositionByIndex(int index) => (itemSize.X + itemInterval) * (index + offsetIndex - centerIndex);

    public void BeginDrag(PointerEvent pointer)
    {
        // The window may have been resized since the items were made.
        screenToCanvasScale = SystemCanvas.UnitsPerPixel;
        (dragBeginPos, dragPrevPos, dragBeginTime) = (pointer.Position, pointer.Position, App.Time.PreciseNow);
    }

    public void Drag(PointerEvent pointer)
    {
        var step = pointer.Position - dragPrevPos;
        dragPrevPos = pointer.Position;
        MoveItemsOnDrag(step.X, step.Y);
    }

    public void EndDrag(PointerEvent pointer)
    {
        var distance = (pointer.Position.X - dragBeginPos.X) * screenToCanvasScale;
        MoveItemsOnEndDrag(distance == 0 ? 0 : distance / (float)(App.Time.PreciseNow - dragBeginTime));
    }

    /// <summary>Moves the items with a step of the finger in pixels, unless that is mostly vertical.</summary>
    public void MoveItemsOnDrag(float dx, float dy)
    {
        if (MathF.Abs(dx) < MathF.Abs(dy))
            return;

        foreach (var item in carouselItemList)
            item.GetRectTransform().AnchoredPosition += new Vector2(dx * screenToCanvasScale, 0);
    }

    /// <summary>Pages by one item after a flick, and otherwise settles on the item nearest the focus.</summary>
    public void MoveItemsOnEndDrag(float velocity)
    {
        var focus = CalcPositionByIndex(centerIndex);
        currentIndex = MathF.Abs(velocity) > FlickSpeed
            ? ShiftIndex(-MathF.Sign(velocity))
            : Enumerable.Range(0, itemCount).MinBy(i => MathF.Abs(RectangleOf(i).AnchoredPosition.X - focus));
        MoveItems(isForceSet: false);
    }

    /// <summary>Sends each item to its slot. One that wraps to the other end jumps there.</summary>
    public void MoveItems(bool isForceSet)
    {
        onMoved.Invoke(currentIndex);
        foreach (var index in Enumerable.Range(0, carouselItemList.Count))
        {
            var rectangle = RectangleOf(index);
            App.Tweens.Kill(rectangle);
            var x = CalcPositionByIndex(Wrap(centerIndex + index - currentIndex));
            if (isForceSet || MathF.Abs(rectangle.AnchoredPosition.X - x) >= JumpDistance)
                rectangle.SetAnchoredPositionX(x);
            else
                rectangle.TweenAnchoredX(x, MoveSeconds).Eased(Ease.OutQuart).WhenKilled(() => OnKillMove(index, x));
        }
    }

    public void OnKillMove(int index, float endPosition) => RectangleOf(index).SetAnchoredPositionX(endPosition);

    protected override void OnAwake() => prefabItem.Active = false;

    private RectTransform RectangleOf(int index) => carouselItemList[index].GetRectTransform();

    private int Wrap(int index) => (index % itemCount + itemCount) % itemCount;
}

/// <summary>Carries the list index of the item at a <see cref="Carousel"/>'s focus.</summary>
public sealed class CarouselMovedEvent : ZEvent<int>;
