namespace Dearloom.Game.Shell.Authoring.CsvText;

/// <summary>How the lines of a written table end.</summary>
public enum NewLineStyle { Environment, Unix, NonUnix }
