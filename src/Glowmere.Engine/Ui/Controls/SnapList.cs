namespace Glowmere.Engine.Ui.Controls;

/// <summary>A list that comes to rest with one of its items in the middle: the selected one.</summary>
public class SnapList(Axis axis, float gap) : ScrollList(axis, gap)
{
    /// <summary>A swipe of this many units turns to the next item, however slow it was.</summary>
    private const float LeastSwipe = 70;

    private int announced = -1;
    private bool jumps = true;
    private float wheel;
    private (int Index, float Offset, float Point) pressed;

    /// <summary>Raised with the item's index, within a frame; also after every <see cref="Select"/>.</summary>
    public event Action<int>? SelectionChanged;

    /// <summary>Counts the items that are switched on.</summary>
    public int Selected { get; private set; }

    protected override (float Least, float Most) Range => (OffsetOf(0), OffsetOf(int.MaxValue));

    public void Select(int index, bool instant = false) => (Selected, announced, jumps) = (index, -1, jumps || instant);

    protected internal override void OnPress(Vector2 point)
    {
        base.OnPress(point);
        pressed = (Selected, Offset, point[Along]);
    }

    protected internal override void OnWheel(float notches)
    {
        wheel -= notches;
        var steps = (int)wheel;
        wheel -= steps;
        Selected += steps;
    }

    protected override void Settle(float offset, PressEnd end)
    {
        var swipe = Offset - pressed.Offset;
        if (MathF.Abs(swipe) < LeastSwipe)
            Selected = end == PressEnd.Clicked ? NearestTo(Offset + pressed.Point - ViewLength / 2) : NearestTo(Offset);
        else
            Selected = NearestTo(Offset) is var nearest && nearest != pressed.Index
                ? nearest
                : nearest + Math.Sign(swipe);
    }

    protected override void Advance()
    {
        var last = NearestTo(Range.Most);
        if (last < 0)
            return;

        Selected = IsHeld ? NearestTo(Offset) : Math.Clamp(Selected, 0, last);
        ScrollTo(OffsetOf(Selected), jumps);
        jumps = false;
        base.Advance();
        if (announced != Selected)
        {
            announced = Selected;
            SelectionChanged?.Invoke(Selected);
        }
    }

    /// <summary>The offset that centres an item; past the end, the last one.</summary>
    private float OffsetOf(int index)
    {
        var offset = 0f;
        foreach (var item in Widgets)
        {
            if (item.ActiveSelf && index-- >= 0)
                offset = Centering(item);
        }

        return offset;
    }

    private int NearestTo(float offset)
    {
        var (nearest, least, index) = (-1, float.PositiveInfinity, 0);
        foreach (var item in Widgets)
        {
            if (!item.ActiveSelf)
                continue;

            if (MathF.Abs(Centering(item) - offset) is var distance && distance < least)
                (nearest, least) = (index, distance);
            index++;
        }

        return nearest;
    }

    private float Centering(Widget item) =>
        MathF.Round(item.Frame.Center[Along] - Start - ViewLength / 2 + Padding.Inside(Area).Min[Along]);
}
