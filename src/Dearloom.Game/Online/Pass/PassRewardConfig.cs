namespace Dearloom.Game.Online.Pass;

/// <summary>A season's stages, from stage 0.</summary>
public sealed class PassRewardConfig
{
    public List<PassRewardModel> items = [];
}
