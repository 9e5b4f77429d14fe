namespace Dearloom.Engine.Copying;

/// <summary>A <see cref="BoundCall{T}"/> of any argument type.</summary>
internal interface IBoundCall : ISelfCopying;

/// <summary>A method with its argument: what a closure would be, in a form that can follow a copy.</summary>
internal sealed class BoundCall<T>(Action<T> method, T argument) : IBoundCall
{
    public void Invoke() => method(argument);

    public object Copy(TreeCopier copier) => new BoundCall<T>(copier.Retarget(method), (T)copier.CopyValue(argument)!);
}
