using Dearloom.Playtest;

namespace Dearloom.Tests;

public sealed class CampaignTests
{
    /// <summary>The campaign throws on a dead end, a logged error, or a first chapter that is out of pace.</summary>
    [Fact]
    public void A_new_player_gets_through_every_chapter_and_level_by_pointer() => Campaign.Run(Arguments.Parse(["campaign"]));
}
