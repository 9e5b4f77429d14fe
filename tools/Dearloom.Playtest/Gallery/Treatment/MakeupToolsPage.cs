/*
 * Builds one tool set for each tool type but None, pictures them frozen, then starts them together
 * and takes five pictures on the way. Each set is placed and given its extras parent and lip
 * picture before UpdateToolType is called.
 */
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Treatment;

/// <summary>Every tool of the makeup table side by side, tinted as a step would, frozen and then through its opening.</summary>
public sealed class MakeupToolsPage : GalleryPage
{
    private const int Columns = 4;
    private const float Enlarged = 1.6f;
    private static readonly Vector2 Spacing = new(3, 4.3f);
    private static readonly Colour Tint = Colour.Hex(0xe05a90);
    /// <summary>
    /// Waits between pictures, not times from the start: they fall at 0.4, 1.2, 2, 2.8 and 4
    /// seconds.
    /// </summary>
    private static readonly float[] Moments = [0.4f, 0.8f, 0.8f, 0.8f, 1.2f];

    protected override void Exhibit(Visit visit)
    {
        ResManager.Load<Template>("Sound")!.Instantiate();
        var template = ResManager.Load<Template>($"Prefabs/Obj/{ToolManagerScript.TemplateName}.prefab")!;
        // The query is lazy, so ToList is what builds the tools here, before any time runs, and
        // only once.
        var sets = Enum.GetValues<ToolType>().Where(type => type != ToolType.None).Select(type =>
        {
            // Type 5 is column 1 of row 1: x = (1 - 1.6) * 3 = -1.8 and y = (2.05 - 1) * 4.3 =
            // 4.515.
            var place = new Vector3((int)type % Columns - 1.6f, 2.05f - (int)type / Columns, 0) * Spacing.WithZ(1);
            var set = template.Instantiate(place, World).Require<ToolManagerScript>();
            set.Owner.LocalScale = new(Enlarged);
            // Has the same place and scale as the set, so extras line up with it.
            set.extraToolParent = new SceneObject("Extras", World) { Position = place, LocalScale = new(Enlarged) };
            set.kouHongGaoPath = "Res/Makeups/earPierceGirlModel/lips/Orchid/lips_pag.png";
            set.UpdateToolType(type, Tint, autoPlay: false, isLoop: false);
            Caption(type.ToString(), place.X * 100, place.Y * 100 - 280);
            return set;
        }).ToList();

        visit.Run(0.3f);
        visit.Shot("at rest");
        sets.ForEach(set => set.PlayAnimation(null, isLoop: false));
        foreach (var (index, seconds) in Moments.Index())
        {
            visit.Run(seconds);
            visit.Shot($"opening {index + 1}");
        }
    }
}
