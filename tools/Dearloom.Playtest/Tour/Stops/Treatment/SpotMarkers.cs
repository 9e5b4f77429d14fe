using Dearloom.Game.Treatment.Features;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>The rings and tap prompts, on a face and at the sizes that the steps give them.</summary>
internal sealed class SpotMarkers : ITourStop
{
    public void Show(Visit visit)
    {
        visit.OpenLevel("sprite_01");
        Markers.Ring(null, new(-0.6f, 3, 0), 0.3f);
        Markers.Ring(null, new(0.1f, 3, 0), 0.2f);
        Markers.Ring(null, new(0.6f, 3, 0), 0.1f);
        Markers.Place("Prompt1", null, new(-0.7f, 1.5f, 0));
        Markers.Place("PromptHand", null, new(0.7f, 1.5f, 0));
        Markers.TapPrompt(null, new(0, 0.5f, 0));
        visit.Run(0.42f);
        visit.Shot("rings and prompts");
    }
}
