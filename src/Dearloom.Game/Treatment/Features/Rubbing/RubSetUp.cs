using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Rubbing;

/// <summary>Readies layers and tools for a <see cref="RubPass"/>.</summary>
public static class RubSetUp
{
    /// <summary>Shows a layer of the character and lets brushes paint on it.</summary>
    public static PaintLayer MakePaintable(this SceneObject layer)
    {
        layer.IsActive = true;
        return layer.GetOrAdd<PaintLayer>();
    }

    /// <summary>Makes a quad paintable and empty. After <c>RubOn</c>, brushes reveal the picture on it.</summary>
    public static PaintLayer MakeBlank(this SceneObject layer, Texture? picture)
    {
        var paint = layer.MakePaintable();
        layer.Require<QuadRenderer>().Texture = paint.BaseTexture = picture;
        paint.StartEmpty();
        return paint;
    }

    extension(PaintLayer layer)
    {
        /// <summary>From now on brushes take it away. A layer that has only just been made paintable starts empty.</summary>
        public void RubOff() => layer.BaseColour = Colour.White.WithAlpha(0);

        /// <summary>From now on brushes put its base texture on.</summary>
        public void RubOn() => layer.BaseColour = Colour.White;

        /// <summary>Clears a layer that its template made paintable, so that brushes that put it on start from nothing.</summary>
        public void StartEmpty()
        {
            layer.RubOff();
            layer.Clear();
        }

        /// <summary>Counts how much of the mask's area the layer covers.</summary>
        public AlphaCoverage CountAlpha(Texture? mask) => layer.Owner.Add(new AlphaCoverage { Layer = layer, Mask = mask });

        /// <summary>Counts how much of the picture the layer has come to look like.</summary>
        public ChangeCoverage CountChange(Texture picture) =>
            layer.Owner.Add(new ChangeCoverage { Layer = layer, Mask = picture, Reference = picture });
    }

    /// <summary>Brings a tool in with nothing to snap to.</summary>
    public static void EnterFreely(this ToolDragScript tool, Vector3 origin, Vector3 working, Action? entered, bool slides = true)
    {
        (tool.toolOriginPosition, tool.toolMovedPosition) = (origin, working);
        (tool.toolTargetPosition, tool.minDistance) = (Vector3.Zero, -1);
        tool.Init(null, null, entered, slides);
    }

    /// <summary>Has the painting object on, and a sound looping if one is given, only while the finger is down.</summary>
    public static void PaintWhilePressed(this FingerTool tool, SceneObject paintObj, SoundName loop = SoundName.none)
    {
        tool.SetTouchDownAndTouchUpCallback(() => paintObj.IsActive = true, () => paintObj.IsActive = false);
        if (loop == SoundName.none)
            return;
        tool.touchDownCallback += () => SoundMgr.Instance.PlaySound(loop, loop: true);
        tool.touchUpCallback += () => SoundMgr.Instance.StopSound();
    }
}
