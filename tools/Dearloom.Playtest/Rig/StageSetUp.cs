using Dearloom.Game.Stage;
using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Stage.Reveal;
using Dearloom.Game.Stage.Steps;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Playtest.Rig;

/// <summary>Short cuts onto the character stage, for tests and the tour.</summary>
public static class StageSetUp
{
    public static CharacterState Character => DearStoryManager.Instance.CurrentCharacter;

    public static List<ChapterTaskData> Tasks => DearStoryManager.Instance.CurrentChapter.ChapterData.TasksData;

    extension(GameRig rig)
    {
        /// <summary>Boots to the bare stage. With a chapter, its character is dressed as after that many tasks.</summary>
        public void OpenStage(int? chapter = null, int tasksDone = 0)
        {
            rig.Prepare();
            WindowManagerV2.FitMainCamera();
            if (chapter is { } index)
                DearStoryManager.Instance.ToChapter_Debug(index, tasksDone);
            rig.Step(2);
        }

        /// <summary>Opens what a bought task would on the stage, and closes it again when it reports its end.</summary>
        /// <returns>Tells how often it has reported that.</returns>
        public Func<int> StageTask(ChapterTaskData task)
        {
            var ends = 0;
            var slot = Character.CharacterData.GetDressUpData(task.MakeOverId);
            if (slot is null)
            {
                DearloomMakeOverRevealView.Show(Ended);
            }
            else if (slot.MultiChoice)
            {
                DearloomMakeOverSelectionView.Show(Character, slot, task, Ended, null);
            }
            else
            {
                Character.ChangeIdle(task.ChangeCharacterIdle);
                var entry = Character.ChangeMakeOver(slot.MakeOverId, slot.MakeOverItemsData[0].ItemId);
                MakeOverStepView.Show(entry, task.ChangeCharacterIdle, Ended);
            }
            rig.Step();
            return () => ends;

            void Ended()
            {
                ends++;
                WindowManagerV2.CloseAllViews(StoryViews.Layer);
            }
        }

        public Func<int> StageTask(string slotId) => rig.StageTask(new ChapterTaskData { Id = "2", MakeOverId = slotId });
    }

    /// <summary>Gives the character a slot that the tables lack, with one item that is a face texture.</summary>
    public static void AddFaceSlot(string slotId, string texture) => Character.CharacterData.MakeOverData.Add(new()
    {
        MakeOverId = slotId,
        ActionType = "face_mat",
        MakeOverItemsData = [new(slotId, slotId, "", texture)],
    });

    /// <summary>All that makes up the look on stage, as text to compare.</summary>
    public static string Look()
    {
        var stage = DearloomMakeOverControl.Controller;
        var face = stage.MakeOverCharacter.Head!.Face.Material;
        var paint = ((string[])["_BlendAlbedo", "_AreaR", "_AreaG", "_AreaB", "_AreaA"])
            .Select(input => face.GetTexture(input)!.Name);
        var parts = stage.CharacterAvatar.Parts
            .Select(part => $"{part.Name}:{part.GetAllInChildren<ModelRenderer>().Min(model => model.Material.Tint.A)}");
        var isShy = stage.CharacterAnimator.StateOn() is "idle_diffident" or "admire_shyly";
        return $"{string.Join(' ', parts.Order().Concat(paint))} {face.GetVector("_AreaBlendFactor")} "
            + $"dirt:{face.GetFloat("_DirtBlendFactor")} {(isShy ? "diffident" : "confident")}";
    }
}
