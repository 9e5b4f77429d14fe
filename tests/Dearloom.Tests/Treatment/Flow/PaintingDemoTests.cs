/*
 * Plays the painting demo as a player would, once for painting both eyes and once for squishing
 * the face. Open loads the scene and waits for its brush, from which each test reaches the demo or
 * the face mesh.
 */
using Dearloom.Game.Treatment.Flow.Demo;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Treatment.Flow;

public sealed class PaintingDemoTests : TestGame
{
    [Fact]
    public void Both_eyes_are_painted_in_turn_and_the_right_one_mirrors_the_pictures_of_the_left()
    {
        var demo = Open();
        Player.Tap("Paint eyes");
        for (var step = 0; step < 6; step++)
            Player.PaintOutline(demo);
        // The lip button must not appear with the last stroke; it is there only after the wait
        // that follows.
        Assert.False(demo.startLipObj.IsActive);
        Run(1.2f);

        var quads = demo.m_PaintParent.GetAllInChildren<QuadRenderer>();
        // The second eye starts over with the left eye's pictures, so what makes it a right eye is
        // only the mirrored matrix of the quads at negative x.
        Assert.Equal(
            ["meileft", "yyleft", "yxleft_close", "gg", "meileft", "yyleft"], quads.Take(6).Select(quad => quad.Texture!.Name));
        Assert.All(quads, quad => Assert.Equal(quad.Owner.Position.X < 0, quad.Owner.LocalToWorld.M11 < 0));
        Assert.True(demo.isAllFinish && demo.startLipObj.IsActive && !demo.toolScript.m_EnablePaint);
        Near.Equal(new Vector3(-0.45f, 0, -10), Camera.Main!.Owner.Position);
    }

    [Theory]
    [InlineData("Lips", 41, true)]
    [InlineData("Lips", 52, false)]
    [InlineData("Face", 52, true)]
    [InlineData("Face", 41, false)]
    public void Only_the_chosen_part_gives_under_the_brush_and_it_springs_back(string mode, int vertex, bool gives)
    {
        var brush = Open().toolScript;
        var face = brush.quadCreator;
        Player.Tap("Squish");
        Run(0.6f);
        Player.Tap("Face");
        var spot = face.Owner.ToWorld(face.originVertices[vertex]).XY();
        // The brush is set 0.1 above the vertex before the mode is chosen, so steering it down
        // afterwards pushes the vertex downwards if it belongs to the chosen part.
        Player.DragTool(brush, spot + new Vector2(0, 0.1f));
        Player.Tap(mode);
        Run(1);

        Player.Steer(brush, spot);
        Run(0.4f);
        // The dent is measured from the resting vertex: it must go down for the chosen part, and
        // face.distance bounds it in every case.
        var dent = face.displayVertices[vertex] - face.originVertices[vertex];
        Assert.Equal(gives, dent.Y < -0.001f);
        Assert.InRange(dent.Length(), 0, face.distance);

        Player.LetGo();
        Run(1.5f);
        Assert.Equal(0, Vector3.Distance(face.displayVertices[vertex], face.originVertices[vertex]), 1e-5f);
    }

    private CustomDemo Open()
    {
        Scene.Load(CustomDemo.SceneName);
        return Player.WaitForTool<ToolScript>().customDemo;
    }
}
