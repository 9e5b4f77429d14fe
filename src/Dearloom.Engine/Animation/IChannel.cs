namespace Dearloom.Engine.Animation;

/// <summary>A <see cref="Channel{T}"/> of any type of value.</summary>
internal interface IChannel
{
    void Restore();
}
