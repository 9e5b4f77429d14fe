namespace Dearloom.Engine.Audio;

/// <summary>A clip that has just started, and how.</summary>
public readonly record struct PlayedSound(SoundClip Clip, float Volume, float Pitch, bool Loop);
