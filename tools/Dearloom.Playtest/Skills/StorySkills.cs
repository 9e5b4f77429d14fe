/*
 * Plays the open story, dialogue or trailer to its end by tapping as a player would. ReadOn looks
 * up what is open through OpenTale and hands it to the reader for that kind, again and again until
 * nothing is left. Each reader waits for its view, turns its pages and returns only once the view
 * is destroyed, so the loop does not meet the same one twice. Stories and dialogues share
 * ReadLine, which taps a page only after its words stand whole.
 */
using Dearloom.Game.Stage.Dialogue;
using Dearloom.Game.Story.Playback;
using Dearloom.Game.Story.Playback.Boards;
using Dearloom.Game.Story.Playback.Trailer;

namespace Dearloom.Playtest.Skills;

/// <summary>Reading stories, dialogues and trailers to their end.</summary>
public static class StorySkills
{
    /// <summary>Long enough for a bubble to come or go.</summary>
    private const float GlanceSeconds = 0.4f;

    /// <summary>The story, dialogue or trailer that is open, if one is.</summary>
    public static Component? OpenTale() =>
        Scene.Find<PellChapterTrailerView>() ?? Scene.Find<DialogScreen>() ?? (Component?)Scene.Find<DearloomStoryboardsView>();

    extension(Player player)
    {
        /// <summary>Reads whatever is open, and whatever follows straight on from it. With nothing open it does nothing.</summary>
        /// <param name="onPage">Called with each line once it stands whole, with a wordless board's name, and with a trailer's.</param>
        public void ReadOn(Action<string>? onPage = null)
        {
            while (OpenTale() is { } tale)
            {
                if (tale is DearloomStoryboardsView)
                    player.ReadStory(onPage);
                else if (tale is DialogScreen)
                    player.ReadTalk(onPage);
                else
                    player.ReadTrailer(onPage);
            }
        }

        public void ReadStory(Action<string>? onPage = null)
        {
            var story = player.WaitFor<DearloomStoryboardsView>();
            foreach (var board in story.StoryData.StoryboardsData)
            {
                // Waiting for this very board keeps the taps in step with the story: a line is not
                // looked for while an earlier board is still up.
                player.WaitUntil(() => story.CurrentBoardAnimation?.CurrentBoardData == board, $"the board {board.StoryboardBgTemplate}");
                if (!board.HasLines)
                {
                    player.WaitUntil(() => story.CurrentBoardAnimation!.CurrentState == CurrentState.BgAnimation, "the picture to move");
                    // A wordless board gets no tap here. It is watched for 0.4 * 4 = 1.6 seconds
                    // and then reported, and the wait for the next board, or for the story's end,
                    // follows.
                    player.Wait(GlanceSeconds * 4);
                    onPage?.Invoke(board.StoryboardBgTemplate);
                }

                foreach (var line in board.Lines)
                    player.ReadLine(line.Lines, story.m_BgBtn, onPage);
            }
            player.WaitUntil(() => story.IsDestroyed, "the story to end");
        }

        public void SkipStory()
        {
            var story = player.WaitFor<DearloomStoryboardsView>();
            player.Tap(story.m_SkipStoryBtn);
            player.WaitUntil(() => story.IsDestroyed, "the story to end");
        }

        public void ReadTalk(Action<string>? onPage = null)
        {
            var talk = player.WaitFor<DialogScreen>();
            foreach (var line in talk.MakeOverStoryData.LinesData)
                player.ReadLine(line.Line, talk.m_BgBtn, onPage);
            player.WaitUntil(() => talk.IsDestroyed, "the dialogue to end");
        }

        public void ReadTrailer(Action<string>? onPage = null)
        {
            var trailer = player.WaitFor<PellChapterTrailerView>();
            // The background takes the closing tap only once it is enabled, so tapping sooner
            // would leave the last wait hanging.
            player.WaitUntil(() => trailer.m_ClickBg.Enabled, "the trailer to invite a tap");
            player.Wait(GlanceSeconds);
            onPage?.Invoke(trailer.CoverId);
            player.Tap(trailer.m_ClickBg);
            player.WaitUntil(() => trailer.IsDestroyed, "the trailer to end");
        }

        private void ReadLine(string words, Button page, Action<string>? onPage)
        {
            // The callback runs between the wait and the tap, so that a picture taken in it shows
            // this line and not the next.
            player.WaitUntil(() => IsTypedOut(words), $"the line \"{words}\"");
            player.Wait(GlanceSeconds);
            onPage?.Invoke(words);
            player.Tap(page);
        }
    }

    /// <summary>
    /// Looks through every typewriter in the scene, so the caller need not know which bubble
    /// speaks. Matching the text as well as the finished flag keeps an earlier bubble from passing
    /// for this one. The expected words are trimmed first: " Hello " matches a bubble that shows
    /// "Hello".
    /// </summary>
    private static bool IsTypedOut(string words) =>
        Scene.FindAll<LineTypewriterAnimation>().Exists(line => line.TextAniIsOver && line.m_TextComponent.Text == words.Trim());
}
