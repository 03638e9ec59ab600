/*
 * Builds tweens for transforms, graphics, canvas groups and texts, each from a getter and a setter
 * handed to Tween. The getter runs when the tween begins, after any delay, so a chained tween
 * starts from wherever the object then is. Object and property name together decide which running
 * tween a beginning one stops. A tween is scheduled by being made, so callers need the result only
 * to adjust, chain or kill it.
 */
namespace Sudoku.Engine.Animation;

/// <summary>The everyday tweens.</summary>
public static class Tweens
{
    /// <summary>
    /// Shared by the local, world and anchored moves, so that the one beginning last stops the
    /// others instead of both writing the position every frame.
    /// </summary>
    private const string Position = "Position";
    private const string Tint = "Color";

    extension(Transform transform)
    {
        public Tween MoveLocalTo(Vector3 to, float seconds) => Tween.Between(transform.Owner, transform, Position, seconds,
            () => transform.LocalPosition, (from, way) => transform.LocalPosition = Vector3.Lerp(from, to, way));

        // Rereads the position at each step and replaces X alone, so changes other code makes to Y
        // and Z survive.
        public Tween MoveLocalXTo(float to, float seconds) => Tween.Between(transform.Owner, transform, Position, seconds,
            () => transform.LocalPosition.X,
            (from, way) => transform.LocalPosition = transform.LocalPosition with { X = float.Lerp(from, to, way) });

        public Tween MoveWorldTo(Vector3 to, float seconds) => Tween.Between(transform.Owner, transform, Position, seconds,
            () => transform.Position, (from, way) => transform.Position = Vector3.Lerp(from, to, way));

        public Tween MoveAnchoredTo(Vector2 to, float seconds) => Tween.Between(transform.Owner, transform, Position, seconds,
            () => transform.AnchoredPosition, (from, way) => transform.AnchoredPosition = Vector2.Lerp(from, to, way));

        public Tween ScaleTo(float to, float seconds) => Tween.Between(transform.Owner, transform, "Scale", seconds,
            () => transform.LocalScale, (from, way) => transform.LocalScale = Vector3.Lerp(from, new Vector3(to), way));

        /// <summary>Turns about the z axis to an angle in degrees, which may lie beyond a whole turn.</summary>
        public Tween TurnTo(float to, float seconds) => Tween.Between(transform.Owner, transform, "Rotation", seconds,
            () => transform.LocalEulerAngles, (start, way) => transform.LocalEulerAngles = start with { Z = float.Lerp(start.Z, to, way) });
    }

    extension(Graphic graphic)
    {
        public Tween ColorTo(Color to, float seconds) => Tween.Between(graphic.Owner, graphic, Tint, seconds,
            () => graphic.Color, (from, way) => graphic.Color = Color.Lerp(from, to, way));

        // Shares its property name with ColorTo, so a fade that begins during a colour change
        // leaves red, green and blue where they stood.
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(graphic, Tint, () => graphic.Color.A, value => graphic.Color = graphic.Color with { A = value }, alpha, seconds);

        /// <summary>Tweens a number of the graphic's material.</summary>
        public Tween MaterialTo(string name, float to, float seconds)
        {
            // Looked up at the call, not when the tween begins: a missing material throws here,
            // and one assigned later is not touched.
            var material = graphic.Material ?? throw new InvalidOperationException($"{graphic} has no material.");
            return Tween.To(graphic, name, () => material.GetFloat(name), value => material.SetFloat(name, value), to, seconds);
        }
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(group, nameof(group.Alpha), () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>Types <paramref name="to"/> over the present text, letter by letter and never stopping inside a markup tag.</summary>
    public static Tween TypeTo(this Text text, string to, float seconds) =>
        Tween.Between(text.Owner, text, nameof(text.Value), seconds, () => text.Value, (from, way) =>
        {
            // Clamped because an easing such as OutBack passes 1. With five visible letters, 0.4
            // of the way gives 2: two new letters, then the old text from its third on. At the end
            // the new text replaces everything, including a longer old tail.
            var typed = (int)MathF.Round(Math.Clamp(way, 0, 1) * Markup.VisibleLength(to));
            text.Value = way >= 1 ? to : to[..Markup.IndexAfter(to, typed)] + from[Markup.IndexAfter(from, typed)..];
        });
}
