using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Treatment.Features;

public sealed class RubPassTests : TestGame
{
    private static readonly Rect Left = Rect.Around(new(-1.2f, 0), Vector2.One);
    private static readonly Rect Right = Rect.Around(new(1.2f, 0), Vector2.One);

    public RubPassTests() => this.OpenSalon();

    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 0.99f, true)]
    [InlineData(false, 1, false)]
    [InlineData(false, 1.01f, true)]
    public void A_goal_is_met_only_past_its_threshold(bool rises, float threshold, bool met) =>
        Assert.Equal(met, new RubGoal(Stain(Left).CountAlpha(null), threshold, rises).IsMet);

    [Fact]
    public void Rubbing_sounds_only_where_it_works_and_ends_once_with_every_layer_clean()
    {
        PaintLayer[] stains = [Stain(Left), Stain(Right)];
        RubGoal[] goals = [.. stains.Select(stain => RubGoal.Below(stain.CountAlpha(null), 0.4f))];
        var tool = new SceneObject("Sponge").With(new PaintBrush { Size = new(0.3f) }).Add<DragScript>();
        var completions = 0;
        Step();
        Array.ForEach(stains, stain => stain.RubOff());
        tool.Init();
        new RubPass(tool, goals) { Layers = stains, Sound = SoundName.towel_wipe, Completed = () => completions++ }.Begin();

        Player.DragTool(tool, new(0, 2));
        Assert.DoesNotContain(Played, sound => sound.Clip.Name == "towel_wipe");

        Player.Rub(tool, Left, () => goals[0].IsMet);
        Assert.Contains(Played, sound => sound.Clip.Name == "towel_wipe");
        Assert.Equal(0, completions);

        Player.Rub(tool, Right, () => completions > 0);
        Player.Hold(Screen.Bounds.Centre, 0.2f);
        Assert.Equal((1, 0, 0, false), (completions, goals[0].Ratio, goals[1].Ratio, tool.CanBeDragged));
    }

    private static PaintLayer Stain(Rect area) => new SceneObject("Stain") { LocalPosition = area.Centre.WithZ() }
        .With(new QuadRenderer { Texture = Solid() }).MakePaintable();

    private static Texture Solid() => new(new(32, 32), [.. Enumerable.Repeat(new Pixel(90, 60, 30, 255), 32 * 32)]);
}
