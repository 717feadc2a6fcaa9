/*
 * Turns a press or drag into a whole number and shows it by a knob and a fill. The Value setter
 * snaps the number, and only a real change redraws and raises Changed. The start value bypasses
 * that setter, so OnCreate must call Show.
 */
namespace Inkgrid.Engine.Ui;

/// <summary>Picks a whole number by a knob that travels across its node's width.</summary>
public sealed class Slider(Node knob, Image fill, int min, int max, int start) : Control, IDragHandler
{
    public event Action<float>? Changed;

    public int Max => max;

    public float Value
    {
        get;
        set
        {
            var snapped = Math.Clamp(MathF.Round(value), min, max);
            if (snapped != field)
            {
                field = snapped;
                Show();
                Changed?.Invoke(snapped);
            }
        }
    } = start;

    protected override bool Sinks => false;

    private float Travel => Node.Size.X - knob.Size.X;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnPress(pointer);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Show();
    }

    /// <summary>
    /// The inverse of Show; past either end Lerp overshoots and the setter clamps.
    /// </summary>
    protected override void OnPress(PointerEvent pointer) =>
        Value = float.Lerp(min, max, 0.5f + ((Node.ToLocal(pointer.Position).X - Node.Rect.Centre.X) / Travel));

    private void Show()
    {
        // For 0 to 10 at 7, with travel 200 in a width of 240, offset is 40 and the fill about
        // 0.67.
        var offset = (((Value - min) / (max - min)) - 0.5f) * Travel;
        knob.AnchoredPosition = new Vector2(offset, 0);
        fill.FillAmount = 0.5f + (offset / Node.Size.X);
    }
}
