namespace Duskhold.Engine.UI;

/// <summary>Tweens of the interface's values.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Visual visual, float alpha, float duration) =>
        Tween.To(visual, "color", () => visual.Alpha, value => visual.Alpha = value, alpha, duration);

    public static Tween FadeTo(this FadeGroup group, float alpha, float duration) =>
        Tween.To(group, "alpha", () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween ColorTo(this Visual visual, Color color, float duration) =>
        Tween.To(visual, "color", () => visual.Color, value => visual.Color = value, color, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image, "fill", () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    /// <summary>Shares its channel with the node's other moves, so the newest of them wins.</summary>
    public static Tween MoveAnchoredTo(this UiRect rect, Vector2 to, float duration) =>
        Tween.To(
            rect.Node,
            "position",
            () => rect.AnchoredPosition,
            value => rect.AnchoredPosition = value,
            to,
            duration
        );

    /// <summary>Sets the whole text at once, so that lines never reflow, and reveals it at an even pace.</summary>
    public static Tween TypeOut(this Label label, string? text, float duration)
    {
        label.Text = text;
        label.VisibleCharacters = 0;
        return Tween
            .To(label, "text", () => 0f, shown => label.VisibleCharacters = (int)shown, label.CharacterCount, duration)
            .Eased(Ease.Linear);
    }
}
