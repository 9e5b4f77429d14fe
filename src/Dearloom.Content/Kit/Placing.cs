namespace Dearloom.Content.Kit;

/// <summary>Places an interface object, or the object of a component, and hands the same thing back. Canvas units, y up.</summary>
public static class Placing
{
    extension<T>(T piece) where T : Entity
    {
        private SceneObject Object => piece as SceneObject ?? ((Component)(Entity)piece).Owner;

        /// <summary>Its middle stands this far from the middle of its parent.</summary>
        public T Centred(float x = 0, float y = 0, float? size = null) =>
            (size is { } side ? piece.Sized(side, side) : piece).At(Alignment.Centre, x, y);

        /// <summary>Its middle stands this far from a corner, or from the middle of an edge, of its parent.</summary>
        public T At(Alignment anchor, float x = 0, float y = 0)
        {
            var rect = piece.Object.Rect;
            rect.SetAnchors(ShareOf(anchor), ShareOf(anchor));
            rect.AnchoredPosition = new(x, y);
            return piece;
        }

        /// <summary>Like <c>At</c>, but by its own corner or edge of the same name, which becomes its pivot.</summary>
        public T Docked(Alignment anchor, float x = 0, float y = 0) => piece.Pivoted(ShareOf(anchor).X, ShareOf(anchor).Y).At(anchor, x, y);

        /// <summary>Where a panel's buttons stand.</summary>
        public T AtBottom(float x = 0, float y = 170) => piece.At(Alignment.Bottom, x, y);

        public T Sized(float width, float height)
        {
            piece.Object.Rect.SizeDelta = new(width, height);
            return piece;
        }

        public T Pivoted(float x, float y)
        {
            piece.Object.Rect.Pivot = new(x, y);
            return piece;
        }

        /// <summary>Fills its parent, less these margins.</summary>
        public T Stretched(float left = 0, float bottom = 0, float right = 0, float top = 0)
        {
            piece.Object.Rect.Stretch(new(left, bottom, right, top));
            return piece;
        }

        public T Turned(float degrees)
        {
            piece.Object.LocalAngle = degrees;
            return piece;
        }

        public T Scaled(float scale)
        {
            piece.Object.LocalScale = new(scale, scale, 1);
            return piece;
        }

        public T Named(string name)
        {
            piece.Object.Name = name;
            return piece;
        }

        public T Hidden()
        {
            piece.Object.IsActive = false;
            return piece;
        }
    }

    private static Vector2 ShareOf(Alignment anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
