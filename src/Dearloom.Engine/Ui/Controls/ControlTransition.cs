namespace Dearloom.Engine.Ui.Controls;

/// <summary>How a control shows that it is pressed or cannot be used.</summary>
public enum ControlTransition { None, Tint, Sprite }
