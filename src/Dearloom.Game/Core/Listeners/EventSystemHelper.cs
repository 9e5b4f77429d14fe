/*
 * Disables the current pointer router and remembers it per game, so that EnableInput can switch
 * that same one on.
 */
namespace Dearloom.Game.Core.Listeners;

/// <summary>Switches all presses, drags and clicks off and on again.</summary>
public static class EventSystemHelper
{
    private static readonly PerGame<PointerRouter?> _lastEventSystem = new();

    public static bool Enable => PointerRouter.Current is not null;

    public static void DisableInput()
    {
        // With no current router, the remembered one is kept for EnableInput.
        if (PointerRouter.Current is not { } router)
            return;
        _lastEventSystem.Value = router;
        router.Enabled = false;
    }

    public static void EnableInput() => _lastEventSystem.Value?.Enabled = true;
}
