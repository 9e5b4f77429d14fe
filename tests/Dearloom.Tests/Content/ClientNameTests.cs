/*
 * Finds by reflection the animation and template names that the salon's code holds in static
 * fields, and checks them against the skeletons and packages that are really loaded.
 * MissingAnimations is the heart of it: NameFieldsOf gathers the fields, NamesIn takes the names
 * out of them, and AnimationsOn or AnimationsOf tells what the skeletons have. The tests come in
 * two kinds, those that run over the real clients and features and expect nothing missing, and
 * those that pass one of the small classes at the end as the asking type, to prove that a wrong
 * name is reported.
 */
using System.Reflection;
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Clients.BlackGirlModel;
using Dearloom.Game.Treatment.Clients.BookwormModel;
using Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;
using Dearloom.Game.Treatment.Clients.HangoverModel;
using Dearloom.Game.Treatment.Clients.MermaidModel;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Features.Pimples;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;
using Dearloom.Game.Treatment.Steps;
using Dearloom.Playtest.Rig;

namespace Dearloom.Tests.Content;

/// <summary>A name that a client's code plays or loads is checked here, before a player meets it as a dead end.</summary>
public sealed class ClientNameTests : TestGame
{
    /// <summary>The code that finds its templates in the salon's package.</summary>
    private const string SalonCode = "Dearloom.Game.Treatment";

    /// <summary>
    /// Constants count as static fields. DeclaredOnly limits each look to the type's own fields,
    /// which is why NameFieldsOf climbs through the base types itself.
    /// </summary>
    private const BindingFlags StaticFields =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Runs ahead of each test, since xUnit makes a new instance for every one.
    /// </summary>
    public ClientNameTests() => this.BindLevelTables();

    [Fact]
    public void Every_animation_that_a_client_plays_is_on_the_skeleton_that_plays_it() => Assert.Empty(BuiltClients()
        .SelectMany(client => MissingAnimations(client.Profile.ModelName, client.Skeletal)).ToList());

    /// <summary>
    /// The wrong name can be met both as the constant and inside the pass, yet is reported once
    /// because the result is made distinct. The exact list also shows that the pass's five other
    /// names are on her skeletons.
    /// </summary>
    [Fact]
    public void A_misspelt_animation_in_a_pass_of_the_shared_hair_care_is_named_with_its_client() =>
        Assert.Equal([$"{GameData.BlackGirlModelName}: no animation \"{MisspeltDrying.Dried}\""],
            MissingAnimationsAsked(GameData.BlackGirlModelName, typeof(MisspeltDrying)));

    [Fact]
    public void Every_animation_that_a_feature_plays_is_on_the_skeleton_that_plays_it()
    {
        // Pairs each template owned by a Feature with the component of that type inside it.
        // Templates that do not load are dropped here, as the test of the salon's templates
        // reports them, and so are templates without such a component.
        var features = SalonTemplates()
            .Select(template => (template.Owner, Root: ResManager.Load<Template>(template.Name)?.Root))
            .Where(template => typeof(Feature).IsAssignableFrom(template.Owner) && template.Root is not null)
            .Select(template => (template.Owner.Name, Feature: template.Root!.GetAllInChildren<Component>(includeInactive: true)
                .FirstOrDefault(template.Owner.IsInstanceOfType)))
            .Where(feature => feature.Feature is not null).ToList();
        // A known feature must be among those found; otherwise an empty list would pass the check
        // below.
        Assert.Contains(features, feature => feature.Feature is BlainManager);
        // The cure also plays animations on the pimples, which have a template and a skeleton of
        // their own, so those names are checked apart from the feature's.
        var missing = features.SelectMany(feature => MissingAnimations(feature.Name, feature.Feature!))
            .Concat(features.Where(feature => feature.Feature is PimpleCure).SelectMany(feature => MissingPimples(feature.Name)));
        Assert.Empty(missing.ToList());
    }

    [Fact]
    public void Every_client_with_a_level_has_her_level_template()
    {
        // Levels in 2D or without a model have no client to check. A model without a profile gives
        // null, which OfType drops, and Distinct keeps a client with several levels from being
        // reported more than once.
        var missing = GameData.Instance.levelList.Where(level => !level.Is2d && level.modelName != "")
            .Select(level => ClientProfiles.Find(level.modelName)).OfType<ClientProfile>().Distinct()
            .Where(client => ResManager.Load<Template>(GameConfig.Templates.Controller(client.ControllerTemplate)) is null)
            .Select(client => $"{client.ModelName}: no level template \"{client.ControllerTemplate}\"");
        Assert.Equal([], missing.ToList());
    }

