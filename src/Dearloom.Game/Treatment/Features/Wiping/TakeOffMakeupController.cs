using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Wiping;

/// <summary>The cotton pad for a layered character's makeup. Its caller judges the wiping.</summary>
public sealed class TakeOffMakeupController : Component
{
    public const string TemplateName = "TakeOffMakeupPrefab";

    private static readonly Vector3 toolOriginPos = new(3, 1.13f, 0), toolMovedPos = new(0.934f, 1.13f, 0);
    private static readonly Vector3 toolTargetedPos = new(0, 1.13f, 0);

    public required ToolDragScript dragScript;

    /// <summary>The clean pad, and the soil on it.</summary>
    public required SceneObject xzm01Obj, xzm02Obj;

    public required SceneObject paintObj;

    public void Init(Action? toolEntered)
    {
        dragScript.EnterFreely(toolOriginPos, toolMovedPos, toolEntered);
        dragScript.toolTargetPosition = toolTargetedPos;
        dragScript.PaintWhilePressed(paintObj);
    }

    /// <summary>Soils the pad with whatever share of the makeup is no longer left.</summary>
    public void UpdateXzmAlpha(float left) => xzm02Obj.Require<SpriteRenderer>().Colour = Colour.White.WithAlpha(1 - left);

    public void MoveOutTool(Action? callback)
    {
        dragScript.Unload();
        dragScript.ToolMoveOutAnimation(callback);
    }
}
