namespace Dearloom.Engine.Tweening;

/// <summary>Tweens of where an object is, how it is turned and how large it is. The target of each is the object.</summary>
public static class TransformTweens
{
    extension(SceneObject obj)
    {
        /// <summary>Moves it to a point in the world.</summary>
        public Tween MoveTo(Vector3 goal, float seconds) =>
            Tweens.To(() => obj.Position, value => obj.Position = value, goal, seconds).Targeting(obj);

        public Tween MoveXTo(float goal, float seconds) =>
            Tweens.To(() => obj.Position.X, x => obj.Position = obj.Position with { X = x }, goal, seconds).Targeting(obj);

        public Tween MoveYTo(float goal, float seconds) =>
            Tweens.To(() => obj.Position.Y, y => obj.Position = obj.Position with { Y = y }, goal, seconds).Targeting(obj);

        public Tween MoveLocalTo(Vector3 goal, float seconds) =>
            Tweens.To(() => obj.LocalPosition, value => obj.LocalPosition = value, goal, seconds).Targeting(obj);

        public Tween MoveLocalXTo(float goal, float seconds) =>
            Tweens.To(() => obj.LocalPosition.X, x => obj.LocalPosition = obj.LocalPosition with { X = x }, goal, seconds)
                .Targeting(obj);

        public Tween MoveLocalYTo(float goal, float seconds) =>
            Tweens.To(() => obj.LocalPosition.Y, y => obj.LocalPosition = obj.LocalPosition with { Y = y }, goal, seconds)
                .Targeting(obj);

        /// <summary>
        /// Moves it at an even speed from where it is through world points, in straight lines or one smooth curve.
        /// </summary>
        public Tween MoveAlong(IEnumerable<Vector3> points, float seconds, bool curved = false)
        {
            Vector3[] stops = [.. points];
            return new ValueTween(seconds, isRelative =>
            {
                var start = obj.Position;
                var route = new Route([start, .. stops.Select(stop => isRelative ? start + stop : stop)], curved);
                return progress => obj.Position = route.At(progress);
            }).Targeting(obj);
        }

        /// <summary>Scales all three axes to the same value.</summary>
        public Tween ScaleTo(float goal, float seconds) => obj.ScaleTo(new Vector3(goal), seconds);

        public Tween ScaleTo(Vector3 goal, float seconds) =>
            Tweens.To(() => obj.LocalScale, value => obj.LocalScale = value, goal, seconds).Targeting(obj);

        public Tween ScaleXTo(float goal, float seconds) =>
            Tweens.To(() => obj.LocalScale.X, x => obj.LocalScale = obj.LocalScale with { X = x }, goal, seconds).Targeting(obj);

        public Tween ScaleYTo(float goal, float seconds) =>
            Tweens.To(() => obj.LocalScale.Y, y => obj.LocalScale = obj.LocalScale with { Y = y }, goal, seconds).Targeting(obj);

        /// <summary>Turns it the shortest way to angles in the world.</summary>
        public Tween TurnTo(Vector3 degrees, float seconds) =>
            Turn(() => obj.Rotation, value => obj.Rotation = value, degrees, seconds).Targeting(obj);

        /// <summary>Turns it the shortest way to local angles.</summary>
        public Tween TurnLocalTo(Vector3 degrees, float seconds) =>
            Turn(() => obj.LocalRotation, value => obj.LocalRotation = value, degrees, seconds).Targeting(obj);

        /// <summary>Turns it about its own z axis by the whole angle, however large: -360 is one turn clockwise.</summary>
        public Tween SpinBy(float degrees, float seconds) => obj.TurnLocalTo(new(0, 0, degrees), seconds).Relative();
    }

    extension(UiRect rect)
    {
        /// <summary>Moves its anchored position.</summary>
        public Tween SlideTo(Vector2 goal, float seconds) =>
            Tweens.To(() => rect.AnchoredPosition, value => rect.AnchoredPosition = value, goal, seconds).Targeting(rect.Owner);

        public Tween SlideXTo(float goal, float seconds) =>
            Tweens.To(() => rect.AnchoredPosition.X, x => rect.AnchoredPosition = new(x, rect.AnchoredPosition.Y), goal, seconds)
                .Targeting(rect.Owner);

        public Tween SlideYTo(float goal, float seconds) =>
            Tweens.To(() => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = new(rect.AnchoredPosition.X, y), goal, seconds)
                .Targeting(rect.Owner);

        /// <summary>Changes its size delta.</summary>
        public Tween ResizeTo(Vector2 goal, float seconds) =>
            Tweens.To(() => rect.SizeDelta, value => rect.SizeDelta = value, goal, seconds).Targeting(rect.Owner);
    }

    private static ValueTween Turn(Func<Quaternion> read, Action<Quaternion> write, Vector3 degrees, float seconds) =>
        new(seconds, isRelative =>
        {
            var (start, end) = (read(), Euler.ToRotation(degrees));
            return progress =>
                write(isRelative ? start * Euler.ToRotation(degrees * progress) : Quaternion.Slerp(start, end, progress));
        });
}