    /// <summary>
    /// The wrong name lies deep in the wash, as the overlay of one dab of its cleanser. As the list
    /// must match exactly, the names of the wash that were left alone have to be found on her
    /// skeletons.
    /// </summary>
    [Fact]
    public void A_misspelt_overlay_of_the_shared_face_wash_is_named_with_its_client() =>
        Assert.Equal([$"{GameData.hangoverModelName}: no animation \"{MisspeltWash.Chin}\""],
            MissingAnimationsAsked(GameData.hangoverModelName, typeof(MisspeltWash)));

    /// <summary>
    /// Holds the DispatchedOnly mark to its meaning: a marked name is left out of the search for
    /// missing animations, so one that a skeleton does have would escape that search without cause.
    /// </summary>
    [Fact]
    public void A_name_that_only_the_completion_dispatch_knows_is_on_none_of_her_skeletons() =>
        Assert.Empty(BuiltClients().SelectMany(client => PlayedDispatchNames(client.Profile, client.Skeletal)).ToList());

    /// <summary>
    /// Shows that the check above can fail: Misspelt.Heard carries the mark although her skeleton
    /// has that animation.
    /// </summary>
    [Fact]
    public void A_played_animation_marked_as_known_to_the_dispatch_alone_is_named_with_its_client()
    {
        var (sprite, skeletal) = BuiltClient(GameData.SpriteModelName);
        Assert.Equal(
            [$"{GameData.SpriteModelName}: \"{Misspelt.Heard}\" is played, yet marked as known to the dispatch alone"],
            PlayedDispatchNames(sprite, skeletal, typeof(Misspelt)));
    }

    [Fact]
    public void Every_template_that_the_salon_loads_by_name_is_in_its_package()
    {
        var missing = SalonTemplates().Where(template => ResManager.Load<Template>(template.Name) is null)
            .Select(template => $"{template.Owner.Name}: no template \"{template.Name}\"");
        Assert.Equal([], missing.ToList());
    }

    /// <summary>
    /// Only Lens is reported. Heard sits in the same class, but its mark keeps it out of this
    /// search.
    /// </summary>
    [Fact]
    public void A_misspelt_animation_is_named_with_its_client() =>
        Assert.Equal([$"{GameData.SpriteModelName}: no animation \"{Misspelt.Lens}\""],
            MissingAnimationsAsked(GameData.SpriteModelName, typeof(Misspelt)));

    /// <summary>
    /// The name is a real one of hers, so it would pass if any of her skeletons would do. The
    /// PlayedOn mark narrows the search to the mouth, and the message then ends with that member's
    /// name.
    /// </summary>
    [Fact]
    public void An_animation_asked_of_another_of_her_skeletons_is_named_with_its_client_and_the_skeleton()
    {
        const string mouth = nameof(BookwormSkeletonModelController.bookwormMouthObj);
        Assert.Equal([$"{GameData.bookwormModelName}: no animation \"{Misplaced.Idle}\" on {mouth}"],
            MissingAnimationsAsked(GameData.bookwormModelName, typeof(Misplaced)));
    }

    /// <summary>
    /// As with the mouth above, a name taken from her own controller is reported because the marked
    /// skeleton lacks it.
    /// </summary>
    [Fact]
    public void A_tool_s_look_asked_of_the_girl_with_the_downy_face_is_named_with_her_and_her_skeleton()
    {
        const string model = nameof(HairyFaceGirlSkeletonModelController.modelObj);
        Assert.Equal([$"{GameData.HairyFaceGirlModelName}: no animation \"{MisplacedOnHer.Razor}\" on {model}"],
            MissingAnimationsAsked(GameData.HairyFaceGirlModelName, typeof(MisplacedOnHer)));
    }

    [Fact]
    public void The_sea_girl_s_blob_misspelt_on_her_own_skeleton_is_named_with_her_and_her_skeleton()
    {
        const string model = nameof(MermaidSkeletonModelController.modelObj);
        Assert.Equal([$"{GameData.MermaidModelName}: no animation \"{MisspeltOnHer.Blob}\" on {model}"],
            MissingAnimationsAsked(GameData.MermaidModelName, typeof(MisspeltOnHer)));
    }

