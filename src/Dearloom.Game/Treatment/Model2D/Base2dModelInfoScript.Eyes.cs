/*
 * Opens and shuts the eyes by showing one set of layers, hiding the other, and changing the
 * pictures on layers that serve both states. SetEyes does all of this at once, and OpenEyes,
 * CloseEyes and the blink routine go through it. Layers that a character lacks are skipped, so it
 * can be called at any stage of the makeup.
 */
namespace Dearloom.Game.Treatment.Model2D;

// Opening, shutting and blinking.
public partial class Base2dModelInfoScript
{
    /// <summary>
    /// One blink takes 2.5 seconds, 2.3 open and 0.2 shut, so three take 7.5.
    /// </summary>
    private const float BlinkOpenSeconds = 2.3f;
    private const float BlinkShutSeconds = 0.2f;

    // Eye shadow (Yz), liner (Yx) and highlight (Gg), which the makeup steps paint and hand over.
    public SceneObject? leftEyeYzObj, leftEyeYxObj, leftEyeGgObj, rightEyeYzObj, rightEyeYxObj, rightEyeGgObj;
    /// <summary>
    /// Each makeup layer has a picture for either state. One that is still null leaves the layer's
    /// present picture in place.
    /// </summary>
    public Texture? leftOpenEyeYzTxt, leftOpenEyeYxTxt, leftOpenEyeGgTxt, rightOpenEyeYzTxt, rightOpenEyeYxTxt, rightOpenEyeGgTxt;
    public Texture? leftCloseEyeYzTxt, leftCloseEyeYxTxt, leftCloseEyeGgTxt;
    public Texture? rightCloseEyeYzTxt, rightCloseEyeYxTxt, rightCloseEyeGgTxt;

    private Routine? blinkRoutine;

    public void OpenEyes() => SetEyes(open: true);

    public void CloseEyes() => SetEyes(open: false);

    /// <summary>Blinks this many times and ends with the eyes shut; with -1, until stopped.</summary>
    public void BlinkAnimation(int times)
    {
        // An earlier blink must end first, or two routines would open and shut the eyes against
        // each other.
        StopBlinkAnimation();
        blinkRoutine = StartRoutine(Blink(times));
    }

    /// <summary>The eyes stay as they are.</summary>
    public void StopBlinkAnimation() => blinkRoutine?.Stop();

    protected static void ShowAll(bool isShown, params ReadOnlySpan<SceneObject?> layers)
    {
        foreach (var layer in layers)
            layer.OrNull()?.Shown(isShown);
    }

    private IEnumerable<Wait> Blink(int times)
    {
        // A count of 0 leaves the eyes untouched, while -1 counts away from 0 and so does not end
        // by itself.
        for (; times != 0; times--)
        {
            OpenEyes();
            yield return Wait.Seconds(BlinkOpenSeconds);
            CloseEyes();
            yield return Wait.Seconds(BlinkShutSeconds);
        }
    }

    private void SetEyes(bool open)
    {
        ShowAll(open, ybLeftObj, ybRightObj, tkLeftObj, tkRightObj, modelDtOpenObj, hxsLeftObj, hxsRightObj);
        ShowAll(open, hzJieMaoOpenLeftObj, hzJieMaoOpenRightObj, syptZyLeftObj, syptZyRightObj);
        ShowAll(!open, hzJieMaoCloseLeftObj, hzJieMaoCloseRightObj, syptLeftObj, syptRightObj);
        Swap(leftEyeJMObj, leftJMOpenTxt, leftJMCloseTxt);
        // The right lashes take the left textures too, since their layer is mirrored.
        Swap(rightEyeJMObj, leftJMOpenTxt, leftJMCloseTxt);
        Swap(hZFaceObj, hzFaceOpenTxt, hzFaceCloseTxt);
        Swap(leftEyeYzObj, leftOpenEyeYzTxt, leftCloseEyeYzTxt);
        Swap(leftEyeYxObj, leftOpenEyeYxTxt, leftCloseEyeYxTxt);
        Swap(leftEyeGgObj, leftOpenEyeGgTxt, leftCloseEyeGgTxt);
        Swap(rightEyeYzObj, rightOpenEyeYzTxt, rightCloseEyeYzTxt);
        Swap(rightEyeYxObj, rightOpenEyeYxTxt, rightCloseEyeYxTxt);
        Swap(rightEyeGgObj, rightOpenEyeGgTxt, rightCloseEyeGgTxt);

        void Swap(SceneObject? layer, Texture? whenOpen, Texture? whenShut)
        {
            // Both the layer and the wanted picture must be there. Otherwise the layer keeps what
            // it shows.
            if (layer.IsAlive() && (open ? whenOpen : whenShut) is { } picture)
                layer.Quad.Texture = picture;
        }
    }
}
