using Dearloom.Game.Treatment.Clients.SpriteModel;
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Tests.Treatment.Features;

public sealed class PaintedEyeTests : TestWorld
{
    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(2, 1, true)]
    [InlineData(0, 2, true)]
    public void Shadows_become_one_layer_an_eye_only_where_an_eye_has_several(int leftLayers, int rightLayers, bool merged)
    {
        var model = new SceneObject("Model").Add<SpriteModelInfoScript>();
        var (left, right) = (new PaintedEye(model, isLeft: true), new PaintedEye(model, isLeft: false));
        var (leftShut, rightShut) = (Picture("yzleft_close"), Picture("yzright_close"));
        foreach (var (eye, layers, shut) in new[] { (left, leftLayers, leftShut), (right, rightLayers, rightShut) })
        {
            for (var i = 0; i < layers; i++)
                eye.Shadows.Add(new SceneObject($"Shadow {i}").With(new QuadRenderer { Texture = Picture($"stroke {i}") }));
            if (layers > 0)
                eye.SetShadow(eye.Shadows[0], shut, Picture("open"));
        }

        PaintedEye.MergeShadows(left, right);

        foreach (var (eye, shut) in new[] { (left, leftShut), (right, rightShut) })
        {
            Assert.All(eye.Shadows.Skip(1), layer => Assert.Equal(!merged, layer.IsActive));
            if (eye.Shadows is [var first, ..])
                Assert.Equal(merged ? shut.Name : "stroke 0", first.Quad.Texture!.Name);
        }
    }

    private static Texture Picture(string name) => new(1, 1) { Name = name };
}
