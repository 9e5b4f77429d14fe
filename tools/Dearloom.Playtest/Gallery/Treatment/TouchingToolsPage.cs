/*
 * Treat plays two tools in turn, scissors and then a towel, each set up from a template with its
 * pieces and handed to Clear. Clear steers the tool over every piece, lets go and waits for the
 * tool's destruction, which the callback given to Init brings about. The towel is made only after
 * that wait, so the scissors are gone by then.
 */
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Treatment;

/// <summary>The tools that count what they touch: scissors over tufts of hair, and a towel over drops.</summary>
public sealed class TouchingToolsPage : SalonPage
{
    protected override void Treat(Visit visit)
    {
        var scissors = FromTemplate<CutHairToolDragScript>("ScissorsPrefab");
        scissors.hairObjList = Pieces("tuft", new(0.9f, 4.4f), new(0, 4.75f), new(-0.9f, 4.45f));
        scissors.hairCount = scissors.hairObjList.Count;
        // The index picks the tuft out of hairObjList, so the list must keep its order while the
        // tufts drop.
        scissors.GetCurrentObj(index => scissors.hairObjList[index].MoveYTo(-2, 0.9f).Eased(Ease.InQuad));
        scissors.Init(scissors.Owner.Destroy, null);
        Clear(visit, "scissors", scissors, scissors.hairObjList);

        var towel = FromTemplate<TowelToolDragScript>("TowelPrefab");
        var drops = Pieces("drop", new(0.8f, 1.5f), new(-0.75f, 1.4f), new(-0.4f, 3), new(0.5f, 3.1f));
        (towel.waterDropCount, towel.toolMovedPosition) = (drops.Count, AtHand - Vector3.UnitY);
        towel.Init(towel.Owner.Destroy, null);
        Clear(visit, "towel", towel, drops);
    }

    private static void Clear(Visit visit, string name, CountingTool tool, List<SceneObject> pieces)
    {
        visit.Player.WaitForTool<CountingTool>();
        visit.Shot($"{name} ready");
        // The tip sits at the collider's offset, so steering brings the collider, not the tool's
        // origin, over a piece.
        var tip = new SceneObject("Tip", tool.Owner) { LocalPosition = tool.Owner.Require<Collider>().Offset.WithZ() };
        // ConvertAll copies all the places before the first move, so a tuft that falls does not
        // shift the targets.
        foreach (var (index, place) in pieces.ConvertAll(piece => piece.Position.XY()).Index())
        {
            visit.Player.Steer(tool, place, tip: tip);
            visit.Run(0.1f);
            if (index == 1)
                visit.Shot($"{name} at work");
        }
        visit.Player.LetGo();
        visit.Player.WaitUntil(() => tool.IsDestroyed, $"the {name} to finish");
        visit.Run(1);
    }

    private T FromTemplate<T>(string name) where T : SlidingTool
    {
        var tool = ResManager.Load<Template>(name)!.Instantiate<T>(World);
        (tool.toolOriginPosition, tool.toolMovedPosition) = (Offstage, AtHand);
        return tool;
    }

    private List<SceneObject> Pieces(string picture, params Vector2[] places) =>
        [.. places.Select(place => Prop(picture, place.X, place.Y).With(new BoxCollider { IsTrigger = true }))];
}
