namespace Dearloom.Engine.Physics;

/// <summary>Where a ray met a quad: in the world, and on the quad from (0, 0) at its bottom left to (1, 1).</summary>
public readonly record struct SurfaceHit(QuadCollider Collider, Vector3 Point, Vector2 Uv);
