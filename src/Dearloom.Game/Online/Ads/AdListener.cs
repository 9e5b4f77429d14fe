/*
 * Moves the ad library's callbacks onto the main thread by posting them to MainThreadQueue, with
 * the details of a notice packed into an AdNotice.
 */
using Dearloom.Game.Online.Sdks;

namespace Dearloom.Game.Online.Ads;

/// <summary>The object that the ad library calls back, on any thread.</summary>
internal sealed class AdListener(Action<bool> initialised, Action<AdNotice> noticed)
{
    private readonly MainThreadQueue queue = MainThreadQueue.Instance;

    public void OnInitialised(bool succeeded) => queue.Post(() => initialised(succeeded));

    /// <summary>
    /// The name is parsed inside the posted action, so an unknown one throws there and not in the
    /// library's call.
    /// </summary>
    public void OnNotice(string what, string format, string unitId, string network, string placement, double revenue, string error) =>
        queue.Post(() => noticed(new(Enum.Parse<AdNotice.Kind>(what), format, unitId, network, placement, revenue, error)));
}
