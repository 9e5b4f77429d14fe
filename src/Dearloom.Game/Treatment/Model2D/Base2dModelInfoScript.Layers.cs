using Dearloom.Game.Treatment.Flow.Curl;

namespace Dearloom.Game.Treatment.Model2D;

// Making layers. Every one exists, with whatever picture could be loaded, by the time the call that asks for it returns.
public partial class Base2dModelInfoScript
{
    /// <summary>How many times larger than in model units a peel's sprite is drawn.</summary>
    public const float ModelSpriteScale = 2.5f;

    /// <summary>What the next mesh layer gets: within a sorting order, later layers cover earlier ones.</summary>
    public int renderQueue { get; private set; } = Material.DefaultQueue;

    /// <summary>A picture of this character's, or of another folder's; null if there is none.</summary>
    public Texture? LoadImage(string imgName, string? folder = null) =>
        Smoothed(LoadNow<Texture>(TextureLoader.LoadTexture, PathOf(folder ?? ModelName, imgName)));

    public Sprite? LoadSprite(string imgName)
    {
        var sprite = LoadNow<Sprite>(TextureLoader.LoadSprite, PathOf(ModelName, imgName));
        Smoothed(sprite?.Texture);
        return sprite;
    }

    public SceneObject AddLayer(
        SceneObject obj, string imgName, Rect imgRect, bool isMirror = false, bool isTransparent = false) =>
        AddLayer(obj, imgName, imgRect, LoadImage(imgName), isMirror, isTransparent);

    public SceneObject AddLayer(
        SceneObject obj, string imgName, Rect imgRect, out Texture? texture, bool isTransparent = false) =>
        AddLayer(obj, imgName, imgRect, texture = LoadImage(imgName), isMirror: false, isTransparent);

    /// <summary>Copies the mesh template over a rect of the layout.</summary>
    public SceneObject AddLayer(
        SceneObject obj, string imgName, Rect imgRect, Texture? texture, bool isMirror = false, bool isTransparent = false)
    {
        var layer = Place(obj, imgName, imgRect, GetObjScaleWithRect(imgRect), isMirror);
        var material = layer.Require<QuadRenderer>().Material;
        if (isTransparent)
            DismissObjImmediately(material);
        (material.MainTexture, material.RenderQueue) = (texture, renderQueue++);
        return layer;
    }

    /// <summary>Copies the peel template over a rect of the layout.</summary>
    public SceneObject AddPeel(
        SceneObject obj, string imgName, Rect imgRect, bool isMirror = false, bool isTransparent = false) =>
        CreateFlipObject(LoadSprite(imgName), obj, imgName, imgRect, isMirror, isTransparent);

    public SceneObject CreateFlipObject(
        Sprite? sprite, SceneObject obj, string imgName, Rect imgRect, bool isMirror = false, bool isTransparent = false)
    {
        var layer = Place(obj, imgName, imgRect, new Vector2(1 / ModelSpriteScale).WithZ(1), isMirror);
        var peel = layer.Require<FlipScript>();
        peel.SetSpriteAction(sprite);
        peel.imageRect = Rect.Around(layer.LocalPosition.XY(), GetObjScaleWithRect(imgRect).XY());
        peel.Enabled = false;
        if (isTransparent)
            peel.Bottom.Colour = Colour.White.WithAlpha(0);
        return layer;
    }

    public void CreateObj(
        SceneObject obj, string imgName, Rect imgRect, Texture? texture, int sortingOrder, Action<SceneObject>? onCreate)
    {
        var layer = AddLayer(obj, imgName, imgRect, texture).Sorted(sortingOrder);
        onCreate?.Invoke(layer);
    }

    public void CreateObj(
        Action<SceneObject>? onCreate, Texture? texture, SceneObject obj, string imgName, Rect imgRect, bool isMirror,
        bool isTransparent)
    {
        var layer = AddLayer(obj, imgName, imgRect, texture, isMirror, isTransparent);
        onCreate?.Invoke(layer);
    }

    public void CreateImage(
        Action<SceneObject, Texture?>? onCreate, SceneObject obj, string imgName, Rect imgRect,
        bool isMirror = false, bool isTransparent = false) =>
        CreateImage(onCreate, obj, ModelName, imgName, imgRect, isMirror, isTransparent);

    public void CreateImage(
        Action<SceneObject, Texture?>? onCreate, SceneObject obj, string modelName, string imgName, Rect imgRect,
        bool isMirror, bool isTransparent)
    {
        var texture = LoadImage(imgName, modelName);
        CreateObj(layer => onCreate?.Invoke(layer, texture), texture, obj, imgName, imgRect, isMirror, isTransparent);
    }

    public void CreateImageSupportFlip(
        Action<SceneObject>? onCreate, SceneObject obj, string imgName, Rect imgRect,
        bool isMirror = false, bool isTransparent = false)
    {
        var layer = AddPeel(obj, imgName, imgRect, isMirror, isTransparent);
        onCreate?.Invoke(layer);
    }

    /// <summary>The place for a character's odds and ends, of which none has any.</summary>
    public void CreateMiscellaneous(SceneObject obj) { }

    private static string PathOf(string folder, string fileName) => $"Res/Models/{folder}/{fileName}";

    /// <summary>The camera goes from a single eye to the whole body, so a layer is seen both enlarged and much reduced.</summary>
    private static Texture? Smoothed(Texture? texture)
    {
        texture?.Filter = TextureFilter.Mipmapped;
        return texture;
    }

    private static T? LoadNow<T>(Func<string, Action<T?>, IEnumerable<Wait>> loader, string path) where T : class
    {
        // Stepped by hand: a hidden model could start no routine, and the loaders never wait.
        T? loaded = null;
        using var steps = loader(path, result => loaded = result).GetEnumerator();
        steps.MoveNext();
        return loaded;
    }

    /// <summary>The left picture over the left rect, and its mirror image over the right one.</summary>
    private (SceneObject Left, SceneObject Right) AddPair(
        SceneObject obj, string imgName, (Rect Left, Rect Right) rects, out Texture? texture, bool isTransparent = false) =>
        (AddLayer(obj, imgName, rects.Left, out texture, isTransparent),
            AddLayer(obj, imgName, rects.Right, texture, isMirror: true, isTransparent));

    private SceneObject Place(SceneObject template, string imgName, Rect imgRect, Vector3 scale, bool isMirror)
    {
        var layer = template.Copy(Owner.Parent);
        layer.Name = isMirror ? imgName.Replace("left", "right") : imgName;
        (layer.LocalPosition, layer.LocalScale) = (GetObjLocalPositionWithRect(imgRect), scale);
        if (isMirror)
            layer.LocalEuler = new(0, 180, 0);
        return layer;
    }
}
