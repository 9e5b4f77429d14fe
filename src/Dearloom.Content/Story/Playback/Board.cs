using System.Globalization;
using Dearloom.Game.Shell.Tables;
using Dearloom.Game.Stage.Presentation;

namespace Dearloom.Content.Story.Playback;

/// <summary>
/// An illustrated board under construction: a full-screen picture, and the few things that move in front of it. Places are in the
/// picture's own pixels, from its top left corner, as in its drawing.
/// </summary>
internal sealed class Board
{
    private const string Page = "Page";
    private const float Width = 1242, Height = 2308;

    // How tall the picture of the character is, unless she stands further back.
    private const float StarHeight = 1840;

    /// <summary>How tall she stands on the lane's pavement, a step in front of the shop, where she comes up to its sign.</summary>
    public const float ShopFrontHeight = 1150;

    private readonly string package;
    private readonly string picture;
    private readonly SceneObject root;
    private readonly SceneObject page;

    private Board(string package, string picture)
    {
        this.package = package;
        this.picture = picture;
        root = FullScreen(picture);
        page = root.Image(Page, Library.Get<Sprite>(package, picture)).Owner;
    }

    /// <summary>
    /// The template of a board, named after its picture: it plays as its row of a story's board table says, and what moves in
    /// front of it is as rows of a table of decorations say, in their order, each over the ones before.
    /// </summary>
    public static AssetRecipe Of(string package, CSVRecord row, string table, IReadOnlyList<CSVRecord> decorations)
    {
        var picture = row.GetField("storyboard_bg") ?? "";
        return AssetRecipe.Of(picture, () =>
            decorations.Aggregate(new Board(package, picture), Decorated).Told(BoardDirections.Of(row, $"{table}, {picture}")));
    }

    /// <exception cref="InvalidDataException">The row names no decoration, or lacks a number that it needs.</exception>
    private static Board Decorated(Board board, CSVRecord row)
    {
        var decoration = row.GetField("decoration") ?? "";
        return decoration switch
        {
            "drifting" => board.Drifting(CutOut(), Number("x"), Number("y"), Number("right"), Number("up"), Number("seconds")),
            "swaying" => board.Swaying(CutOut(), Number("x"), Number("y"), Number("degrees", 3), Number("seconds", 3.4f)),
            "twinkling" => board.Twinkling(Number("x"), Number("y"), Number("width"), Number("height")),
            "dusty" => board.Dusty(Number("x"), Number("y")),
            "raining" => board.Raining(),
            "confetti" => board.Confetti(),
            "starring" => board.Starring(Number("x"), Number("y"), Text("pose"), Number("pose_at"), Number("height", StarHeight)),
            _ => throw Wrong($"no decoration is called '{decoration}'"),
        };

        string CutOut() => Library.PackageNamed(board.package).Contains(Text("cut_out")) ? Text("cut_out")
            : throw Wrong($"there is no picture '{Text("cut_out")}' for 'cut_out'");

        string Text(string column) => row.GetField(column) is { Length: > 0 } text ? text : throw Wrong($"'{column}' is missing");

        float Number(string column, float? usual = null) =>
            float.TryParse(row.GetField(column), CultureInfo.InvariantCulture, out var value) ? value
            : row.GetField(column) is "" or null && usual is { } fallback ? fallback
            : throw Wrong($"'{column}' must be a number");

        InvalidDataException Wrong(string problem) => new($"Decorations of '{board.picture}': {problem}.");
    }

    /// <summary>A cut-out that rocks about its pivot.</summary>
    public Board Swaying(string picture, float x, float y, float degrees = 3, float seconds = 3.4f) => Moving(picture, x, y, new Clip("sway")
        .Angle("", (0, -degrees), (seconds / 2, degrees, Ease.InOutSine), (seconds, -degrees, Ease.InOutSine)));

    /// <summary>A cut-out that floats there and back.</summary>
    public Board Drifting(string picture, float x, float y, float right, float up, float seconds) => Moving(picture, x, y, new Clip("drift")
        .ShiftX("", (0, 0), (seconds / 2, right, Ease.InOutSine), (seconds, 0, Ease.InOutSine))
        .ShiftY("", (0, 0), (seconds / 2, up, Ease.InOutSine), (seconds, 0, Ease.InOutSine)));

