/*
 * Checks how make-up shapes are arranged from their SVG ids, and how step names lead to picture
 * names. The first test loads a small in-memory drawing into one helper and queries it by area and
 * step; the second maps names alone and needs no drawing.
 */
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Game.Treatment.Model2D.AllStepTypesEnum;

namespace Dearloom.Tests.Treatment.Model2D;

public sealed class MakeupLayoutTests : TestWorld
{
    [Fact]
    public void Shapes_are_sorted_into_areas_and_grouped_by_step()
    {
        // The ids are out of order on purpose: cleft-2.1.2 precedes bleft-2.1.1 but must follow it
        // within their shared step, while leftlips-2.2 forms a step of its own.
        string[] ids =
        [
            "cleft-2.1.2", "aleft-1.1", "bleft-2.1.1", "leftlips-2.2", "leftrealzone-3.1",
            "glow-7.2", "blush-7.1", "gemright-5.1.2",
        ];
        var look = new MakeupSVGHelper();
        look.SetSvgShapeWithSvgName(SvgReader.Read($"""
            <svg>
              {string.Concat(ids.Select(id => $"<circle id='{id}' cx='9' cy='9' r='5'/>"))}
              <rect id="right-5.1.1" width="1" height="1"/><rect id="right-5.1.2" width="2" height="2"/>
            </svg>
            """));

        Assert.Equal(
            ["aleft", "bleft cleft", "leftlips"],
            look.GetStepList(DrawLeftEye)!.Select(step => string.Join(' ', step.Select(shape => shape.svgShapeName))));
        Assert.Equal(
            [ToolType.YanYing, ToolType.SaiHong, ToolType.GaoGuangBrush],
            [look.GetCurrentToolType(1, DrawLeftEye), look.GetCurrentToolType(0, DrawCheek),
                look.GetCurrentToolType(1, DrawCheek)]);
        // The shape named leftlips counts towards the left eye, so the lips stay at zero; an area
        // without shapes gives 0 rather than an exception.
        Assert.Equal((0, 0), (look.GetTotalStepCount(DrawLips), look.GetTotalStepCount((AllStepTypesEnum)8)));

        // The gem ending in 5.1.2 must find the rectangle with the same numbers, of width 2 and
        // not 1, and only under its own area.
        var gem = look.GetStepList(RightEyeZSW)![0][0];
        Assert.Equal(2, look.GetZSWRectModelWithModel(RightEyeZSW, gem)!.Rect.Width);
        Assert.Null(look.GetZSWRectModelWithModel(DrawRightEye, gem));
    }

    /// <summary>
    /// A trailing s after right selects the left picture, as yzrights gives yzleft_close, while
    /// plain yzright keeps its own side. With a 2 at the end, no _close is added.
    /// </summary>
    [Theory]
    [InlineData("yzleft", "yzleft_close")]
    [InlineData("yzrights", "yzleft_close")]
    [InlineData("yzright", "yzright_close")]
    [InlineData("yxrights", "yxleft_close")]
    [InlineData("yxright", "yxright_close")]
    [InlineData("meirights", "meileft")]
    [InlineData("yzrights2", "yzleft2")]
    [InlineData("lips", "lips")]
    public void A_step_takes_its_picture_by_name_the_mirrored_right_eye_the_left_ones_and_shadow_and_liner_the_shut_eyes(
        string step, string picture) => Assert.Equal(picture, MakeupHelper.finalResNameWithName(step));
}
