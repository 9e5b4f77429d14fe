namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>Scissors that snip while the finger is down and report each listed hair piece they pass over.</summary>
public sealed class CutHairToolDragScript : CountingTool
{
    public const string SnipAnimation = "1_jianzaluanmaofa/jiandao_jianxunhuan";

    public required Skeleton toolSkeleton;

    /// <summary>The pieces to cut. They stay visible: the caller drops them.</summary>
    public List<SceneObject> hairObjList = [];

    public string jianDaoJianAniName = SnipAnimation;

    /// <summary>Its y is the height at which the scissors leave.</summary>
    public Vector3 toolTargetPosition;

    public int hairCount;
    public Action<int>? GetCurrentObjIndexCallback;

    private SkeletonState? toolAnimState;

    protected override Vector3 ExitPosition => new(toolOriginPosition.X, toolTargetPosition.Y, 0);

    /// <param name="animation">With false the scissors are only shown: their place, animation and touch stay as they are.</param>
    public void Init(Action? callback, Action? moveInCallback, bool animation = true)
    {
        FinishedCallback = callback;
        if (!animation)
        {
            UseCamera();
            Owner.IsActive = true;
            moveInCallback?.Invoke();
            return;
        }

        toolAnimState = toolSkeleton.State;
        toolAnimState.Play(0, jianDaoJianAniName, loop: true);
        Snip(false);
        Enter(ListenThenReport(moveInCallback));
    }

    public void ResetData()
    {
        hairObjList.Clear();
        currentCount = 0;
    }

    public void GetCurrentObj(Action<int>? callBack) => GetCurrentObjIndexCallback = callBack;

    public override void Unload()
    {
        base.Unload();
        Snip(false);
    }

    public override void OnOverlapBegan(Collider other)
    {
        var index = hairObjList.IndexOf(other.Owner);
        if (index < 0)
            return;
        Spend(other.Owner);
        Log.Info($"index = {index}");
        GetCurrentObjIndexCallback?.Invoke(index);
        CountTowards(hairCount);
    }

    protected override void OnPressed()
    {
        base.OnPressed();
        Snip(true);
    }

    protected override void OnLifted()
    {
        base.OnLifted();
        Snip(false);
    }

    private void Snip(bool snips) => toolAnimState?.TimeScale = snips ? 1 : 0;
}
