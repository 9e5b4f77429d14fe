namespace Dearloom.Playtest;

/// <summary>Where a campaign stops early: as the chapter of this number begins, leaving the profile in the folder.</summary>
public sealed record ProfileStop(int Chapter, string Folder);
