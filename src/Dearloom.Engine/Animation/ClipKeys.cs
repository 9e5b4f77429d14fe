using Keys = System.ReadOnlySpan<Dearloom.Engine.Tweening.Key<float>>;

namespace Dearloom.Engine.Animation;

/// <summary>
/// The tracks of a clip, one method for each property. Positions are anchored ones on rects, and local ones elsewhere.
/// </summary>
public static class ClipKeys
{
    extension(Clip clip)
    {
        public Clip X(string path, params Keys keys) => clip.Drive(path, Traits.X, new(keys));

        public Clip Y(string path, params Keys keys) => clip.Drive(path, Traits.Y, new(keys));

        public Clip Z(string path, params Keys keys) => clip.Drive(path, Traits.Z, new(keys));

        /// <summary>Moves it sideways from wherever its template puts it.</summary>
        public Clip ShiftX(string path, params Keys keys) => clip.Drive(path, Traits.ShiftX, new(keys));

        /// <summary>Moves it up or down from wherever its template puts it.</summary>
        public Clip ShiftY(string path, params Keys keys) => clip.Drive(path, Traits.ShiftY, new(keys));

        /// <summary>The x of its size delta.</summary>
        public Clip Width(string path, params Keys keys) => clip.Drive(path, Traits.Width, new(keys));

        /// <summary>The y of its size delta.</summary>
        public Clip Height(string path, params Keys keys) => clip.Drive(path, Traits.Height, new(keys));

        /// <summary>Scales x and y alike.</summary>
        public Clip Scale(string path, params Keys keys) => clip.ScaleX(path, keys).ScaleY(path, keys);

        public Clip ScaleX(string path, params Keys keys) => clip.Drive(path, Traits.ScaleX, new(keys));

        public Clip ScaleY(string path, params Keys keys) => clip.Drive(path, Traits.ScaleY, new(keys));

        /// <summary>Its local rotation about z. The angle may run through whole turns.</summary>
        public Clip Angle(string path, params Keys keys)
        {
            var curve = new Curve(keys);
            return clip.Drive(path, Traits.Rotation, curve.Length, time => Euler.ToRotation(new(0, 0, curve.At(time))));
        }

        /// <summary>Its local rotation as three angles.</summary>
        public Clip Rotation(string path, params ReadOnlySpan<Key<Vector3>> keys)
        {
            var angles = Blend(keys, value => value.AsVector4());
            return clip.Drive(path, Traits.Rotation, keys[^1].Time, time => Euler.ToRotation(angles(time).AsVector3()));
        }

        /// <summary>The colour of its picture or text, alpha included.</summary>
        public Clip Tint(string path, params ReadOnlySpan<Key<Colour>> keys)
        {
            var channels = Blend(keys, value => value.ToVector());
            return clip.Drive(path, Traits.Tint, keys[^1].Time, time => Colour.FromVector(channels(time)));
        }

        /// <summary>The alpha of its own picture or text.</summary>
        public Clip Alpha(string path, params Keys keys) => clip.Drive(path, Traits.Alpha, new(keys));

        /// <summary>The alpha of its canvas group, which fades all below it. The object gets a group if it has none.</summary>
        public Clip GroupAlpha(string path, params Keys keys) => clip.Drive(path, Traits.GroupAlpha, new(keys));

        public Clip Fill(string path, params Keys keys) => clip.Drive(path, Traits.Fill, new(keys));

        /// <summary>A number of its own material.</summary>
        public Clip MaterialFloat(string path, string name, params Keys keys) =>
            clip.Drive(path, Traits.MaterialFloat(name), new(keys));

        public Clip Active(string path, params ReadOnlySpan<Key<bool>> keys) =>
            clip.Drive(path, Traits.Active, keys[^1].Time, Switch(keys.ToArray()));

        public Clip Picture(string path, params ReadOnlySpan<Key<Sprite?>> keys) =>
            clip.Drive(path, Traits.Picture, keys[^1].Time, Switch(keys.ToArray()));
    }

    private static Func<float, T> Switch<T>(Key<T>[] keys) => time =>
    {
        var index = keys.Length - 1;
        while (index > 0 && keys[index].Time > time)
            index--;
        return keys[index].Value;
    };

    private static Func<float, Vector4> Blend<T>(ReadOnlySpan<Key<T>> keys, Func<T, Vector4> toVector)
    {
        var all = keys.ToArray();
        Curve Axis(int axis) => new([.. all.Select(key => new Key<float>(key.Time, toVector(key.Value)[axis], key.Ease))]);
        var (x, y, z, w) = (Axis(0), Axis(1), Axis(2), Axis(3));
        return time => new(x.At(time), y.At(time), z.At(time), w.At(time));
    }
}
