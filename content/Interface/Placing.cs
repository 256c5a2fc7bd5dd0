using Engine.UI;

namespace Drowsel.Content.Interface;

/// <summary>
/// Places and nests the pieces that <see cref="Kit"/> makes, in canvas units with y upward. Each method hands the
/// piece back, so that a screen reads like its tree.
/// </summary>
public static class Placing
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Puts the piece's centre this far from its parent's.</summary>
        public T At(float x, float y) => piece.At(Anchor.Center, x, y);

        /// <summary>Puts the piece's centre this far from an <see cref="Anchor"/> of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (piece.RectTransform.Anchor, piece.RectTransform.AnchoredPosition) = (anchor, new Vector2(x, y));
            return piece;
        }

        public T Sized(float width, float height)
        {
            piece.RectTransform.SizeDelta = new Vector2(width, height);
            return piece;
        }

        /// <summary>Makes the piece fill its parent, but for a margin on every side.</summary>
        public T Stretched(float margin = 0) => piece.Stretched(margin, margin, margin, margin);

        /// <summary>Makes the piece fill its parent, but for these margins.</summary>
        public T Stretched(float left, float bottom, float right, float top)
        {
            var rectangle = piece.RectTransform;
            (rectangle.AnchorMin, rectangle.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rectangle.OffsetMin, rectangle.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return piece;
        }

        /// <summary>Turns the piece anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            piece.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return piece;
        }

        public T Named(string name)
        {
            piece.Owner.Name = name;
            return piece;
        }

        /// <summary>Switches the piece's object off, for its scene to show later.</summary>
        public T Hidden()
        {
            piece.Owner.Active = false;
            return piece;
        }

        /// <summary>Adds pieces as children. Each is drawn over those before it.</summary>
        public T With(params IEnumerable<Component> children)
        {
            foreach (var child in children)
                piece.Owner.Add(child.Owner);
            return piece;
        }

        /// <summary>Adds pieces side by side about the middle, their centres <paramref name="step"/> apart.</summary>
        public T WithRow(float step, params IReadOnlyList<Component> children) =>
            piece.With(children.Select((child, i) => child.At((i - (children.Count - 1) / 2f) * step, 0)));
    }
}