    /// <summary>
    /// The chapter's character standing full length with her feet near a height, in the look that the player chose for her
    /// and in a pose caught some way into one of her animations. Her picture is as tall as given, or as the board.
    /// </summary>
    public Board Starring(float x, float feet, string pose, float poseAt, float height = StarHeight)
    {
        var photo = new CharacterPhoto { Pose = pose, PoseAt = poseAt };
        var (width, belowMiddle) = (height * photo.Width / photo.Height, height * photo.Middle / photo.Span);
        page.Image("Star", null).Centred(x - Width / 2, Height / 2 - feet + belowMiddle).Sized(width, height).Owner.Add(photo);
        return this;
    }

    public Board Twinkling(float x, float y, float width, float height)
    {
        Place(page.Sparkle(width, height, perSecond: 3).Owner, x, y);
        return this;
    }

    /// <summary>Dust in a beam of light.</summary>
    public Board Dusty(float x, float y) => Emitting(x, y, new()
    {
        Rate = 9,
        Area = BirthArea.Box(700, 900),
        Lifetime = (2.5f, 4),
        Speed = (8, 30),
        Size = (10, 24),
        StartColour = Colour.Hex(0xfff3cf),
        AlphaOverLife = new((0, 0), (0.3f, 0.9f), (1, 0)),
    });

    public Board Raining() => Emitting(Width * 0.65f, Height * 0.2f, new()
    {
        Rate = 110,
        Area = BirthArea.Box(Width * 1.3f, Height * 0.6f),
        Lifetime = (0.5f, 0.9f),
        Heading = 258,
        Speed = (1500, 2000),
        Size = (60, 120),
        FacesTravel = true,
        Sprites = [SpeechKit.Art("story_raindrop")!],
    });

    public Board Confetti() => Emitting(Width / 2, 250, new()
    {
        Rate = 12,
        Area = BirthArea.Box(Width, 700),
        Lifetime = (3.5f, 5),
        Heading = (245, 295),
        Speed = (130, 260),
        Size = (24, 44),
        Spin = (-160, 160),
        Sprites = [Pictures.Heart!, Pictures.Star!],
        Palette = [Tone.Pink.Main(), Tone.Gold.Main(), Tone.Mint.Main(), Colour.White],
        AlphaOverLife = new((0, 0), (0.1f, 1), (0.8f, 1), (1, 0)),
    });

    /// <summary>Ends the building with the board's script and its clip, in which the view closes in on a point or draws back.</summary>
    private SceneObject Told(BoardDirections directions)
    {
        var choreography = directions.Choreography;
        if (choreography.Clip is { } clip)
        {
            var (x, y, seconds) = (directions.X, directions.Y, directions.Seconds);
            page.Pivoted(x / Width, 1 - y / Height).Centred(x - Width / 2, Height / 2 - y).Scaled(directions.FromZoom);
            root.Animated(new(new Clip(clip).Scale(Page, (0, directions.FromZoom), (seconds, directions.ToZoom, Ease.InOutSine))
                .Call(seconds - choreography.CueLead, choreography.Cue)));
        }

        return root.With(choreography.Script());
    }

    private static SceneObject Place(SceneObject piece, float x, float y) => piece.At(Alignment.TopLeft, x, -y);

    private Board Moving(string picture, float x, float y, Clip clip)
    {
        CutOut(picture, x, y).Playing(clip.Looping());
        return this;
    }

    private SceneObject CutOut(string picture, float x, float y)
    {
        var sprite = Library.Get<Sprite>(package, picture)!;
        return Place(page.Image(picture, sprite).Pivoted(sprite.Pivot.X, sprite.Pivot.Y).Owner, x, y);
    }

    private Board Emitting(float x, float y, ParticleEmitter emitter)
    {
        emitter.Loops = true;
        Place(page.Box("Weather"), x, y).Add(emitter);
        return this;
    }
}
