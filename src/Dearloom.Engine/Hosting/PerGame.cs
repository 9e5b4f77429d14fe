using System.Runtime.CompilerServices;

namespace Dearloom.Engine.Hosting;

/// <summary>The running game's own instance of a class.</summary>
public static class PerGame
{
    /// <summary>Made on first use, and disposed when the game stops if it is disposable.</summary>
    public static T Of<T>() where T : class, new()
    {
        var slots = GameRuntime.Current.Slots;
        return Unsafe.As<T>(slots.Get(Slot<T>.Index)) ?? slots.Set(Slot<T>.Index, new T());
    }

    private static class Slot<T>
    {
        public static readonly int Index = GameSlots.Reserve();
    }
}

/// <summary>A static variable that starts afresh in every game: <c>static readonly PerGame&lt;int&gt; count = new();</c></summary>
public sealed class PerGame<T>(Func<T>? initial = null)
{
    private readonly int slot = GameSlots.Reserve();

    public ref T Value
    {
        get
        {
            var slots = GameRuntime.Current.Slots;
            var box = Unsafe.As<StrongBox<T>>(slots.Get(slot)) ?? slots.Set(slot, new StrongBox<T>(initial is null ? default! : initial()));
            return ref box.Value!;
        }
    }
}
