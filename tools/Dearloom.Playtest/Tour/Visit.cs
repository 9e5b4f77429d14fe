using Dearloom.Content;
using Dearloom.Desktop.Windowing;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Tour;

/// <summary>The game at one stop of the tour, with a camera to hand.</summary>
public sealed class Visit : GameRig
{
    private const int FewestColoursInAPicture = 24;

    /// <summary>The game's own, and those that the gallery builds for its exhibits.</summary>
    private static readonly RecipeBook Recipes = RecipeBook.Scan(typeof(GameContent).Assembly, typeof(Visit).Assembly);

    private readonly string stop;
    private readonly string? folder;

    public Visit(string stop, Arguments arguments, GameWindow window)
        : base(RealGame(arguments.Seed) with { Recipes = Recipes }, window)
    {
        (this.stop, folder) = (stop, arguments.Shots);
        DrawsOneFrameIn = 60;
    }

    public int ShotCount { get; private set; }

    /// <summary>Runs one more frame and keeps its picture, which must show something.</summary>
    public void Shot(string subject)
    {
        var picture = Capture();
        ShotCount++;
        if (folder is not null)
        {
            var file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{stop}-{ShotCount:00}-{subject.Replace(' ', '-')}.png");
            File.WriteAllBytes(file, Png.Encode(picture.StoredWidth, picture.StoredHeight, picture.Pixels));
        }
        if (IsBlank(picture))
            throw Failure($"The picture \"{subject}\" is blank.");
    }

    public static bool IsBlank(Texture picture)
    {
        var colours = new HashSet<Pixel>();
        foreach (var pixel in picture.Pixels)
        {
            if (colours.Add(pixel) && colours.Count >= FewestColoursInAPicture)
                return false;
        }
        return true;
    }
}
