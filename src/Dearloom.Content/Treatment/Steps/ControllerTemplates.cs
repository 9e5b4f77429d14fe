using Dearloom.Content.Treatment.Features;
using Dearloom.Content.Treatment.Model2D;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Content.Treatment.Steps;

/// <summary>The templates that the levels' controllers come in: the layered levels' here, each client's in her folder.</summary>
public static class ControllerTemplates
{
    [BuiltAsset("asmr", nameof(Model2dController))]
    private static SceneObject LayeredLevel() => Controller<Model2dController, Mode2dlInfoScript>().WithPainter();

    /// <summary>A wired controller at the world's origin, with its 2D model.</summary>
    /// <param name="skeletal">Adds the skeletal character under the root, and gives its controller's object.</param>
    internal static T Controller<T, TModel>(Func<SceneObject, SceneObject>? skeletal = null)
        where T : BaseController, new() where TModel : Base2dModelInfoScript, new()
    {
        var root = new SceneObject(typeof(T).Name);
        var model = root.Model<TModel>();
        return root.Add(new T
        {
            SpriteModelInfoScript = model,
            spriteModelParentObj = model.Owner.Parent!,
            skeletonModelParentObj = skeletal?.Invoke(root) ?? new("Skeletal", root),
            m_LineParent = model.m_LineParent,
            DotMat = model.DotMat,
            m_OriginPicObj = model.m_OriginPicObj,
            m_OriginPicMaskObj = model.m_OriginPicMaskObj,
        });
    }
}
