using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>A cell that shows a texture, and grows when chosen.</summary>
public sealed class BaseMapSelectItem : CommonSelectItem
{
    public required TextureImage Icon2;
    public float scaleSize = 1.1f;
    public float scaleSpeed = 0.3f;

    /// <summary>Makes it ready to stand for another record.</summary>
    public void Reset()
    {
        ForgetRecord();
        Tweens.Kill(Body);
        Body.LocalScale = Vector3.One;
        (Icon2.Texture, Icon2.Colour) = (null, Colour.White);
        Select.IsActive = NameText.Owner.IsActive = Loading.IsActive = false;
    }

    protected override bool showIcon(BaseRes record)
    {
        Icon2.Texture = GameData.GetBaseMapIcon(CardName(record));
        return Icon2.Owner.IsActive = Icon2.Texture is not null;
    }

    protected override void Pose(bool isChosen) => Body.ScaleTo(isChosen ? scaleSize : 1, scaleSpeed);
}