    /// <summary>The templates that the salon's code names, each with the class that names it.</summary>
    private static IEnumerable<(Type Owner, string Name)> SalonTemplates() => typeof(BaseController).Assembly.GetTypes()
        .Where(type => type.Namespace?.StartsWith(SalonCode, StringComparison.Ordinal) == true)
        .SelectMany(type => type.GetFields(StaticFields))
        .Where(field => field is { IsLiteral: true } && field.FieldType == typeof(string)
            && (field.Name == "TemplateName" || field.Name.EndsWith("Template", StringComparison.Ordinal)))
        .Select(field => (field.DeclaringType!, (string)field.GetRawConstantValue()!));

    /// <summary>The looks of the pimples that the cure plays on the pimple's own skeleton: only the big ones are squeezed.</summary>
    private static IEnumerable<string> MissingPimples(string owner)
    {
        // If the template does not load this set is empty, and each pimple name is then reported
        // as missing.
        var known = AnimationsOf(ResManager.Load<Template>(PimpleCure.PimpleTemplate)?.Root);
        // A squeezed look is asked only of the big kinds, so that a small one is not reported for
        // an animation it has no use for. Kinds may share names, hence Distinct.
        return PimpleKind.Big.Concat(PimpleKind.Small)
            .SelectMany(kind => kind.IsBig ? [kind.Idle, kind.Pricked, kind.Squeezed] : new[] { kind.Idle, kind.Pricked })
            .Distinct().Where(name => !known.Contains(name))
            .Select(name => $"{owner}: no animation \"{name}\" on {PimpleCure.PimpleTemplate}");
    }

    /// <summary>The names marked as known to the dispatch alone that one of her skeletons has all the same.</summary>
    private static IEnumerable<string> PlayedDispatchNames(
        ClientProfile client, BaseSkeletonModelController skeletal, Type? asking = null)
    {
        // Any skeleton of the level counts here, because a name that one of them can play is not
        // known to the dispatch alone.
        var known = AnimationsOn(skeletal.Owner.Root);
        return DispatchedOnlyNamesOf(asking ?? skeletal.GetType()).Where(known.Contains)
            .Select(name => $"{client.ModelName}: \"{name}\" is played, yet marked as known to the dispatch alone");
    }

    /// <summary>
    /// Joins the animations of the skeletons found under a level into one set. Inactive objects are
    /// included, since a part that is hidden when the level loads can still play later.
    /// </summary>
    private static HashSet<string> AnimationsOn(SceneObject level) => level.GetAllInChildren<Skeleton>(includeInactive: true)
        .SelectMany(skeleton => skeleton.Rig.Animations).Select(animation => animation.Name).ToHashSet();

