/*
 * Gives animation clips one way to read, write and blend a single value of a scene object. Each
 * trait joins a name, a function that reaches into an object and a function that blends two
 * values. Reaching returns a getter and a setter bound to that object, or null where the object
 * lacks the part that holds the value. Reaching can have effects of its own: it may record a rest
 * position, add a component or copy a material.
 */
namespace Dearloom.Engine.Animation;

/// <summary>The properties that clips usually drive; <see cref="ClipKeys"/> says what each is.</summary>
public static class Traits
{
    public static Trait<float> X { get; } = Coordinate("x", 0, isFromRest: false);
    public static Trait<float> Y { get; } = Coordinate("y", 1, isFromRest: false);
    public static Trait<float> ShiftX { get; } = Coordinate("shift in x", 0, isFromRest: true);
    public static Trait<float> ShiftY { get; } = Coordinate("shift in y", 1, isFromRest: true);

    /// <summary>
    /// Goes through the local position even for an object with a rect, unlike X and Y, which then
    /// use the anchored position.
    /// </summary>
    public static Trait<float> Z { get; } =
        Number("z", obj => (() => obj.LocalPosition.Z, z => obj.LocalPosition = obj.LocalPosition with { Z = z }));

    public static Trait<float> Width { get; } = Extent("width", 0);
    public static Trait<float> Height { get; } = Extent("height", 1);
    public static Trait<float> ScaleX { get; } = Scale("scale in x", 0);
    public static Trait<float> ScaleY { get; } = Scale("scale in y", 1);

    public static Trait<Quaternion> Rotation { get; } =
        new("rotation", obj => (() => obj.LocalRotation, value => obj.LocalRotation = value), Quaternion.Slerp);

    public static Trait<Colour> Tint { get; } = new(
        "colour",
        obj => obj.Get<ITinted>() is { } tinted ? (() => tinted.Colour, value => tinted.Colour = value) : null,
        Colour.Lerp);

    /// <summary>
    /// An object with a tint is driven through its colour; only one without falls back to a
    /// material value.
    /// </summary>
    public static Trait<float> Alpha { get; } = Number("alpha", obj => obj.Get<ITinted>() is { } tinted
        ? (() => tinted.Colour.A, alpha => tinted.Colour = tinted.Colour.WithAlpha(alpha))
        : ReachMaterial(obj, Material.AlphaName));

    public static Trait<float> GroupAlpha { get; } = Number("group alpha", obj =>
    {
        // Reaching adds the group when it is missing, so this never gives null but can change the
        // object.
        var group = obj.GetOrAdd<UiGroup>();
        return (() => group.Alpha, alpha => group.Alpha = alpha);
    });

    public static Trait<float> Fill { get; } = Number("fill", obj =>
        obj.Get<Image>() is { } image ? (() => image.FillAmount, amount => image.FillAmount = amount) : null);

    public static Trait<bool> Active { get; } =
        new("active flag", obj => (() => obj.IsActive, value => obj.IsActive = value), AtOnce);

    public static Trait<Sprite?> Picture { get; } = new("sprite", ReachPicture, AtOnce);

    public static Trait<float> MaterialFloat(string name) => Number($"material for {name}", obj => ReachMaterial(obj, name));

    /// <summary>
    /// Ignores the share, for values with nothing in between: going from false to true gives true
    /// even at share 0.
    /// </summary>
    private static T AtOnce<T>(T from, T to, float share) => to;

    private static Trait<float> Number(string name, Func<SceneObject, (Func<float>, Action<float>)?> reach) =>
        new(name, reach, float.Lerp);

    private static Trait<float> Coordinate(string name, int axis, bool isFromRest) => Number(name, obj =>
    {
        // Read once, when the object is reached, and kept by both functions. An object reached at
        // x = 30 reads 0 there, and writing 5 moves it to 35.
        var origin = isFromRest ? Read() : 0;
        return (() => Read() - origin, value => Write(origin + value));

        float Read() => obj.HasRect ? obj.Rect.AnchoredPosition[axis] : obj.LocalPosition[axis];

        void Write(float value)
        {
            if (obj.HasRect)
                obj.Rect.AnchoredPosition = obj.Rect.AnchoredPosition.WithElement(axis, value);
            else
                obj.LocalPosition = obj.LocalPosition.WithElement(axis, value);
        }
    });

    private static Trait<float> Extent(string name, int axis) => Number(name, obj => obj.HasRect
        ? (() => obj.Rect.SizeDelta[axis], value => obj.Rect.SizeDelta = obj.Rect.SizeDelta.WithElement(axis, value))
        : null);

    private static Trait<float> Scale(string name, int axis) =>
        Number(name, obj => (() => obj.LocalScale[axis], value => obj.LocalScale = obj.LocalScale.WithElement(axis, value)));

    /// <summary>
    /// An image wins over a sprite renderer when an object has both.
    /// </summary>
    private static (Func<Sprite?>, Action<Sprite?>)? ReachPicture(SceneObject obj) =>
        obj.Get<Image>() is { } image ? (() => image.Sprite, sprite => image.Sprite = sprite)
        : obj.Get<SpriteRenderer>() is { } renderer ? (() => renderer.Sprite, sprite => renderer.Sprite = sprite)
        : null;

    private static (Func<float>, Action<float>)? ReachMaterial(SceneObject obj, string name)
    {
        // A graphic shares its material with every copy of its template, so it needs one of its own first.
        if (obj.Get<Graphic>() is { Material: { } shared } graphic)
        {
            // Each reach makes another copy. The functions below look the material up at every
            // call, so they follow a later replacement.
            graphic.Material = shared.Copy();
            return (() => graphic.Material.GetFloat(name), value => graphic.Material.Set(name, value));
        }

        return obj.Get<Drawable>() is { } drawable
            ? (() => drawable.Material.GetFloat(name), value => drawable.Material.Set(name, value))
            : null;
    }
}
