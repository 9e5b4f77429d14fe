/*
 * Writes a layout and a set of small pictures to scratch content, once for all the tests that
 * share the fixture. Play then opens a world on those files, and each test calls it for a world of
 * its own. Dispose lets go of the content alone, so whoever called Play has to dispose of the
 * world.
 */
using Dearloom.Content;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Tests.Treatment.Model2D;

/// <summary>One small layout and a handful of tiny pictures, under the name of each character that the tests dress.</summary>
public sealed class ModelFixture : IDisposable
{
    /// <summary>
    /// The canvas of 3000 pixels spans 12 units, so 250 pixels make one unit. Some entries are
    /// traps for the reader of ids: maskcheek comes twice, the ban spots stand out of order, and
    /// a.b.c has dots like a pimple's id but is none.
    /// </summary>
    private const string Layout = """
        <svg xmlns="http://www.w3.org/2000/svg">
          <rect id="bg" width="3000" height="3000"/>
          <rect id="maskcheek" width="1" height="1"/>
          <rect id="maskcheek" x="1150" y="450" width="700" height="1000"/>
          <rect id="maskleft" x="1510" y="790" width="320" height="290"/>
          <rect id="maskright" x="1170" y="790" width="320" height="290"/>
          <rect id="tkmaskleft" x="1630" y="915" width="80" height="80"/>
          <rect id="tkmaskright" x="1290" y="915" width="80" height="80"/>
          <rect id="hzjmleft" x="1500" y="1000" width="250" height="125"/>
          <rect id="ban2" width="9" height="9"/><rect id="ban10" width="9" height="9"/><rect id="ban1" width="9" height="9"/>
          <rect id="ddheadx.2-3.4.5-FF0000" width="9" height="9"/><rect id="a.b.c" width="9" height="9"/>
          <rect id="canzha1" x="1500" y="1500" width="250" height="250"/><rect id="canzha2" width="9" height="9"/>
          <circle id="nimo_face" cx="1500" cy="1000" r="250"/>
        </svg>
        """;

    private readonly ScratchContent content = new ScratchContent().Write("packages.txt", "asmr");

    public ModelFixture()
    {
        // Only these two get a layout; the test of a missing one relies on vagrantModel having
        // none.
        foreach (var model in new[] { GameData.EarPierceGirlModelName, GameData.bookwormModelName })
        {
            content.Write($"streaming/Res/Models/{model}/{model}.layout.svg", Layout)
                .Write($"streaming/Res/Models/{model}/layers.svg",
                Pictures("dt01 dt ybleft tk syjmleft_open syjmleft_close hzjmleft xjp lwyj canzha1 canzha2 douyin douyin01"));
        }
        content.Write("streaming/Res/Models/AllModelUse/shared.svg", Pictures("LianPaoMo"));
    }

    public TestWorld Play() => content.Play(GameContent.Recipes);

    public void Dispose() => content.Dispose();

    /// <summary>
    /// With two dollar signs only the doubled braces are filled in here; {n} stays in the text for
    /// the each element to replace by every name.
    /// </summary>
    private static string Pictures(string names) =>
        $$"""<svg size="4"><each n="{{names}}"><picture name="{n}"><rect width="4" height="4"/></picture></each></svg>""";
}