    /// <summary>
    /// Looks at the type's own fields and not at those of its base types. Unlike NamesIn, it keeps
    /// strings that have no slash.
    /// </summary>
    private static IEnumerable<string> DispatchedOnlyNamesOf(Type type) => type
        .GetFields(StaticFields)
        .Where(field => field.IsDefined(typeof(DispatchedOnlyAttribute)))
        .SelectMany(field => StringsIn(field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null)));

    /// <summary>The clients whose level template is built and holds a skeletal controller, with that controller.</summary>
    private static IEnumerable<(ClientProfile Profile, BaseSkeletonModelController Skeletal)> BuiltClients()
    {
        // Clients whose template does not load are left out here; the test of level templates
        // reports those that have a level.
        var built = ClientProfiles.All
            .Select(client => (client, ResManager.Load<Template>(GameConfig.Templates.Controller(client.ControllerTemplate))))
            .Where(client => client.Item2 is not null).ToList();
        // With nothing built, the tests that loop over clients would pass without checking
        // anything. As this method is an iterator, the assertion runs only when a caller starts to
        // enumerate.
        Assert.NotEmpty(built);
        foreach (var (client, template) in built)
        {
            if (template!.Root.GetInChildren<BaseSkeletonModelController>(includeInactive: true) is { } skeletal)
                yield return (client, skeletal);
        }
    }

    /// <summary>
    /// Single throws when the model has no built client with a controller, or more than one, so a
    /// test with a wrong model name cannot pass by accident.
    /// </summary>
    private static (ClientProfile Profile, BaseSkeletonModelController Skeletal) BuiltClient(string modelName) =>
        BuiltClients().Single(client => client.Profile.ModelName == modelName);

    /// <summary>What the check finds missing on a client's skeletons when they are asked the names of another type.</summary>
    private static List<string> MissingAnimationsAsked(string modelName, Type asking)
    {
        // The client's real skeletons are kept and only the source of the names is changed, so
        // what is reported comes from the asking type alone.
        var (client, skeletal) = BuiltClient(modelName);
        return MissingAnimations(client.ModelName, skeletal, asking);
    }

    /// <summary>
    /// Every name that a controller or a feature asks of a skeleton, less those that the skeleton has: the one that its field
    /// is marked as played on, or else any of her level's.
    /// </summary>
    /// <param name="asking">The type whose names are asked; by default, that of the one that plays them.</param>
    private static List<string> MissingAnimations(string owner, Component player, Type? asking = null)
    {
        // The default for unmarked fields: a name is found if any skeleton of the player's level
        // has it.
        var anywhere = AnimationsOn(player.Owner.Root);
        return [.. NameFieldsOf(asking ?? player.GetType()).SelectMany(field =>
        {
            // The mark holds the name of a member of the player, such as modelObj. If that member
            // is not found or is null, its set of animations is empty and the field's names are
            // all reported, so a wrong mark does not pass unseen.
            var on = field.GetCustomAttribute<PlayedOnAttribute>()?.Skeleton;
            var known = on is null ? anywhere : AnimationsOf(MemberOf(player, on));
            var where = on is null ? "" : $" on {on}";
            // The names come from the asking type but the skeletons from the player, so the two
            // may be unrelated types.
            return NamesIn(field).Where(name => !known.Contains(name)).Select(name => $"{owner}: no animation \"{name}\"{where}");
        }).Distinct()];
    }

    /// <summary>
    /// Takes a skeleton as it is. For a scene object, a skeleton on the object itself comes before
    /// one among its children. Anything else, null included, gives an empty set and not an error.
    /// </summary>
    private static HashSet<string> AnimationsOf(object? holder) => (holder switch
    {
        Skeleton skeleton => skeleton,
        SceneObject holding => holding.Get<Skeleton>() ?? holding.GetInChildren<Skeleton>(includeInactive: true),
        _ => null,
    })?.Rig.Animations.Select(animation => animation.Name).ToHashSet() ?? [];

    private static object? MemberOf(Component player, string name)
    {
        const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        // Climbs the base types one at a time because reflection does not return a base class's
        // private fields when asked for those of a derived one. The most derived match wins, and
        // within a type a field comes before a property.
        for (var type = player.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, Any) is { } field)
                return field.GetValue(player);
            if (type.GetProperty(name, Any) is { } property)
                return property.GetValue(player);
        }
        // Null means that no type on the way up has such a member; a member that holds null looks
        // the same to the caller.
        return null;
    }

    /// <summary>
    /// The fields that hold animation names, of a type and of the salon's classes that it derives from, less those known to
    /// its dispatch alone.
    /// </summary>
    private static IEnumerable<FieldInfo> NameFieldsOf(Type type)
    {
        // Stops below Component, so the engine's own fields are not read. The small classes at the
        // end of this class do not derive from it, and for them the climb ends when no base type
        // is left.
        for (var each = type; each is not null && each != typeof(Component); each = each.BaseType)
        {
            foreach (var field in each.GetFields(StaticFields))
            {
                // The check for a mark comes first, so the value of a marked field is never read
                // here. A field without a single name is skipped.
                if (!field.IsDefined(typeof(DispatchedOnlyAttribute)) && NamesIn(field).Any())
                    yield return field;
            }
        }
    }

    /// <summary>
    /// The animation names in a field: a string constant or list, or those of a pass. The rigs name their animations
    /// "folder/name", and the other strings (log lines, object names) have no slash.
    /// </summary>
    private static IEnumerable<string> NamesIn(FieldInfo field) =>
        StringsIn(field.IsLiteral ? field.GetRawConstantValue() : field.GetValue(null))
            .Where(name => name.Contains('/')).Distinct();

    /// <summary>
    /// The order of the cases matters. A string is itself a sequence of characters, so it must be
    /// caught before the general sequence, which would find no names in it. Lists of other things
    /// and the public properties of a pass go through this method again, so a name in a list inside
    /// a pass is still found. Other values give nothing, which ends the descent; a pass must not
    /// lead back to itself.
    /// </summary>
    private static IEnumerable<string> StringsIn(object? value) => value switch
    {
        string name => [name],
        IEnumerable<string> names => names,
        System.Collections.IEnumerable items => items.Cast<object?>().SelectMany(StringsIn),
        { } pass when pass.GetType().Namespace == typeof(Game.Treatment.Skeletal.Mechanics.DragPass).Namespace =>
            pass.GetType().GetProperties().SelectMany(property => StringsIn(property.GetValue(pass))),
        _ => [],
    };

    /// <summary>
    /// Asked of the sprite client by two tests, one for each constant.
    /// </summary>
    private static class Misspelt
    {
        /// <summary>
        /// One letter longer than Heard, so it looks right but is on none of her skeletons.
        /// </summary>
        public const string Lens = "1_zaimeitong/zaimeitong_zuomeitongg";

        /// <summary>
        /// Spelt as on her skeleton, which is what makes the mark on it wrong.
        /// </summary>
        [DispatchedOnly] public const string Heard = "1_zaimeitong/zaimeitong_zuomeitong";

    }

    /// <summary>A blow-dry whose held animation on her left is misspelt.</summary>
    private static class MisspeltDrying
    {
        public const string Dried = "3_chuifa/chuifa_chuiyoutoufaa";

        /// <summary>
        /// Only the second of the six names is replaced. The others come from the client's real
        /// controller, so a report can name nothing but Dried.
        /// </summary>
        public static readonly BlowDrying Drying = new(
            BlackGirlSkeletonModelController.BlowHairEnterZuoAnimName, Dried, BlackGirlSkeletonModelController.BlowHairOutZuoAnimName,
            BlackGirlSkeletonModelController.BlowHairEnterYouAnimName, BlackGirlSkeletonModelController.BlowHairRightAnimName,
            BlackGirlSkeletonModelController.BlowHairOutYouAnimName);
    }

    /// <summary>A face wash whose cleanser on her chin is misspelt.</summary>
    private static class MisspeltWash
    {
        public const string Chin = "xilian/xilian_ximiannaixiaaba_rest";

        /// <summary>
        /// Each "with" makes a changed copy, so the wash that the game shares is left as it is. The
        /// first dab gets the wrong overlay and the spread keeps the rest in their order.
        /// </summary>
        public static readonly FaceWash Wash = SujiuSkeletonModelController.Wash with
        {
            Cleanser = SujiuSkeletonModelController.Cleanser with
            {
                Dabs = [SujiuSkeletonModelController.Cleanser.Dabs[0] with { Overlay = Chin }, .. SujiuSkeletonModelController.Cleanser.Dabs[1..]],
            },
        };
    }

    /// <summary>
    /// Holds a real name of her controller, marked as played on a skeleton that does not have it.
    /// </summary>
    private static class MisplacedOnHer
    {
        /// <summary>
        /// The mark uses nameof, so renaming the member in the controller changes it here too, and
        /// the test's expected message with it.
        /// </summary>
        [PlayedOn(nameof(HairyFaceGirlSkeletonModelController.modelObj))]
        public const string Razor = HairyFaceGirlSkeletonModelController.guaLianToolRest;
    }

    /// <summary>A blob of hers, misspelt.</summary>
    private static class MisspeltOnHer
    {
        /// <summary>
        /// The mark narrows the search to this one member, and the member's name then appears in
        /// the message.
        /// </summary>
        [PlayedOn(nameof(MermaidSkeletonModelController.modelObj))]
        public const string Blob = "3_xilian/ximiannai05_jingzhi";
    }

    /// <summary>
    /// Sends an animation of the bookworm's to the wrong one of her skeletons; only the mark makes
    /// it a fault.
    /// </summary>
    private static class Misplaced
    {
        [PlayedOn(nameof(BookwormSkeletonModelController.bookwormMouthObj))]
        public const string Idle = BookwormSkeletonModelController.OpenEyeSuYanAniName;
    }
}
