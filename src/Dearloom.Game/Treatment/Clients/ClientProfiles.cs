/*
 * Holds the table that shared code reads to treat one client differently from another.
 * ClientProfile.Current passes the model name of the level being played to Of, which asks Find for
 * the first row whose ModelName is exactly that name, case included. When Find gives null, Of
 * builds a new profile with the usual values and an empty ControllerTemplate, so a caller that
 * must tell an unknown client from a known one needs Find instead. The rows are built once and
 * shared by their readers.
 */
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Clients;

/// <summary>Every client of the salon, a row each. A client with no row is treated like most.</summary>
public static class ClientProfiles
{
    /// <summary>
    /// A row states only what differs, and a property left out keeps the default of ClientProfile.
    /// SetUp is replaced as a whole, so what a row omits inside it falls back to the defaults of
    /// LevelSetUp. Cleanser heights written using "with" change just the named one: a Chin of 0.47
    /// leaves the forehead at 2.995 and the cheeks at 1.658 and 1.698. If two rows had the same
    /// name, the earlier would win.
    /// </summary>
    public static IReadOnlyList<ClientProfile> All { get; } =
    [
        new(GameData.hangoverModelName, "SuZuiGirlTakeOff")
        {
            // Down comes first, then up: her pupils go 0.016 down and 0.064 up, which is the same
            // 0.08 of travel as the usual 0.04 each way, but shifted upwards. A row with a single
            // number, such as 0.032, uses it for both.
            PupilRise = new(0.016f, 0.064f),
            SetUp = new()
            {
                Shows = ShownModel.Both, Pupils = FollowedPupils.Skeletal, ReadiesSkeletonFirst = true, StartDelay = 0.3f,
                PicturedAfter = 0.1f,
            },
        },
        new(GameData.blainModelName, "PimpleModelController")
        {
            PupilRise = new(0.032f),
            SetUp = new()
            {
                Shows = ShownModel.Both, ReadiesSkeletonFirst = true, ChainsMascara = false, PicksBand = true,
                FramesWashFace = false,
            },
        },
        new(GameData.bookwormModelName, "BookwormConroller")
        {
            PupilRise = new(0, 0.064f), EyeMakeupX = 0.64f, FoamAt = new(0.032f, 2.05f, 0),
            SetUp = new()
            {
                Pupils = FollowedPupils.SkeletalWithStreaks, SwitchesAfter = GameStep.GrindBucktooth, ChainsMascara = false,
                BlinksAfterLips = true, PicksBand = true, BandSettles = false,
            },
        },
        new(GameData.EarPierceGirlModelName, "EarPierceGirlConroller")
        {
            PupilRise = new(0.032f, 0.04f), Cleanser = CleanserHeights.Usual with { Chin = 0.47f },
            HalfBody = new(414, 107, 902, 902),
            SetUp = new() { Pupils = FollowedPupils.Skeletal, OpensEyes = true },
        },
        new(GameData.VagrantModelName, "VagrantController")
        {
            PupilRise = new(0.032f), Cleanser = new(3.5f, 2.07f, 2.09f, 1.02f), DropsEye = new(0.62f, 2.817f, 0),
            SunglassesBridge = new(0, 2.85f, 0), OwnsRemovedSunglasses = true, SplashAt = new(0, 0.42f, 0),
            Stubble = (new(1200, 1000, 600, 440), new(1370, 1190, 260, 110)),
            SetUp = new()
            {
                Shows = ShownModel.Both, Pupils = FollowedPupils.Skeletal,
                FirstShot = new(GameStep.TakeOffPiYi, new(0, 1.8f, -10), 7.71f),
            },
        },
        new(GameData.BlackGirlModelName, "BlackGirlController")
        {
            PupilRise = new(0.032f), DeepSkin = true, CurlerTargets = (new(0.797f, 2.256f, 0), new(-0.804f, 2.256f, 0)),
            // Her cloud of coils rises well above the usual picture, and the title over it.
            Photo = Framing.Photo with { Y = 2.1f, Size = 6.2f },
            SetUp = new()
            {
                Pupils = FollowedPupils.Skeletal, OpensEyes = true, SharesOutlines = false, SwitchesAfter = GameStep.WashHair,
                ChainsMascara = false, BlinksAfterLips = true,
            },
        },
        new(GameData.HairyFaceGirlModelName, "HairyFaceGirlController")
        {
            PupilRise = new(0.032f), Cleanser = new(2.995f, 1.429f, 1.487f, 0.327f), LookCards = "hairy_",
            SetUp = new()
            {
                Pupils = FollowedPupils.Skeletal,
                FirstShot = new(GameStep.HairyFaceGirl_Deal, new(0, 1.37f, -10), 3.83f),
            },
        },
        new(GameData.MermaidModelName, "MermaidController")
        {
            PupilRise = new(0.024f, 0.048f), Cleanser = CleanserHeights.Usual with { Chin = 0.356f }, LookCards = "mermaid_",
            SetUp = new()
            {
                Pupils = FollowedPupils.Skeletal, ChainsMascara = false,
                FirstShot = new(GameStep.RemoveWaterPlants, new(0, 2.75f, -10), 8.63f),
            },
        },
        new(GameData.SpriteModelName, "SpriteModelController")
        {
            PupilRise = new(0, 0.064f), Cleanser = CleanserHeights.Usual with { Chin = 0.43f },
            SetUp = new() { Pupils = FollowedPupils.None },
        },
    ];

    /// <summary>Her row, or null for a name that no client has.</summary>
    public static ClientProfile? Find(string modelName) => All.FirstOrDefault(client => client.ModelName == modelName);

    /// <summary>Her row, or one of the usual values for a name that no client has.</summary>
    public static ClientProfile Of(string modelName) => Find(modelName) ?? new(modelName, "");
}
