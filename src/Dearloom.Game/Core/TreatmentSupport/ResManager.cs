namespace Dearloom.Game.Core.TreatmentSupport;

/// <summary>Loads the assets of the treatment scene.</summary>
public static class ResManager
{
    /// <summary>Only the file's name counts: "Sounds/foam.wav" asks for "foam". Null when there is no such asset.</summary>
    public static T? Load<T>(string path) where T : Asset =>
        BundleSourceProvider.ASMR.LoadAsset<T>(Path.GetFileNameWithoutExtension(path));
}
