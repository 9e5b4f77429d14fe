/*
 * Assembles a character from the level's step list. Init reads the layout, builds the face, walks
 * the Troubles table from top to bottom, and then adds the outfit and any dirt. Each table entry
 * runs at most once, when the level has at least one of its steps, so a new trouble needs only an
 * entry at the right depth.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

/// <summary>Any character on a level without skeletons: it gets whichever troubles the level's steps will cure.</summary>
public sealed class Mode2dlInfoScript : Base2dModelInfoScript
{
    /// <summary>From the skin outwards, each with the steps that call for it.</summary>
    private (Action<SceneObject> Create, GameStep[] Steps)[] Troubles =>
    [
        (_ => CreateSYPTImage(m_OriginPicMaskObj), [GameStep.RemoveHZSypt]),
        (_ => CreateHZJieMao(m_OriginPicMaskObj), [GameStep.RemoveHZJm]),
        (CreateYouGuangImage, [GameStep.WipeOffGrease]),
        (CreateHTImage, [GameStep.BlackheadRemoval]),
        (CreateHYQImage, [GameStep.EyeMask]),
        (CreateZangImage, [GameStep.WashFace]),
        (CreateBlemishes, [GameStep.Mask, GameStep.GreenMudMask, GameStep.FrameMask]),
        (CreateBanImage, [GameStep.Coverup]),
        (obj => CreateBeardImage(obj, isHidden: false), [GameStep.ShaveBeard]),
        (CreateHZFace, [GameStep.TakeOffMakeup]),
        (_ => CreatePimples(), [GameStep.Blain]),
        (_ => CreatePaoMoOnFaceImage(), [GameStep.FacialCleanser]),
        (CreateBlood, [GameStep.Blood]),
        (TryToCreateSipi, [GameStep.LipsDeadSkin]),
        (CreateBruiseImage, [GameStep.Bruise]),
        (CreateNoseBleeding, [GameStep.NoseBleeding]),
        (CreateNoseShaving, [GameStep.NoseShaving]),
        (CreateTear, [GameStep.EyeDrops]),
    ];

    public override void Init()
    {
        // Sets the profile that ModelName reads, so it has to come before the pajamas lookup and
        // the layout's path.
        base.Init();
        if (UserData.Instance.GetModelPajamas(ModelName) is { Length: > 0 } pajamas)
            ModelYfName = pajamas;
        AnalysisModelSvg();
        CreateFace(m_OriginPicObj);
        foreach (var (create, steps) in Troubles)
        {
            // A level with both Mask and FrameMask still gets one set of blemishes.
            if (HasStep(steps))
                create(m_OriginPicObj);
        }
        CreateOutfit(m_OriginPicObj);
        if (HasStep(GameStep.RemoveDirt))
            CreateDirtImage(m_OriginPicObj);
    }

    private void CreateFace(SceneObject obj)
    {
        if (CurrentLevel.useWholeBody)
            CreateWholeBodyImage(obj);
        // Needs the layout already read, as the foundation layer takes its rect from there.
        SetModelDTAction(obj, isAnime: false);
        CreateEyes(withStreaks: HasStep(GameStep.EyeDrops));
        // The two kinds of brows exclude each other.
        if (HasStep(GameStep.TakeOffMakeup))
            CreateMei01Image(obj);
        else
            CreateMei0Image(obj);
        CreateJMImage(obj);
    }

    private void CreateBlemishes(SceneObject obj)
    {
        CreateDouYinImage(obj);
        CreateQueBanImage(obj);
    }

    private void CreateOutfit(SceneObject obj)
    {
        CreateHairAndClothes();
        CreateShoesImage(obj, isShow: true);
        // A level whose step is to put the band on starts with it hidden; one that merely has a
        // band shows it at once.
        if (HasStep(GameStep.WearHeadband) || CurrentLevel.haveHairBand)
            CreateHairBandImage(obj, isHidden: HasStep(GameStep.WearHeadband));
        if (HasStep(GameStep.RemoveSunglasses))
            CreateRemoveSunglasses(obj);
    }
}
