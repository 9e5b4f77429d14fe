namespace Dearloom.Content.Treatment.Skeletal;

/// <summary>
/// The eyes that the skeletal clients share: a lid of several states on each eye, and the parts of her own that lie on it
/// and so take the same state, such as lashes. An eye is ".L" or ".R", or "" for both.
/// </summary>
public static class FaceRig
{
    /// <summary>Declares each lidded part on the left, with a picture per state, and its twin on the right.</summary>
    /// <param name="parts">What takes the lid's state, from the lid out; part "lid" in state "open" shows "lid_open".</param>
    public static void Lidded(this RigBuilder rig, IEnumerable<string> parts, IReadOnlyList<string> states, string bone)
    {
        foreach (var part in parts)
            rig.Part($"{part}.L", [.. states.Select(state => $"{part}_{state}")]).On(bone).Twin();
    }

    public static RigTimeline Lids(this RigTimeline timeline, IEnumerable<string> parts, string eye, string state) =>
        parts.Aggregate(timeline, (lids, part) => lids.Swap($"{part}{eye}", $"{part}_{state}"));

    /// <summary>Half shut, shut a moment, half open, then the state given. Every lid has the states "half" and "shut".</summary>
    public static RigTimeline Blink(
        this RigTimeline timeline, IEnumerable<string> parts, string eye, string to, float shutFor = 0.1f) => timeline
        .Then(0.05f).Lids(parts, eye, "half").Then(shutFor).Lids(parts, eye, "shut").Then(0.06f).Lids(parts, eye, "half")
        .Then().Lids(parts, eye, to);
}
