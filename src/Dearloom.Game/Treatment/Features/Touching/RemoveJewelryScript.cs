using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Touching;

/// <summary>
/// Pieces of jewellery tapped off in any order, a hint on each from the start, with sparks where each was. A tap takes off
/// every piece whose hint it lands on; the last one to go ends the task at once.
/// </summary>
public sealed class RemoveJewelryScript
{
    /// <summary>Half a hint's width, in its own units.</summary>
    private const float HintRadius = 60;

    private const string SparksTemplate = "Sparks", HintTemplate = "Prompt1";

    public List<Vector3> needRemovedObjPositionList = [];
    public List<Vector3> needRemovedObjScaleList = [];
    public List<SceneObject> needRemovedObjList = [];
    public List<SceneObject> planeList = [];
    public List<SceneObject> sparkList = [];
    public List<bool> isRemovedList = [];
    public Camera m_camera = null!;
    public Action? finishedCallBack;

    private bool listens;

    public void Init()
    {
        m_camera = Camera.Main!;
        CreateRemindView();
        EnableFingerEvents();
    }

    public void FinishedRemoveJewelry(Action? callBack) => finishedCallBack = callBack;

    public void EnableFingerEvents()
    {
        if (!listens)
            Fingers.Tap.Add(HandleFingerTap);
        listens = true;
    }

    public void DismissFingerEvents()
    {
        Fingers.Tap.Remove(HandleFingerTap);
        listens = false;
    }

    public void HandleFingerTap(Finger finger)
    {
        if (finger.StartedOverInterface || FingerTool.SoleFinger is { } held && held != finger)
            return;
        var tapped = m_camera.ScreenToWorld(finger.Position).WithZ();
        var hit = false;
        for (var index = 0; index < needRemovedObjList.Count; index++)
        {
            var hint = planeList[index];
            if (isRemovedList[index] || Vector3.Distance(tapped, hint.Position) >= hint.LocalScale.X * HintRadius)
                continue;
            hit = true;
            hint.IsActive = needRemovedObjList[index].IsActive = false;
            isRemovedList[index] = true;
            sparkList[index].Require<ParticleEmitter>().Play();
            CheckAllFinished();
            SoundMgr.Instance.PlaySound(SoundName.remove_dirt);
        }
        if (!hit)
            Markers.Beckon(planeList.Where((_, index) => !isRemovedList[index]).FirstOrDefault());
    }

    public void CheckAllFinished()
    {
        if (!isRemovedList.TrueForAll(removed => removed))
            return;
        Log.Info("首饰都摘掉了");
        DismissFingerEvents();
        finishedCallBack?.Invoke();
    }

    /// <summary>Stops listening, and takes away every hint and every spark.</summary>
    public void Unload()
    {
        DismissFingerEvents();
        foreach (var marker in planeList.Concat(sparkList))
            Markers.Remove(marker);
    }

    private void CreateRemindView()
    {
        foreach (var (index, piece) in needRemovedObjList.Index())
        {
            var point = needRemovedObjPositionList[index];
            planeList.Add(Markers.Place(index == 0 ? TapSpot.HandTemplate : HintTemplate, piece.Parent, point));
            var sparks = Markers.Place(SparksTemplate, piece.Parent, point);
            sparks.LocalScale = Vector3.One;
            sparkList.Add(sparks);
            isRemovedList.Add(false);
        }
    }
}
