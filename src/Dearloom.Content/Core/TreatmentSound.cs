/*
 * Builds one object with three sound sources, the music and loop ones looping, and hands them with
 * the one music clip to the SoundMgr on that same object.
 */
namespace Dearloom.Content.Core;

/// <summary>The object that plays the treatment scene's music and tool sounds.</summary>
public static class TreatmentSound
{
    /// <summary>
    /// Names both the package the object is built into and the one its music is looked up in.
    /// </summary>
    private const string PackageName = "asmr";

    [BuiltAsset(PackageName)]
    public static SceneObject Sound()
    {
        var root = new SceneObject("Sound");
        return root.With(new SoundMgr
        {
            BGMPlayer = root.Add(new SoundSource { Loop = true }),
            SoundPlayer = root.Add<SoundSource>(),
            LoopSoundPlayer = root.Add(new SoundSource { Loop = true }),
            BGMs = [Library.Get<SoundClip>(PackageName, "treatment_music")!],
        });
    }
}
