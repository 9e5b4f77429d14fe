using Dearloom.Content.Online;
using Dearloom.Game.Online.Pass;
using Dearloom.Playtest.Gallery;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour.Stops.Online;

/// <summary>The Pass's button, as it appears for a player of its level.</summary>
public sealed class PassEntryStop : GalleryPage
{
    protected override void Exhibit(Visit visit)
    {
        visit.StartAtLevel(5);
        visit.GoOnline();
        Page.EventEntries();
        Page.Headline("Caption", "Timed events", 120, 1000).Centred();
        visit.Step();
        visit.LookAway();
        visit.Player.WaitFor<PassActivityEntry>();
        visit.Shot("open");
    }
}
