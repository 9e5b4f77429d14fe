using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Standalone.Records;

/// <summary>What has been chosen in one round of a nail-painting mode, and how long the round has taken.</summary>
public class ModeGame
{
    public Texture? NailMap, BaseMap, SpongeMap, HighLightMap, ShadowMap, MaskMap, SVGMap, GraffitiMap;
    public bool IsFinishBaseMap, IsFinishSponge, ChooseGraffiti;
    public int GraffitiCount;
    public float gameStartTime, startFixFingerTime;
    public List<BaseRes> baseResList = [];

    public void Start() => Log.Info($"{GetType().Name}开始");

    public void Close() => Log.Info($"{GetType().Name}结束");

    public void InitGraffiti() => (ChooseGraffiti, GraffitiCount) = (true, 0);

    public void StartGameAction() => gameStartTime = Clock.RealTime;

    public void StartFixFingerAction() => startFixFingerTime = Clock.RealTime;

    public int SecondFromStartGame() => SecondsSince(gameStartTime);

    /// <summary>The number, from 1, of the span of <paramref name="interval"/> + 1 seconds that the round has reached.</summary>
    public string SecondFromStartGameToString(int interval, float? startTime = null) =>
        $"{SecondsSince(startTime ?? gameStartTime) / (interval + 1) + 1}";

    public string EndFixFingerTimeString(int interval) => SecondFromStartGameToString(interval, startFixFingerTime);

    /// <summary>A second that has begun counts in full.</summary>
    private static int SecondsSince(float time) => (int)MathF.Ceiling(Clock.RealTime - time);
}
