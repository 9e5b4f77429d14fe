namespace Dearloom.Game.Shell.Windows;

/// <summary>One open view on a layer's stack.</summary>
public sealed class WindowViewInfo(string name, SceneObject view, bool hidePreviousView)
{
    public string Name { get; } = name;
    public SceneObject View { get; } = view;
    public bool HidePreviousView { get; } = hidePreviousView;

    /// <summary>Whether its template came from an address catalogue, as none of the game's does.</summary>
    public bool IsAddressable { get; init; }

    public Template? AddressedTemplate { get; init; }

    /// <summary>The canvases that were off when the view was first hidden, and those that its controller names.</summary>
    public HashSet<Canvas> IgnoredCanvases { get; } = [];

    public bool DidConfigIgnoredCanvases { get; private set; }
    public HashSet<ParticleEmitter> IgnoredParticleSystems { get; } = [];
    public bool DidConfigIgnoredParticleSystems { get; private set; }

    internal WindowViewController Controller { get; } = view.GetOrAdd<WindowViewController>();
    internal CanvasRaycaster Raycaster { get; } = view.GetOrAdd<CanvasRaycaster>();

    private List<Canvas> Canvases => View.GetAllInChildren<Canvas>(includeInactive: true);
    private List<ParticleEmitter> Emitters => View.GetAllInChildren<ParticleEmitter>(includeInactive: true);

    public static bool Equals(WindowViewInfo? a, WindowViewInfo? b) => a?.Name == b?.Name && a?.View == b?.View;

    public override bool Equals(object? obj) => obj is WindowViewInfo other && Equals(this, other);

    public override int GetHashCode() => View.Id;

    /// <summary>Notes, the first time only, which parts of the view are not to be switched with it.</summary>
    internal void ConfigIgnoredParts()
    {
        if (DidConfigIgnoredCanvases && DidConfigIgnoredParticleSystems)
            return;

        IgnoredCanvases.UnionWith(Canvases.Where(canvas => !canvas.Enabled).Concat(Controller.IgnoredCanvases() ?? []));
        IgnoredParticleSystems.UnionWith(
            Emitters.Where(emitter => DrawerOf(emitter)?.Enabled == false).Concat(Controller.IgnoredParticleSystems() ?? []));
        (DidConfigIgnoredCanvases, DidConfigIgnoredParticleSystems) = (true, true);
        LogIgnored("canvases", IgnoredCanvases);
        LogIgnored("particle systems", IgnoredParticleSystems);
    }

    /// <summary>Switches its drawing on or off. Its scripts run either way.</summary>
    internal void SetDisplayed(bool displayed)
    {
        foreach (var canvas in Canvases)
            if (!IsIgnored(canvas, IgnoredCanvases, "canvas"))
                canvas.Enabled = displayed;
        foreach (var emitter in Emitters)
            if (!IsIgnored(emitter, IgnoredParticleSystems, "particle system"))
                DrawerOf(emitter)?.Enabled = displayed;
    }

    private static Component? DrawerOf(ParticleEmitter emitter) =>
        (Component?)emitter.Owner.Get<ParticleRenderer>() ?? emitter.Owner.Get<ParticleGraphic>();

    private static bool IsIgnored<T>(T part, HashSet<T> ignored, string kind) where T : Component
    {
        if (!ignored.Contains(part))
            return false;

        Log.Info($"[WindowManager] did ignore {kind}:{part.Owner.Name}");
        return true;
    }

    private static void LogIgnored(string kind, IReadOnlyCollection<Component> parts)
    {
        if (App.IsDevelopmentBuild && parts.Count > 0)
            Log.Info($"[WindowManager] config ignored {kind}:{{{string.Join(',', parts.Select(part => part.Owner.Name))}}}");
    }
}
