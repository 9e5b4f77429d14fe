namespace Dearloom.Content.Kit;

/// <summary>The white signs that go on buttons.</summary>
public enum Sign
{
    Close, Plus, Tick, Back, Next, Down, Play, Skip, Info, Home, Gear, Camera,
    Music, Sound, Bell, Mail, List, Shop, Case, Book, Dress, Refresh, Bin,
}
