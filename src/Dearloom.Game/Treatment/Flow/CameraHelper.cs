namespace Dearloom.Game.Treatment.Flow;

/// <summary>The treatment scene's cameras and backgrounds. It outlives the scene, and is bound anew to each.</summary>
public sealed partial class CameraHelper : SingletonComponent<CameraHelper>
{
    private const float ToolPageX = 10;

    private readonly List<Tween> moves = [];
    private Held? held;
    private Vector3 m_OriToolCameraPos;
    private SceneObject? m_WhooleBg;
    private SceneObject? m_NormalBg;
    private SceneObject? m_LevelRoot;
    private SceneObject? m_StorageRoot;
    private TrayPortrait? portrait;

    /// <summary>The shot asked for last, which the camera may not have reached yet.</summary>
    public CameraPosEnum cameraPosEnum { get; private set; } = CameraPosEnum.None;

    public Camera MainCamera { get; private set; } = null!;
    public Camera ToolCamera { get; private set; } = null!;
    public Camera RecordCamera { get; private set; } = null!;
    public Camera StorageCamera { get; private set; } = null!;

    /// <summary>Whether a shot is on its way, or waits to leave.</summary>
    public bool IsMoving => held is not null || moves.Exists(move => !move.IsDone);

    /// <summary>
    /// The camera stays on work that has just been done, until it has been seen and the finger is off the screen: a move
    /// asked for meanwhile leaves after that.
    /// </summary>
    public static bool HoldsStill => DoneBeat.IsOn || Pointer.IsHeld;

    public void ResetProperty()
    {
        (cameraPosEnum, held) = (CameraPosEnum.None, null);
        MainCamera = Camera.Main!;
        if (MainCamera?.Owner.Parent is not { Parent: { } main } rig || rig.Child("ToolCamera") is not { } tools)
            return;

        ToolCamera = tools.Require<Camera>();
        RecordCamera = rig.Child("RecordCamera")!.Require<Camera>();
        (m_NormalBg, m_WhooleBg) = (rig.Child("MainBg"), rig.Child("QSBg"));
        (m_LevelRoot, m_StorageRoot) = (main.Child("Level"), main.Child("Storage"));
        StorageCamera = m_StorageRoot!.GetInChildren<Camera>(includeInactive: true)!;
        m_OriToolCameraPos = ToolCamera.Owner.LocalPosition;
        portrait = tools.GetInChildren<TrayPortrait>();
    }

    public void SetCameraWithGameMode(GameMode gameMode)
    {
        m_LevelRoot?.IsActive = gameMode == GameMode.Level;
        m_StorageRoot?.IsActive = gameMode == GameMode.Storage;
    }

    /// <summary>Leaves the current shot as it is, so asking for that one again does not bring the camera back.</summary>
    public void SetCameraPosAndOrthSize(Vector3 position, float size)
    {
        MainCamera.Owner.LocalPosition = position;
        MainCamera.OrthographicSize = size;
    }

    public void SetCameraToOrigin()
    {
        if (cameraPosEnum == CameraPosEnum.None)
            return;

        cameraPosEnum = CameraPosEnum.None;
        SetCameraPosAndOrthSize(Framing.Rest.Position, Framing.Rest.Size);
        PutToolCameraAway();
        ShowBackground(wholeBody: false);
        SetCameraWithGameMode(GameMode.Level);
    }

    public void SetCameraToTool(Action? callback)
    {
        if (cameraPosEnum != CameraPosEnum.ToolScene)
        {
            cameraPosEnum = CameraPosEnum.ToolScene;
            ToolCamera.Enabled = true;
            ToolCamera.Owner.LocalPosition = m_OriToolCameraPos with { X = ToolPageX };
            portrait?.Take();
        }
        callback?.Invoke();
    }

    /// <summary>Outside the tool shot it does nothing and does not call back, unless told to ignore the shot.</summary>
    public void QuitToolCamera(Action? callback, bool ignoreState = false)
    {
        if (!ignoreState)
        {
            if (cameraPosEnum != CameraPosEnum.ToolScene)
                return;
            cameraPosEnum = CameraPosEnum.None;
        }
        PutToolCameraAway();
        callback?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ResetProperty();
    }

    private void Shoot(CameraPosEnum shot, Framing framing, Action? callback, bool animated = true)
    {
        if (cameraPosEnum == shot)
        {
            callback?.Invoke();
            return;
        }

        cameraPosEnum = shot;
        if (animated && (held is not null || HoldsStill))
        {
            // A later shot takes the place of one still held, and both callers hear of its arrival.
            if (held is null)
                StartRoutine(LeaveWhenSeen(held = new()));
            (held.Framing, held.Arrived) = (framing, held.Arrived + callback);
            return;
        }

        callback = TakeHeld() + callback;
        if (animated)
        {
            Move(framing, callback);
            return;
        }

        SetCameraPosAndOrthSize(framing.Position, framing.Size);
        callback?.Invoke();
    }

    private void Move(Framing framing, Action? callback)
    {
        moves.RemoveAll(move => move.IsDone);
        moves.Add(MainCamera.Owner.MoveLocalTo(framing.Position, framing.Move));
        moves.Add(MainCamera.ZoomTo(framing.Size, framing.Zoom ?? framing.Move).WhenDone(callback));
    }

    /// <summary>Drops the held move, and gives what waited for it.</summary>
    private Action? TakeHeld()
    {
        var waiting = held?.Arrived;
        held = null;
        return waiting;
    }

    private IEnumerable<Wait> LeaveWhenSeen(Held shot)
    {
        yield return Wait.Until(() => held != shot || !HoldsStill);
        if (held != shot)
            yield break;
        held = null;
        Move(shot.Framing, shot.Arrived);
    }

    private sealed class Held
    {
        public Framing Framing;
        public Action? Arrived;
    }

    private void PutToolCameraAway()
    {
        ToolCamera.Enabled = false;
        ToolCamera.Owner.LocalPosition = m_OriToolCameraPos;
    }

    private void ShowBackground(bool wholeBody)
    {
        m_WhooleBg?.IsActive = wholeBody;
        m_NormalBg?.IsActive = !wholeBody;
    }
}
