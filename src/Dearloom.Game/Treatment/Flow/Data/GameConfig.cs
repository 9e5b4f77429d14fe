using Dearloom.Game.Treatment.Clients;

namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>The names by which the treatment scene finds its content. A view's name is that of its class.</summary>
public static class GameConfig
{
    /// <summary>Names on the message bus.</summary>
    public static class Events
    {
        public const string DownloadConfigFinish = "DownloadConfigFinish";
        public const string NvLoginFinish = "NvLoginFinish";
    }

    /// <summary>The folders of the pictures of choices.</summary>
    public static class Paths
    {
        public const string Eyelash = "Sprites/Eyelash/";
        public const string Lens = "Sprites/Lens/";
        public const string Cloth = "Sprites/Cloth/";
        public const string Shoes = "Sprites/Shoes/";
        public const string Bag = "Sprites/Bag/";
        public const string Hairstyle = "Sprites/Hairstyle/";
        public const string Earring = "Sprites/Earring/";
        public const string Necklace = "Sprites/Necklace/";
        public const string Sunglasses = "Sprites/Sunglasses/";
        public const string ZSW = "Sprites/ZSW/";
    }

    /// <summary>The paths of templates.</summary>
    public static class Templates
    {
        public const string Main = "Prefabs/Obj/Main.prefab";
        public const string Sound = "Prefabs/Obj/Sound.prefab";

        public static string View(string name) => $"Prefabs/UI/View/{name}.prefab";

        public static string StorageLevel(string name) => $"Prefabs/Obj/StorageLevel/{name}.prefab";

        /// <summary>The template that plays a level; null for an unknown character.</summary>
        public static string? ControllerOf(Level level) => ControllerName(level) is { } name ? Controller(name) : null;

        public static string Controller(string name) => $"Prefabs/Obj/Level/{name}.prefab";

        private static string? ControllerName(Level level) =>
            level.Is2d ? "Model2dController" : ClientProfiles.Find(level.modelName)?.ControllerTemplate;
    }

    /// <summary>Keys of the preferences.</summary>
    public static class Prefs
    {
        public const string Level = "Level";
        public const string ModelPajamas = "Model_Pajamas";
    }
}
