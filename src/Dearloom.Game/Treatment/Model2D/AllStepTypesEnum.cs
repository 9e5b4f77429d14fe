namespace Dearloom.Game.Treatment.Model2D;

/// <summary>The passes of a makeup look: each area is painted, and then has its decorations placed.</summary>
public enum AllStepTypesEnum { DrawLeftEye, LeftEyeZSW, DrawRightEye, RightEyeZSW, DrawCheek, CheekZSW, DrawLips, LipsZSW }
