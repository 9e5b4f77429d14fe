/*
 * Checks that the shipped levels can be played through and that their clients are varied enough.
 * The checkers yield faults as text instead of asserting, so one failing run names them all.
 * FaultsOfTheList looks at the level list as a whole, Check at one level, and RepeatedVisits at
 * the order of clients. The theories feed broken input to the same checkers, which proves that a
 * fault would be noticed. The constructor binds the tables first, because everything reads them
 * through GameData.Instance.
 */
using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Pickers;
using Dearloom.Game.Treatment.Steps;
using Dearloom.Playtest.Rig;
using static Dearloom.Game.Treatment.Flow.Data.GameStep;

namespace Dearloom.Tests.Content;

public sealed class LevelTableTests : TestGame
{
    /// <summary>Steps that are played as the tail of another, and so must stand directly after it.</summary>
    private static readonly (GameStep Step, GameStep Companion)[] Companions =
        [(Blain, TearCottonSheet), (GameStep.FrameMask, ShineBlue), (EyeMakeup, ClipEyelash), (RemoveHZJm, RemoveHZSypt)];

    public LevelTableTests() => this.BindLevelTables();

    private static GameData Tables => GameData.Instance;

    [Fact]
    public void The_shipped_levels_can_all_be_played_to_their_end()
    {
        var faults = FaultsOfTheList().Concat(Tables.levelList.SelectMany(FaultsOf)).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Steps are counted from 0, so the empty name after the comma in the first case is step 1.
    /// Each case looks for its fault among others, as a broken level may have several.
    /// </summary>
    [Theory]
    [InlineData("RemoveMT,", "unknown step at 1")]
    [InlineData("RemoveMT,WashHair", "nothing plays WashHair")]
    [InlineData("Bag", "nothing to choose for Bag")]
    [InlineData("Cloth", "no card for Cloth \"Nowhere\"")]
    [InlineData("Blain,RemoveMT,TearCottonSheet", "TearCottonSheet does not follow Blain")]
    public void A_faulty_level_is_named(string steps, string fault)
    {
        var level = new Level { levelId = "bad_01", modelName = GameData.SpriteModelName, steps = steps };
        // Gives the Cloth case something to choose, so that it gets as far as the missing card.
        // The bag list stays empty for the Bag case.
        level.cloth.Add(new() { Name = "Nowhere" });
        Assert.Contains($"bad_01: {fault}", FaultsOf(level));
    }

    [Fact]
    public void No_client_comes_to_more_than_two_levels_nor_to_two_in_a_row()
    {
        // Follows the order of play, not of the records. An id without a record gives null, which
        // is no client but still keeps its neighbours apart.
        var clients = Tables.levelSortOrderList.Select(id => Tables.levelList.FirstOrDefault(level => level.levelId == id)?.modelName);
        var faults = RepeatedVisits(clients).ToList();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData("mina,vagrant,mina,sprite,mina", "mina comes to 3 levels")]
    [InlineData("sprite,mina,mina", "mina comes to levels 2 and 3, one after the other")]
    public void A_client_seen_too_often_is_named(string clients, string fault) =>
        Assert.Contains(fault, RepeatedVisits(clients.Split(',')));

    /// <summary>Each client in more than two levels, and each in two neighbouring ones; levels are counted from 1.</summary>
    private static IEnumerable<string> RepeatedVisits(IEnumerable<string?> clients)
    {
        var order = clients.ToList();
        // The index counts from 0 and belongs to the later of the two, so it equals the earlier
        // one's number counted from 1: in "sprite,mina,mina" the match at index 2 is reported as
        // levels 2 and 3. Skip(1) keeps the look back within the list.
        foreach (var (index, client) in order.Index().Skip(1).Where(pair => pair.Item is { Length: > 0 } && pair.Item == order[pair.Index - 1]))
            yield return $"{client} comes to levels {index} and {index + 1}, one after the other";
        foreach (var visits in order.OfType<string>().Where(client => client.Length > 0).CountBy(client => client).Where(pair => pair.Value > 2))
            yield return $"{visits.Key} comes to {visits.Value} levels";
    }

    private static IEnumerable<string> FaultsOfTheList()
    {
        var ids = Tables.levelList.Select(level => level.levelId)
            .Concat(Tables.StorageLevels.Select(level => level.levelId)).ToList();
        // The union also brings in ids that are only in the play order, and names each id once
        // however often it is repeated.
        foreach (var id in ids.Union(Tables.levelSortOrderList))
        {
            if (ids.Count(id.Equals) != 1 || Tables.levelSortOrderList.Count(id.Equals) != 1)
                yield return $"{id}: needs exactly one record and one entry in the list";
        }

        var cards = BundleSourceProvider.Dearloom;
        foreach (var entry in Tables.levelConfigList.Where(entry => cards.LoadAsset<Sprite>(entry.previewImage) is null))
            yield return $"{entry.levelId}: no picture \"{entry.previewImage}\"";

        foreach (var storage in Tables.StorageLevels)
        {
            // Only one id can be last, so a second storage level with another id is always
            // reported.
            if (storage.levelId != Tables.levelSortOrderList[^1])
                yield return $"{storage.levelId}: never completes, so it must be the last level";
            if (ResManager.Load<Template>(GameConfig.Templates.StorageLevel(storage.levelName)) is null)
                yield return $"{storage.levelId}: no template \"{storage.levelName}\"";
        }
    }

    private static IEnumerable<string> FaultsOf(Level level) => Check(level).Select(fault => $"{level.levelId}: {fault}");

    private static IEnumerable<string> Check(Level level)
    {
        // The loop below reads stepList, while the theory's levels are given only the text in
        // steps.
        level.RefreshStepList();
        // A missing template name, template or controller all end as null and are reported once.
        // The loop then skips its Plays check, since null is not false, so the steps are not all
        // reported as well.
        var controller = ResManager.Load<Template>(GameConfig.Templates.ControllerOf(level) ?? "")?.Root.Get<BaseController>();
        if (controller is null)
            yield return $"no controller for \"{level.modelName}\"";
        if (level.useWholeBody && ClientProfiles.Of(level.modelName).HalfBody.IsEmpty)
            yield return "this character has no whole body";

        foreach (var (index, step) in level.stepList.Index())
        {
            // Before the first step this gives the default, None, so a companion that opens a
            // level is reported as not following its leader.
            var previous = level.stepList.ElementAtOrDefault(index - 1);
            var leader = Companions.FirstOrDefault(pair => pair.Companion == step).Step;
            // A companion is judged only by its place, not by Plays, because its leader plays it.
            // BrushEyelash is excused in the same way directly after EyeMakeup, but anywhere else
            // the controller must play it.
            if (step == None || !Enum.IsDefined(step))
                yield return $"unknown step at {index}";
            else if (leader != None && leader != previous)
                yield return $"{step} does not follow {leader}";
            else if (leader == None && (previous, step) != (EyeMakeup, BrushEyelash) && controller?.Plays(step) == false)
                yield return $"nothing plays {step}";

            // The pattern matches an empty list but not null, so steps without a choice pass.
            if (ChoicesFor(level, step) is [])
                yield return $"nothing to choose for {step}";
            foreach (var choice in ChoicesFor(level, step) ?? [])
            {
                // The card's name depends on the client's profile as well as the choice, so one
                // item can have a card for one client and none for another.
                if (GameData.GetBaseMapSpriteIcon(CommonSelectItem.CardName(choice, ClientProfiles.Of(level.modelName))) is null)
                    yield return $"no card for {step} \"{choice.Name}\"";
            }
        }
    }

    /// <summary>
    /// Null means that the step offers no choice, an empty list that it should but cannot. A
    /// headband step that fails its condition falls through to null. Frame masks come from a list
    /// shared by all levels.
    /// </summary>
    private static IReadOnlyList<BaseRes>? ChoicesFor(Level level, GameStep step) => step switch
    {
        WearHeadband when level.Is2d || ClientProfiles.Of(level.modelName).SetUp.PicksBand =>
            level.headbandList,
        ChangeEar => level.mermaidEarList,
        EyeMakeup => level.eyeMakeupList,
        CheekMakeup => level.cheekMakeupList,
        LipsMakeUp => level.lipsMakeupList,
        FalseEyelash => level.eyelashList,
        WearLenses => level.lensList,
        GameStep.Cloth => level.cloth,
        GameStep.Shoes => level.shoesList,
        GameStep.Bag => level.bagList,
        GameStep.Hairstyle => level.hairstyleList,
        GameStep.Earring => level.earringList,
        GameStep.Necklace => level.necklaceList,
        GameStep.Sunglasses => level.sunglassesList,
        GameStep.FrameMask => BaseController.FrameMasks,
        _ => null,
    };
}
