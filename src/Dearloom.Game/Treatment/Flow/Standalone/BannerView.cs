using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>The strip that the stand-alone salon keeps along the foot of the screen.</summary>
public sealed class BannerView : View;
