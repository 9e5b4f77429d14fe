/*
 * Makes the BundleSource handles and gives them out from three dictionaries: main and chapter
 * packages by package name, roles by "Character 1" and onwards. All lookups go through one
 * Registry held by PerGame, so they share the same handles. The Get methods answer an unknown key
 * with null, whereas the named properties index directly and throw if their name leaves
 * MainPackages. LoadBundleAndSource requests the chapter and role packages in the background and
 * IsLoaded tells when none is outstanding; neither covers the main packages.
 */
namespace Dearloom.Game.Shell.Packages;

/// <summary>The handles of all the game's packages: the main ones, one for each chapter and one for each role.</summary>
public static class BundleSourceProvider
{
    private static readonly string[] MainPackages = ["audio", "font", "multiple", "dear_loom", "game", "asmr", "activity"];

    private static readonly string[] ChapterPackages =
        ["grow_up", "fashion_challenge", "revenge", "rafael", "sophia", "hank", "kayla", "leo", "vanessa"];

    /// <summary>The packages of "Character 1", "Character 2" and so on.</summary>
    private static readonly string[] RolePackages =
        ["girl", "girl", "girl_friend", "artist", "actor", "worker", "flowershop", "otaku", "housewife"];

    public static BundleSource Audio => Handles.m_MainSourceDict["audio"];
    public static BundleSource Font => Handles.m_MainSourceDict["font"];
    public static BundleSource Multiple => Handles.m_MainSourceDict["multiple"];
    public static BundleSource Dearloom => Handles.m_MainSourceDict["dear_loom"];
    public static BundleSource Merge => Handles.m_MainSourceDict["game"];
    public static BundleSource ASMR => Handles.m_MainSourceDict["asmr"];
    public static BundleSource Activity => Handles.m_MainSourceDict["activity"];

    private static Registry Handles => PerGame.Of<Registry>();

    private static IEnumerable<BundleSource> StorySources =>
        Handles.m_BundleSourceDict.Values.Concat(Handles.m_RoleSourceDict.Values);

    /// <summary>Makes the handles. Nothing is loaded.</summary>
    public static void Init() => _ = Handles;

    public static BundleSource? GetMainSource(string bundleName) => Handles.m_MainSourceDict.GetValueOrDefault(bundleName);

    public static BundleSource? GetChapterSource(string chapterId) => Handles.m_BundleSourceDict.GetValueOrDefault(chapterId);

    public static BundleSource? GetRoleSource(string role) => Handles.m_RoleSourceDict.GetValueOrDefault(role);

    /// <summary>Asks ahead for every chapter and role package.</summary>
    public static void LoadBundleAndSource()
    {
        // The "girl" handle comes up twice, and its second request joins the first or finds the
        // package loaded.
        foreach (var source in StorySources)
            source.LoadBundleAsync();
    }

    /// <summary>Whether no chapter or role package is still on its way.</summary>
    public static bool IsLoaded() => !StorySources.Any(source => source.AsyncLoading);

    private sealed class Registry
    {
        public readonly OrderedDictionary<string, BundleSource> m_MainSourceDict = HandlesOf(MainPackages);
        public readonly OrderedDictionary<string, BundleSource> m_BundleSourceDict = HandlesOf(ChapterPackages);
        public readonly OrderedDictionary<string, BundleSource> m_RoleSourceDict = [];

        public Registry()
        {
            // Roles with the same package share one handle: "Character 1" and "Character 2" both
            // get that of "girl". Distinct is also needed because a repeated key would make the
            // dictionary's constructor throw.
            var roles = HandlesOf(RolePackages.Distinct());
            // The number is the position plus one, so a package inserted in the middle of
            // RolePackages renumbers the roles after it.
            foreach (var (index, package) in RolePackages.Index())
                m_RoleSourceDict[$"Character {index + 1}"] = roles[package];
        }

        private static OrderedDictionary<string, BundleSource> HandlesOf(IEnumerable<string> packages) =>
            new(packages.Select(name => KeyValuePair.Create(name, new BundleSource(name))));
    }
}
