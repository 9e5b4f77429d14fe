using Dearloom.Game.Treatment.Flow.Demo;

namespace Dearloom.Playtest.Skills;

/// <summary>Playing the painting demo.</summary>
public static class PaintingDemoSkills
{
    private const float RowGap = 0.06f;

    extension(Player player)
    {
        /// <summary>Brushes over the next outline until the demo takes it away.</summary>
        public void PaintOutline(CustomDemo demo)
        {
            var outline = player.WaitFor(
                () => demo.toolScript.m_EnablePaint ? demo.m_LineParent.GetInChildren<LineRenderer>() : null,
                "an outline to fill");
            player.Wait(0.6f);
            player.Rub(demo.toolScript, outline.Bounds, () => !outline.IsRunning, RowGap);
        }
    }
}
