/*
 * Runs particle emitters for a known time and checks how many particles they leave, where these
 * lie and how they are drawn. Emit puts an emitter on a new object and stepping the world advances
 * it. Particles holds only live ones, so a count reflects both emission and expiry.
 */
namespace Dearloom.Tests.Engine.Particles;

public class ParticleEmitterTests : TestWorld
{
    /// <summary>
    /// 20 steps of 0.125 make 2.5 seconds, and a lifetime of 9 keeps all particles. One round gives
    /// 10 + 3 + 2 = 15. Looping gives 25 by rate and 3 + 2 + 3 + 2 + 3 in bursts, 38, as the burst
    /// due at exactly 2.5 is not out yet. A delay of 1 leaves 15 + 8 = 23.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 15)]
    [InlineData(true, 0, 38)]
    [InlineData(true, 1, 23)]
    public void Rate_and_bursts_follow_the_rounds(bool loops, float delay, int expected)
    {
        var emitter = Emit(new() { Rate = 10, Bursts = [new(3), new(2, 0.5f)], Loops = loops, Delay = delay, Lifetime = 9 });
        for (var i = 0; i < 20; i++)
            Runtime.Step(0.125f);
        Assert.Equal(expected, emitter.Particles.Length);
    }

    [Fact]
    public void Children_play_and_stop_with_their_parent_and_live_particles_run_out()
    {
        var parent = Emit(new() { PlaysOnEnable = false });
        var child = new SceneObject("Dust", parent.Owner)
            .Add(new ParticleEmitter { PlaysOnEnable = false, Loops = true, Rate = 20 });
        Run(1);
        Assert.False(child.IsPlaying);

        // A tool asks for its dust on every move, which must not hold the emission at its start.
        for (var i = 0; i < 30; i++)
        {
            parent.Play();
            Step();
        }

        parent.Stop();
        Run(0.5f);
        // Stop ends emission only: about half a second's worth at 20 a second is still alive here.
        Assert.InRange(child.Particles.Length, 9, 10);
        Run(0.6f);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void A_trail_is_laid_evenly_along_the_way_but_not_from_where_the_emitter_was_parked()
    {
        var emitter = Emit(new() { RatePerUnit = 1, InWorldSpace = true, Loops = true });
        emitter.Owner.LocalScale = new(2);
        emitter.Owner.Position = new(100, 0, 0);
        Step();
        emitter.Owner.Position = new(108, 0, 0);
        Step();
        // The move of 8 is 4 units at the emitter's scale of 2, hence four particles 2 apart.
        Assert.Equal([102, 104, 106, 108], emitter.Particles.ToArray().Select(particle => particle.Position.X));
    }

    [Fact]
    public void Within_a_canvas_particles_fade_with_their_group_and_run_on_while_hidden()
    {
        var canvas = new SceneObject("Canvas").With(new UiGroup { Alpha = 0.5f }).Add<Canvas>();
        var sparkle = new SceneObject("Sparkle", canvas.Owner).With(new UiRect());
        var emitter = sparkle.Add(new ParticleEmitter { Bursts = [new(1), new(1, Time: 0.2f)], Size = 20 });
        Step();
        Assert.Equal(128, Compositor.Record(null).Vertices[0].Colour.A);

        sparkle.Require<ParticleGraphic>().Enabled = false;
        // The second burst, at 0.2, falls due while the graphic is off.
        Run(0.3f);
        Assert.Equal((2, 0), (emitter.Particles.Length, Compositor.Record(null).Vertices.Length));
    }

    [Fact]
    public void Effects_leave_the_games_dice_alone_and_allocate_nothing()
    {
        var undisturbed = Dice.Value;
        // The comparison below relies on this setting the dice back to the same start.
        Restart();
        Emit(new() { Rate = 50, Loops = true, Speed = (1, 2), Lifetime = 0.5f });
        Assert.Equal(0, BytesAllocatedIn(1));
        Assert.Equal(undisturbed, Dice.Value);
    }

    private static ParticleEmitter Emit(ParticleEmitter emitter) => new SceneObject("Effect").Add(emitter);
}
