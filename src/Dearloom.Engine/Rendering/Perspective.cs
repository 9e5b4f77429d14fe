namespace Dearloom.Engine.Rendering;

/// <summary>A camera lens with which far things look smaller.</summary>
/// <param name="FieldOfView">The vertical angle that it takes in.</param>
public readonly record struct Perspective(float FieldOfView, float Near = 0.1f, float Far = 100)
{
    public float HalfHeightAt(float distance) => distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Matrix4x4 ToMatrix(float aspect) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
}
