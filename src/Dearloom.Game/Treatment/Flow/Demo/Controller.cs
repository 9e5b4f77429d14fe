/*
 * Switches the demo between painting the eyes and pressing the lips or face. OnStart shows the two
 * start buttons and hides the rest; each start button then hides both and frames its half with the
 * camera. The lip half also offers a choice of which part of the mesh gives way.
 */
namespace Dearloom.Game.Treatment.Flow.Demo;

/// <summary>The painting demo's buttons, and the camera's place for each of its two halves.</summary>
public sealed class Controller : Component
{
    private const float PanSeconds = 0.5f;

    public required ToolScript toolScript;
    public required SceneObject cameraObj;
    public required SceneObject eyeCameraPos, lipCameraPos;
    public required SceneObject drawObj;

    /// <summary>Holds the buttons "Lips" and "Face".</summary>
    public required SceneObject selectLipOrFaceObj;

    public required SceneObject startEyeObj, startLipObj;
    public float eyeCameraOrthographicSize = 1.18f;
    public float lipCameraOrthographicSize = 1;

    /// <summary>
    /// Fetched in OnStart before the buttons are bound, so a click finds it set.
    /// </summary>
    private Camera m_camera = null!;

    public void StartEyeAction()
    {
        (cameraObj.LocalPosition, m_camera.OrthographicSize) = (eyeCameraPos.LocalPosition, eyeCameraOrthographicSize);
        drawObj.IsActive = true;
        selectLipOrFaceObj.IsActive = startEyeObj.IsActive = startLipObj.IsActive = false;
    }

    public void StartLipAction()
    {
        cameraObj.MoveLocalTo(lipCameraPos.LocalPosition, PanSeconds);
        m_camera.ZoomTo(lipCameraOrthographicSize, PanSeconds);
        selectLipOrFaceObj.IsActive = true;
        startEyeObj.IsActive = startLipObj.IsActive = false;
        // Finishing an eye parks the tool off to the side, so it has to slide back in here.
        toolScript.ToolMoveInAnimation(null);
    }

    protected override void OnStart()
    {
        m_camera = cameraObj.Require<Camera>();
        selectLipOrFaceObj.IsActive = drawObj.IsActive = false;
        startEyeObj.IsActive = startLipObj.IsActive = true;

        Bind(startEyeObj, StartEyeAction);
        Bind(startLipObj, StartLipAction);
        // The children are found by name, so renaming either button breaks the start.
        Bind(selectLipOrFaceObj.Child("Lips")!, toolScript.quadCreator.selectLipsShapeChange);
        Bind(selectLipOrFaceObj.Child("Face")!, toolScript.quadCreator.selectFaceShapeChange);
    }

    private static void Bind(SceneObject button, Action action) => button.Require<Button>().Clicked.Add(action);
}
