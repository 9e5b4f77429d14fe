/*
 * Plays the chapters' stories, talks, makeover steps and trailers on a running game and checks
 * what the player sees, hears and keeps. OpenFirstStory opens home, switches to the story music
 * and starts the first story; BuyNextTask arranges progress and coins, then buys through the task
 * list. From there a test taps with Player, moves the clock with Run or Step, and reads the scene.
 * Callbacks count endings in completions, and LastMusic tells which of two tracks began last.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Stage.Dialogue;
using Dearloom.Game.Stage.Dialogue.Areas;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Stage.Steps;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Playback;
using Dearloom.Game.Story.Playback.Boards;
using Dearloom.Game.Story.Playback.Tables;
using Dearloom.Game.Story.Playback.Trailer;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Tests.Story;

public sealed class PlaybackTests : TestGame
{
    private const string Postcard = "StoryGrowUpPostcard";

    /// <summary>
    /// Counts how often a story or talk reports its end. xUnit makes a new instance for every test
    /// case, so it starts at zero without a reset.
    /// </summary>
    private int completions;

    /// <summary>
    /// The choices alternate slot and item, as in dress, wren_pinafore, hair, wren_french_bob, so a
    /// row must hold an even number of them or the loop reads past the end.
    /// </summary>
    [Theory]
    [InlineData(0, TaskGuideManager.FirstChapterId, "board_wren", "dress", "wren_pinafore", "hair", "wren_french_bob")]
    [InlineData(0, TaskGuideManager.FirstChapterId, "board_opening", "dress", "wren_pinafore", "hair", "wren_french_bob")]
    [InlineData(1, "fashion_challenge", "board_amara", "top", "amara_satin_halter", "hair", "amara_long_braids")]
    [InlineData(1, "fashion_challenge", "board_starlight", "top", "amara_cropped_blazer", "hair", "amara_high_puff")]
    [InlineData(2, "revenge", "board_cake", "dress", "juno_polka_swing", "hair", "juno_beach_waves")]
    [InlineData(4, "sophia", "board_curtain_call", "dress", "sophia_velvet_gown", "hair", "sophia_screen_waves")]
    [InlineData(5, "hank", "board_library_party", "top", "hank_blazer", "hair", "hank_slick_back")]
    [InlineData(7, "leo", "board_gallery_window", "top", "leo_varsity", "hair", "leo_curtains")]
    [InlineData(8, "vanessa", "board_lane_lanterns", "dress", "vanessa_emerald_gown", "hair", "vanessa_chignon")]
    public void The_board_that_crowns_her_story_pictures_her_in_the_styles_that_were_chosen(
        int chapter, string package, string board, params string[] choices)
    {
        this.OpenStage(chapter, tasksDone: 15);
        for (var i = 0; i < choices.Length; i += 2)
            StageSetUp.Character.ChangeMakeOver(choices[i], choices[i + 1], mayToggle: false);

        var picture = Library.Get<Template>(package, board)!.Instantiate().GetInChildren<CharacterPhoto>()!;
        Step();
        var sitter = Scene.FindAll<Figure>().Single(figure => figure.Owner.Parent?.Name == CharacterPhoto.StudioName);
        var worn = sitter.Parts.Select(part => part.Name).ToList();
        Assert.All(choices.Where((_, i) => i % 2 == 1), choice => Assert.Contains(choice, worn));

        // The figure may live only until the picture is taken: 0.2 seconds on, it must be gone and
        // the Image must hold a sprite.
        Run(0.2f);
        Assert.True(sitter.IsDestroyed);
        Assert.NotNull(picture.Owner.Require<Image>().Sprite);
    }

    /// <summary>
    /// The hair goes into the name only for portraits of Wren as she is now: wren_ribbon_bun turns
    /// portrait_wren_surprised into portrait_wren_ribbon_bun_surprised, while the names with before
    /// or juno come back unchanged, as does portrait_wren_happy when no hair was chosen.
    /// </summary>
    [Theory]
    [InlineData("wren_french_bob", "portrait_wren_happy", "portrait_wren_french_bob_happy")]
    [InlineData("wren_ribbon_bun", "portrait_wren_surprised", "portrait_wren_ribbon_bun_surprised")]
    [InlineData("wren_ribbon_bun", "portrait_wren_before_calm", "portrait_wren_before_calm")]
    [InlineData("wren_ribbon_bun", "portrait_juno_shades_calm", "portrait_juno_shades_calm")]
    [InlineData(null, "portrait_wren_happy", "portrait_wren_happy")]
    public void Wren_speaks_in_later_chapters_with_the_hair_that_was_chosen_for_her(string? hair, string named, string shown)
    {
        if (hair is not null)
        {
            this.OpenStage(0, tasksDone: 15);
            StageSetUp.Character.ChangeMakeOver("hair", hair, mayToggle: false);
        }
        this.OpenStage(2);

        Assert.Equal(shown, Portraits.Resolve(named));
        Assert.NotNull(BundleSourceProvider.Dearloom.LoadAsset<Sprite>(shown));
    }

    [Fact]
    public void Taps_hurry_a_bubble_and_keep_it_for_the_same_speaker()
    {
        var story = OpenFirstStory();
        var (talk, lines) = (story.DialogueController, story.StoryData.StoryboardsData[0].Lines);
        var bubble = talk.m_Dialog_right;
        Player.Tap(story.m_BgBtn);
        Assert.Null(talk.CurrentLine);

        Player.WaitUntil(() => bubble.Owner.IsActive, "the bubble");
        foreach (var line in lines)
        {
            // The first tap falls on the first line and must finish it rather than pass to the
            // second. From then on one tap a line is enough: 0.1 seconds later the bubble holds
            // that line, fully typed.
            Player.Tap(story.m_BgBtn);
            Run(0.1f);
            Assert.Equal((line.Lines, true), (bubble.m_DialogText.Text, bubble.Typewriter.TextAniIsOver));
        }
    }

    [Fact]
    public void Tapping_without_pause_passes_every_line_once()
    {
        var story = OpenFirstStory();
        var shown = new List<string>();
        while (!story.IsCuttingOut)
        {
            Player.Tap(Sight.PointOf(story.m_BgBtn.Owner));
            // Adds only texts not yet in the list, leaving out the empty label. A half-typed text
            // would be added as a line of its own, so the final comparison needs the label to hold
            // the whole line from the start, and the story's lines to differ from one another.
            shown.AddRange(Scene.FindAll<StoryBubble>().Select(bubble => bubble.m_DialogText.Text).Except([.. shown, ""]));
            Assert.True(Clock.Time < 120, "The story never ends.");
        }
        Assert.Equal(story.StoryData.StoryboardsData.SelectMany(board => board.Lines).Select(line => line.Lines), shown);
    }

    [Fact]
    public void Skipping_as_a_board_ends_completes_once_and_brings_the_home_music_back()
    {
        var story = OpenFirstStory();
        // Taps until the board reaches Cover_Appear, so that the skip arrives while the board is
        // already on its way out and two ways of ending could both call back.
        while (story.CurrentBoardAnimation!.CurrentState != CurrentState.Cover_Appear)
            Player.Tap(story.m_BgBtn);
        Player.SkipStory();
        Run(3);

        Assert.Equal(1, completions);
        Assert.Equal("merge", LastMusic());
        Assert.NotNull(HomeSkills.ReadyHome());
    }

    [Fact]
    public void Skip_stands_over_the_scenes_and_never_over_the_black_before_or_between_them()
    {
        var story = OpenFirstStory();
        var skip = story.m_SkipStoryBtn.Owner;
        var (overBlack, overLines) = (0, 0);
        for (var frame = 0; !story.IsCuttingOut; frame++)
        {
            // Looks before it acts, so a frame is judged as the last step left it. An alpha above
            // 0.99 counts as black, which leaves out the fades.
            if (story.CoverMask.Colour.A > 0.99f && skip.IsActiveInScene)
                overBlack++;
            if (Scene.FindAll<StoryBubble>().Any(bubble => bubble.Owner.IsActiveInScene) && skip.IsActiveInScene)
                overLines++;
            // One tap every 20 frames: pressed on frame 0 and lifted on frame 2, then again on 20
            // and 22. Working the finger by hand lets the loop check the frames in between.
            if (frame % 20 == 0)
                Runtime.Input.Press(Sight.PointOf(story.m_BgBtn.Owner));
            else if (frame % 20 == 2)
                Runtime.Input.Release(Sight.PointOf(story.m_BgBtn.Owner));
            Step();
            Assert.True(Clock.Time < 120, "The story never ends.");
        }
        Assert.Equal(0, overBlack);
        // Without this a button that never shows would pass, since it is never over black either.
        Assert.True(overLines > 0, "Skip is there while the lines are read.");
    }

    [Fact]
    public void A_skipped_story_takes_its_skip_button_away_before_the_curtains_close_on_it()
    {
        var skip = OpenFirstStory().m_SkipStoryBtn.Owner;
        Player.Tap(skip);
        Step();
        Assert.False(skip.IsActiveInScene);
        Player.WaitFor<CutView>();
    }

    [Theory]
    [InlineData("GrowUpTalk1")]
    [InlineData("GrowUpTalk2")]
    [InlineData(Postcard)]
    public void Every_line_of_a_dialogue_stands_in_a_bubble_of_its_own(string name)
    {
        this.StartAtLevel(3);
        this.OpenHome();
        if (name == Postcard)
            StorySetUp.OpenStory(name, () => completions++);
        else
            StorySetUp.OpenTalk(name, () => completions++);

        // The list must hold just the line being read, so a neighbour still above 0.99 alpha, or a
        // second bubble with the same text, fails it.
        Player.ReadTalk(line => Assert.Equal(
            [line],
            Scene.FindAll<DialogArea>().Where(area => area.m_DialogAnimator.Owner.Require<UiGroup>().Alpha > 0.99f)
                .Select(area => area.m_Line.Text)));
        Run(4);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_bubble_at_the_top_of_a_talk_hangs_clear_of_the_skip_button()
    {
        this.OpenHome();
        var screen = StorySetUp.OpenTalk("GrowUpTalk2");
        Run(1);
        var bubble = screen.m_DialogController.m_MiddleDialog.m_DialogAnimator.Owner;
        // World heights grow upwards, so the button's lowest painted row must lie above the
        // bubble's highest. Comparing painted pixels keeps transparent margins from counting as
        // overlap.
        Assert.True(Painted(screen.m_OnClickSkipBtn.Owner).Bottom > Painted(bubble).Top);
    }

    /// <summary>The heights in the world between which an image's picture has solid pixels, down its middle.</summary>
    private static (float Bottom, float Top) Painted(SceneObject image)
    {
        // Samples the middle column at each row's centre, with rows counted from the bottom. The
        // top adds one because a row has a height itself: with 10 rows on an area 20 high whose
        // bottom is 100, solid rows 2 to 7 give 104 and 116. A column with no solid pixel makes
        // Min throw.
        var (area, sprite) = (image.Rect.World, image.Require<Image>().Sprite!);
        var rows = Enumerable.Range(0, (int)sprite.Size.Y)
            .Where(row => sprite.Texture.PixelAt(sprite.UvAt(new(sprite.Size.X / 2, row + 0.5f))).A > 128).ToList();
        var perRow = area.Height / sprite.Size.Y;
        return (area.Bottom + rows.Min() * perRow, area.Bottom + (rows.Max() + 1) * perRow);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_story_on_the_stage_gives_the_home_music_back_whenever_it_is_skipped(float after)
    {
        this.OpenHome();
        // Silences the home track first, so that merge can only be the last track again if it is
        // started anew.
        LoomAudioPlayer.StopHomeBGM(fade: false);
        LoomAudioPlayer.PlayStoryBGM(StoryViews.StoryMusic);
        StorySetUp.OpenStory(Postcard);
        Run(after);
        Player.WaitFor<DialogScreen>().m_OnClickSkipBtn.Clicked.Raise();
        Run(3);
        Assert.Equal("merge", LastMusic());
    }

    [Fact]
    public void A_task_leads_through_its_step_dialogue_and_trailer_to_a_working_home_screen()
    {
        BuyNextTask();
        Player.PlayStageTask();
        Player.ReadTalk();
        var trailer = Player.WaitFor<PellChapterTrailerView>();
        Run(1.5f);
        Player.Tap(Sight.PointOf(trailer.m_ClickBg.Owner));
        Player.ReadTrailer();
        Player.OpenTasks();
    }

    [Fact]
    public void A_bought_step_plays_under_its_title_and_taps_leave_it_to_play_out()
    {
        BuyNextTask();
        var step = Player.WaitFor<MakeOverStepView>();
        var start = Clock.Time;
        Assert.Equal("Lose the dusty beanie", step.m_Caption!.Text);

        for (var tap = 0; tap < 3; tap++)
        {
            Run(0.4f);
            Player.Tap(Sight.PointOf(step.m_Page!.Owner));
        }
        Player.WaitFor<DialogScreen>();
        // The three taps are spread over about 1.2 seconds, so a tap that cut the step short would
        // bring the dialogue well before 2.7.
        Assert.True(Clock.Time - start > 2.7f, "A tap hurried the step.");
        Assert.False(step.m_Caption.Owner.IsActiveInScene, "The title outstayed its step.");
    }

    [Fact]
    public void A_line_types_a_letter_every_hundredth_of_a_second_though_frames_come_slower()
    {
        // Sixty letters at a hundredth of a second take 0.6 seconds, so the line is unfinished at
        // 0.4 and finished at 0.7. One letter a frame would take a full second at 60 frames a
        // second and fail.
        var text = new SceneObject("Line").Add(new Label { Text = new string('a', 60) });
        var typewriter = text.Owner.Add(new LineTypewriterAnimation { m_TextComponent = text });
        var finished = 0;
        typewriter.StartAnimation(() => finished++);

        Run(0.4f);
        Assert.False(typewriter.TextAniIsOver);
        Run(0.3f);
        Assert.Equal((true, 1), (typewriter.TextAniIsOver, finished));
    }

    [Fact]
    public void Dots_stand_where_the_arrow_comes_until_a_line_has_been_typed()
    {
        var story = OpenFirstStory();
        var bubble = story.DialogueController.m_Dialog_right;
        var typing = bubble.m_DialogText.Owner.Parent!.Require<TypingMark>();
        Assert.False(typing.Mark.IsActiveInScene);

        Player.WaitUntil(() => bubble.m_DialogText.Text.Length > 0 && !bubble.Typewriter.TextAniIsOver, "a line being typed");
        Run(0.02f);
        Assert.True(typing.Mark.IsActiveInScene);
        Player.WaitUntil(() => bubble.Typewriter.TextAniIsOver, "the whole line");
        Run(0.02f);
        Assert.False(typing.Mark.IsActiveInScene);
    }

    [Fact]
    public void A_tasks_gift_is_said_to_wait_on_the_board_as_it_reaches_the_Play_button()
    {
        BuyNextTask(tasksDone: 2);
        Player.PlayStageTask();
        Player.ReadTalk();
        Player.WaitUntil(() => Scene.FindAll<Label>().Exists(label =>
                label.Text == MergeRewardFlyAnimation.GiftStored && label.Owner.IsActiveInScene
                && label.Owner.IsUnder(HomeView.Instance.m_PlayBtn.Owner)),
            "the word over the Play button");
    }

    [Fact]
    public void Quitting_in_a_dialogue_opens_nothing_and_keeps_the_task()
    {
        BuyNextTask();
        // The dialogue is left unread, so the task must have been recorded as finished by the
        // purchase and not by the end of its dialogue.
        Player.WaitFor<DialogScreen>();
        Restart();
        this.OpenHome();
        Assert.Equal(["1"], DearStoryManager.Instance.CurrentChapter.FinishedTasks);
    }

    [Fact]
    public void The_first_chapters_ending_leads_to_the_story_that_brings_Amara_onto_the_stage()
    {
        this.StartAtLevel(6);
        BuyNextTask(tasksDone: 15);
        var wren = StageSetUp.Character;
        Player.PlayStageTask();
        Player.ReadStory();
        Assert.Same(wren, StageSetUp.Character);
        var look = StageSetUp.Look();

        // This purchase already belongs to the second chapter, and what it plays swaps the
        // character. Until then the same object has to stay on stage, so the reference is compared
        // too.
        Assert.True(Player.BuyTask());
        Player.ReadStory();
        Player.ReadTrailer();
        Player.WaitForHome();
        Assert.NotSame(wren, StageSetUp.Character);
        Assert.NotEqual(look, StageSetUp.Look());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_cover_board_and_portrait_that_a_chapter_names_exists(int index)
    {
        this.OpenStage(index);
        var chapter = DearStoryManager.Instance.CurrentChapter.ChapterData;
        var shared = BundleSourceProvider.Dearloom;
        // The first chapter adds the opening story to those its tasks name. The empty entry added
        // for the others is dropped by Except, which also removes repeats.
        var stories = chapter.TasksData.Select(task => task.StoryID).Append(index == 0 ? TaskGuideManager.FirstStoryName : "");
        var boards = stories.Except([""]).SelectMany(name => BoardsOf(chapter.ChapterId, name)).ToList();
        var talks = chapter.TasksData.Select(task => task.MakeoverStoryId).Except([""])
            .Select(name => new DearloomMakeOverDialogData(shared.LoadAsset<TextAsset>(name)).LinesData).ToList();
        // A line without a portrait is spoken by the one who stands in the picture.
        var portraits = boards.SelectMany(board => board.Lines).Select(line => line.SpeakerFace)
            .Concat(talks.SelectMany(lines => lines).Select(line => line.SpeakerIcon)).Except([""]);

        Assert.NotNull(ChapterAssetsProvider.Instance.GetChapterCover(chapter));
        Assert.All(talks, Assert.NotEmpty);
        Assert.All(boards, board => Assert.NotNull(ChapterAssetsProvider.OfChapter<Template>(chapter.ChapterId, board.StoryboardBgTemplate)));
        Assert.All(portraits, name => Assert.NotNull(shared.LoadAsset<Sprite>(name)));
        // A line without a face relies on the character's photo, so the picture must contain one.
        // The instance is destroyed at once so that none piles up in the scene.
        Assert.All(boards.Where(board => board.Lines.Any(line => line.SpeakerFace == "")), board =>
        {
            var picture = ChapterAssetsProvider.OfChapter<Template>(chapter.ChapterId, board.StoryboardBgTemplate)!.Instantiate();
            Assert.NotNull(picture.GetInChildren<CharacterPhoto>());
            picture.DestroyNow();
        });
    }

    private static List<StoryboardData> BoardsOf(string chapterId, string storyId)
    {
        // Opens the real view to get the boards as the game reads them, and refuses a story with
        // none, since an empty list would pass Assert.All.
        var story = (DearloomStoryboardsView)StoryViews.OpenStory(chapterId, storyId, () => { });
        Assert.NotEmpty(story.StoryData.StoryboardsData);
        return story.StoryData.StoryboardsData;
    }

    /// <summary>
    /// Other sounds are passed over. Last throws when neither track was played, so a silent game
    /// fails as well.
    /// </summary>
    private string LastMusic() => Played.Select(sound => sound.Clip.Name).Last(name => name is "merge" or StoryViews.StoryMusic);

    private DearloomStoryboardsView OpenFirstStory()
    {
        this.OpenHome();
        LoomAudioPlayer.StopHomeBGM(fade: false);
        LoomAudioPlayer.PlayStoryBGM(StoryViews.StoryMusic);
        StorySetUp.OpenStory(TaskGuideManager.FirstStoryName, () => completions++);
        return Player.WaitFor<DearloomStoryboardsView>();
    }

    private void BuyNextTask(int tasksDone = 0)
    {
        // Progress and coins are set while home is arranged, before the list is opened. With
        // tasksDone at 2, the third task is bought. It returns once the purchase is made, leaving
        // the caller to play what follows.
        this.OpenHome(() =>
        {
            DearStoryManager.Instance.ToChapter_Debug(0, tasksDone);
            DearStoryManager.Instance.CurrentChapter.ChangeTaskIndex_Debug(tasksDone);
            CurrencyController.Instance.ChangeCoins(true, 1000, "test");
        });
        Player.OpenTasks();
        Assert.True(Player.BuyTask());
    }
}
