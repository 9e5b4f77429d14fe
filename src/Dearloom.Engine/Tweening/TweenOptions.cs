namespace Dearloom.Engine.Tweening;

/// <summary>
/// The settings of a tween, chained where it is made: <c>card.ScaleTo(1, 0.3f).Eased(Ease.OutBack).WhenDone(Next)</c>.
/// </summary>
public static class TweenOptions
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>Takes an <see cref="Ease"/> or a <see cref="Curve"/>. On a sequence it paces the whole timeline.</summary>
        public T Eased(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        public T Delayed(float seconds)
        {
            tween.Delay = seconds;
            return tween;
        }

        /// <summary>Plays it this many times in all; there and back counts as two.</summary>
        public T Looped(int passes, Repeat repeat = Repeat.FromStart)
        {
            (tween.Passes, tween.Repeat) = (Math.Max(passes, 1), repeat);
            return tween;
        }

        public T Forever(Repeat repeat = Repeat.FromStart)
        {
            (tween.Passes, tween.Repeat) = (null, repeat);
            return tween;
        }

        /// <summary>Takes the goal as an amount to add to the start value.</summary>
        public T Relative()
        {
            tween.IsRelative = true;
            return tween;
        }

        /// <summary>Its own time scale.</summary>
        public T AtSpeed(float speed)
        {
            tween.Speed = speed;
            return tween;
        }

        public T InRealTime()
        {
            tween.UsesRealTime = true;
            return tween;
        }

        /// <summary>Gives it an id, a text or any object, by which <see cref="Tweens"/> finds it.</summary>
        public T Tagged(object tag)
        {
            tween.Tag = tag;
            return tween;
        }

        /// <summary>
        /// Makes it end quietly when the keeper is destroyed, and lets <see cref="Tweens"/> find it by the keeper.
        /// </summary>
        public T BoundTo(Entity? keeper)
        {
            tween.Keeper = keeper;
            return tween;
        }

        /// <summary>Calls back when it reaches its end, and not when it is killed.</summary>
        public T WhenDone(Action? callback)
        {
            tween.Finished += callback;
            return tween;
        }

        /// <summary>Calls back when it is killed, and also after it has reached its end.</summary>
        public T WhenGone(Action? callback)
        {
            tween.Gone += callback;
            return tween;
        }

        /// <summary>Names what it changes, for a new shortcut.</summary>
        public T Targeting(object target)
        {
            tween.Target = target;
            return tween;
        }
    }
}
