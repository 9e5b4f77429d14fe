using Dearloom.Content.Kit;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Figures;

/// <summary>Shows one character of a package alone, to be dressed, posed and pictured from any side.</summary>
public abstract class Turntable(string package, string person) : ITourStop
{
    private const float FieldOfView = 30;

    /// <summary>The clips of the men's manner worth a picture, each at its telling moment.</summary>
    protected static readonly (string State, float Progress)[] HisPoses =
    [
        ("idle_diffident", 0.6f), ("idle_02", 0.36f), ("idle_03", 0.4f), ("idle_04", 0.4f), ("admire", 0.3f), ("show_2", 0.2f),
        ("show_2", 0.55f), ("show_2", 0.9f),
    ];

    /// <summary>The clips of the women's manner worth a picture, each at its telling moment.</summary>
    protected static readonly (string State, float Progress)[] HerPoses =
    [
        ("idle_diffident", 0.6f), ("idle_02", 0.36f), ("idle_04", 0.4f), ("admire", 0.3f), ("show_2", 0.5f), ("show_2", 0.9f),
    ];

    private readonly List<int> worn = [];
    private Visit visit = null!;
    private Figure figure = null!;
    private Camera camera = null!;

    public void Show(Visit visit)
    {
        this.visit = visit;
        camera = new SceneObject("Camera").Add(new Camera { Background = Palette.Wall, Perspective = new(FieldOfView) });
        figure = Library.Get<Template>(package, "BodyAvatar")!.Instantiate<Figure>();
        Exhibit();
    }

    protected abstract void Exhibit();

    /// <summary>Puts on parts over the head and body, and a face: three makeup styles, or one texture that the face becomes.</summary>
    protected void Wear(string parts, string makeup = "")
    {
        worn.ForEach(figure.Detach);
        worn.Clear();
        foreach (var part in $"head body {parts}".Split(' ', StringSplitOptions.RemoveEmptyEntries))
            worn.Add(figure.Attach(Library.Get<Template>(package, $"{person}_{part}")!));
        var face = figure.Owner.Child($"{person}_head/Face")!.Require<ModelRenderer>().Material;
        var fresh = Library.Find<Texture>(package, $"{person}_face_fresh") ?? Library.Get<Texture>(package, $"{person}_face");
        if (makeup.Split(' ') is [var clean] && clean != "")
        {
            foreach (var input in (string[])["_BlendAlbedo", "_AreaR", "_AreaG", "_AreaB", "_AreaA"])
                face.Set(input, Paint(clean));
            face.Set("_DirtBlendFactor", 0).Set("_AlbedoBlendFactor", 1);
            return;
        }
        if (makeup.Split(' ') is not [var eyes, var blush, var lips])
            return;

        face.Set("_DirtBlendFactor", 0).Set("_BlendAlbedo", fresh).Set("_AlbedoBlendFactor", 1)
            .Set("_AreaR", Paint($"eyes_{eyes}")).Set("_AreaG", Paint($"eyes_{eyes}"))
            .Set("_AreaB", Paint($"blush_{blush}")).Set("_AreaA", Paint($"lips_{lips}"));

        // A look without one of the three paints leaves that area as bare as the washed face, as the game does.
        Texture? Paint(string name) => Library.Find<Texture>(package, $"{person}_{name}") ?? fresh;
    }

    protected void Pose(string state, float progress = 0) => figure.Owner.Require<Animator>().Play(state, progress: progress);

    protected void FullLength(string subject, params int[] turns) => Shoot(subject, 0.9f, 3.7f, turns);

    /// <summary>From the front and a little farther off, for poses that reach out wider than she stands.</summary>
    protected void Posed(string subject) => Shoot(subject, 0.9f, 4.1f, [0]);

    /// <summary>As small as she is at home, where she is drawn in less detail.</summary>
    protected void FarOff(string subject) => Shoot($"{subject} far", 0.9f, 6, [0]);

    protected void CloseUp(string subject, params int[] turns) => Shoot($"{subject} close", 1.36f, 1.7f, turns);

    /// <summary>Each clip at a share of its length, from the front.</summary>
    protected void Poses(params (string State, float Progress)[] poses)
    {
        foreach (var (state, progress) in poses)
        {
            Pose(state, progress);
            Posed(state);
        }
    }

    /// <summary>Each finished look from all round, close up and far off.</summary>
    protected void Looks(params (string Name, string Parts, string Makeup)[] looks)
    {
        foreach (var (name, parts, makeup) in looks)
        {
            Wear(parts, makeup);
            FullLength(name, 0, 40, 90, 180);
            CloseUp(name, 0, -35);
            FarOff(name);
        }
    }

    /// <summary>Every style's icon, on one page.</summary>
    protected void Icons()
    {
        const int Columns = 4, Cell = 300;
        var page = new SceneObject("Icons").With(new UiRect()).With(new Canvas());
        var names = Library.PackageNamed(package).AssetNames.Where(name => name.StartsWith(person) && name.EndsWith("_icon"));
        foreach (var (index, name) in names.Index())
        {
            new SceneObject(name, page).Add(new Image { Sprite = Library.Get<Sprite>(package, name) })
                .Centred((index % Columns - 1.5f) * Cell, (3 - index / Columns) * Cell).Sized(Cell - 20, Cell - 20);
        }
        figure.Owner.IsActive = false;
        visit.Shot("icons");
    }

    private void Shoot(string subject, float height, float distance, int[] turns)
    {
        camera.Owner.Position = new(0, height, -distance);
        foreach (var turn in turns)
        {
            figure.Owner.LocalEuler = new(0, turn - 180, 0);
            visit.Shot($"{subject} {turn}");
        }
    }
}
