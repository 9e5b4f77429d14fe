using static Dearloom.Content.Stage.Modelling.Shapes;

namespace Dearloom.Content.Stage.Modelling;

/// <summary>The head. Its own space has the eyes at height 0, and the painted face covers a square around them.</summary>
public static class Skull
{
    public const float Scale = 1.14f;
    public const float EyeHeight = 1.515f;

    private const float FaceSize = 0.256f;
    private const float Chin = -0.108f, Crown = 0.135f;

    public static Vector3 ToBody(Vector3 point) => point * Scale + new Vector3(0, EyeHeight, 0.004f);

    public static Spot At(Vector3 point, Vector3 outward = default) => new(ToBody(point), Bone.Head.Alone, outward);

    extension(Sculpt s)
    {
        public void Face()
        {
            var (head, features) = (FormOf(s.Person.Features), s.Person.Features);
            s.Surface(40, 36, s.Person.Skin, (u, v) =>
            {
                // Most columns go to the front, where the nose and lips are.
                var round = 2 * u - 1;
                return Painted(head, features, 180 * round * (0.3f + 0.7f * round * round),
                    head.HeightOf(head.LevelOf(Crown) * v));
            });
        }

        public void Brows()
        {
            var (head, features) = (FormOf(s.Person.Features), s.Person.Features);
            s.Surface(16, 3, new(Colour.White, Ink: 0), (u, v) =>
                Painted(head, features, float.Lerp(-66, 66, u), float.Lerp(0.016f, 0.056f, v), lift: 0.0012f) with { Soften = 0 });
        }

        public void Ears() => s.Pair(() =>
        {
            var turn = new Vector3(-12, -32, -10);
            s.Bead(At(new(0.096f, -0.016f, -0.008f)), new(0.008f, 0.026f, 0.017f), s.Person.Skin.Shaded(0.08f), turn, sides: 12);
            s.Bead(At(new(0.1005f, -0.015f, -0.004f)), new(0.004f, 0.016f, 0.009f), s.Person.Skin.Shaded(0.3f) with { Ink = 0 },
                turn);
        });
    }

    private static Spot Painted(Limb head, Features features, float angle, float y, float lift = 0)
    {
        var (point, _, outward) = head.At(angle, y, lift);
        var isFront = FromFront(angle) < 90;
        var across = isFront ? point.X : MathF.CopySign(FaceSize * 0.45f, angle);
        if (isFront)
            point.Z += Relief(features, point.X, y);
        return At(point, outward) with
        {
            Soften = 0.7f,
            Uv = new Vector2(across, y) / FaceSize + new Vector2(0.5f),
            Unlined = isFront ? 0.75f * Bell(point.X, 0.02f) * Step(-0.09f, -0.08f, y) : 0,
        };
    }

    // The eyes lie back in their sockets behind a bridge of the nose and under the brows, so that in profile the face has
    // depth and the painted eye sits in it instead of on a flat cheek.
    private static float Relief(Features features, float x, float y)
    {
        const float NoseTip = -0.039f, Mouth = -0.068f, Brows = 0.034f;
        var nose = (0.0165f + features.Nose) * Bell(x, 0.0115f) * Bell(y - NoseTip, y > NoseTip ? 0.019f : 0.008f);
        var bridge = (0.007f + features.Nose * 0.6f) * Bell(x, 0.012f) * Step(-0.04f, -0.02f, y) * Step(0.045f, 0.02f, y);
        var lips = 0.0045f * Bell(x, 0.02f) * Bell(y - Mouth, 0.009f);
        // The teeth round the mouth forward: without it the profile dips in between the nose and the lips, and the dip fills
        // with shade and reads as a hole.
        var muzzle = 0.0085f * Bell(x, 0.03f) * Bell(y - (NoseTip + Mouth * 3) / 4, 0.016f);
        var sockets = 0.01f * Bell(MathF.Abs(x) - 0.042f, 0.024f) * Bell(y + 0.002f, 0.02f);
        var brows = (0.004f + features.Brow) * Bell(MathF.Abs(x) - 0.04f, 0.03f) * Bell(y - Brows, 0.01f);
        return nose + bridge + lips + muzzle + brows - sockets;
    }

    // A longer face draws out what lies below the mouth, and a square chin comes a little forward. The lowest section is a
    // line across the chin, so that the head is closed there.
    private static Limb FormOf(Features face)
    {
        Section Jaw(float y, float half, float front, float back, float share) =>
            new(y - face.Length * share, half, front + face.Chin * 0.25f * share, back - face.Length * share * 0.5f);
        return new(
            _ => Bone.Head.Alone,
            new(Chin - face.Length, face.Chin, 0.058f + face.Chin * 0.25f, 0.058f + face.Chin * 0.25f),
            Jaw(-0.1055f, 0.013f + face.Jaw + face.Chin, 0.069f, 0.043f, 0.94f),
            Jaw(-0.098f, 0.028f + face.Jaw + face.Chin * 0.6f, 0.076f, 0.024f, 0.75f),
            Jaw(-0.084f, 0.048f + face.Jaw, 0.08f, 0, 0.4f), new(-0.068f, 0.066f + face.Jaw - face.Cheeks * 0.5f, 0.086f, -0.028f),
            new(-0.052f, 0.079f + face.Jaw / 2 - face.Cheeks, 0.089f, -0.055f), new(-0.038f, 0.087f - face.Cheeks, 0.09f, -0.076f),
            new(-0.02f, 0.093f - face.Cheeks * 0.5f, 0.089f, -0.088f),
            new(0.005f, 0.097f, 0.088f, -0.099f), new(0.04f, 0.098f, 0.089f, -0.106f), new(0.08f, 0.087f, 0.076f, -0.096f),
            new(0.115f, 0.054f, 0.042f, -0.064f), new(Crown, 0, -0.012f, -0.012f))
        { Squareness = 0.05f };
    }
}
