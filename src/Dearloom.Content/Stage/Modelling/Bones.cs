namespace Dearloom.Content.Stage.Modelling;

/// <summary>How the bones hang together.</summary>
public static class Bones
{
    public const int Count = (int)Bone.LeftFoot + 1;

    private const int BonesInASide = Bone.LeftArm - Bone.RightArm;

    extension(Bone bone)
    {
        public Bone? Parent => bone switch
        {
            Bone.Hips => null,
            Bone.RightArm or Bone.LeftArm => Bone.Chest,
            Bone.RightThigh or Bone.LeftThigh => Bone.Hips,
            _ => bone - 1,
        };

        /// <summary>The same bone on the other side.</summary>
        public Bone Twin => bone < Bone.RightArm ? bone : bone < Bone.LeftArm ? bone + BonesInASide : bone - BonesInASide;

        public string Path => bone.Parent is { } parent ? $"{parent.Path}/{bone}" : $"{bone}";

        public Grip Alone => new((int)bone);

        /// <summary>Hands a vertex over to another bone as a height goes from one value to another.</summary>
        public Grip Towards(Bone other, float from, float to, float height) =>
            new((int)bone, (int)other, Shapes.Step(from, to, height));
    }
}
