using Dearloom.Game.Treatment.Clients.BookwormModel;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Tests.Treatment.Clients.BookwormModel;

public sealed class BookwormLevelTests : TestGame
{
    private const string LevelId = "bookworm_01";

    [Fact]
    public void Her_hair_is_shown_over_her_face()
    {
        this.OpenLevel(LevelId);
        var bookworm = Player.WaitFor<BookwormSkeletonModelController>();
        var hair = bookworm.hairstyleBeforeFaGuObj.Require<SpriteRenderer>();
        Assert.True(hair.Owner.IsActiveInScene);
        Assert.NotNull(hair.Sprite);
        Assert.Equal(12, hair.Bounds.Width, 0.1f);
        var sprite = hair.Sprite!;
        var opaque = 0;
        for (var x = 0.5f; x < sprite.Size.X; x += 20)
        {
            for (var y = 0.5f; y < sprite.Size.Y; y += 20)
                opaque += sprite.AlphaAt(new(x, y)) > 128 ? 1 : 0;
        }
        Assert.True(opaque > 100, $"{opaque} of {sprite.Size} {sprite.PixelsPerUnit}");
    }
}
