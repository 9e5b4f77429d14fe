namespace Dearloom.Game.Core.Effects.Grading;

/// <summary>Steps through colour grades with each press. It chooses one and applies none.</summary>
public sealed class ColorGradeExample : Component
{
    public PostEffectsBase? m_CameraEffect;
    public ColorGradeConfig[] m_Configs = [];

    public int m_CurrentConfig { get; private set; }

    protected override void OnUpdate()
    {
        if (Pointer.WasPressed && ++m_CurrentConfig >= m_Configs.Length)
            m_CurrentConfig = 0;
    }
}
