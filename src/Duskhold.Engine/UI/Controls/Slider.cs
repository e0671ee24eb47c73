/*
 * Turns the pointer's place across the control into a value between Min and Max, and shows it
 * through the optional filling and knob.
 */
namespace Duskhold.Engine.UI;

/// <summary>A value chosen by dragging along the control's width.</summary>
public sealed class Slider : Control, IDragHandler
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public Image? Filling { get; set; }
    public UiRect? Knob { get; set; }

    public float Value
    {
        get;
        set
        {
            float old = field;
            field = Math.Clamp(value, Min, Max);
            // An empty range gives 0 instead of dividing by zero; 3 between 2 and 6 gives 0.25.
            float fraction = Max > Min ? (field - Min) / (Max - Min) : 0;
            Filling?.FillAmount = fraction;
            Knob?.SetAnchors(new Vector2(fraction, 0.5f), new Vector2(fraction, 0.5f), Knob.Pivot);
            // Compares clamped values, so dragging on past an end raises nothing.
            if (field != old)
                Changed?.Invoke(field);
        }
    }

    public override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (Interactable)
            Value = float.Lerp(Min, Max, (Rect.ToLocal(pointer.Position).X - Rect.Bounds.Min.X) / Rect.Width);
    }
}
