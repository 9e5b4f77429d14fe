/*
 * Builds the board's world object, the lock that covers a cell, five kinds of item and the effect
 * of a clock unlocking. The items go through Item, which makes a root with the collider, a Content
 * child and an icon, then calls back so that each kind can create its component and hang its marks
 * on Content. Mark places the corner pictures, and SourceMarks gathers those that producers and
 * boxes have in common. What is drawn above what is set by the BoardOrder value given to each
 * piece.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Pieces;

namespace Dearloom.Content.Merge.Board;

/// <summary>The board, and the locks and five kinds of item that lie on it.</summary>
internal static class PieceTemplates
{
    /// <summary>
    /// The distance from one cell's centre to the next. CellCollider uses it as its size, so
    /// neighbouring colliders meet and a touch in the gap between two cells still hits one of them.
    /// </summary>
    private const float Pitch = GameWorld.CellSize + GameWorld.CellGap;
    private const float MarkSize = 0.56f;

    /// <summary>
    /// Offsets of the corner marks from the middle of the item. One mark and its background art fit
    /// a corner, so a new mark has to consider who already uses it.
    /// </summary>
    private static readonly Vector2 BottomRight = new(0.53f, -0.53f);
    private static readonly Vector2 BottomLeft = new(-0.53f, -0.55f);
    private static readonly Vector2 TopRight = new(0.5f, 0.5f);

    [BuiltAsset(BoardParts.Package, nameof(GameWorld))]
    private static SceneObject World()
    {
        var root = new SceneObject(nameof(GameWorld));
        root.Piece("Picture", BoardParts.Art("Board_Picture"), BoardOrder.Board, GameWorld.Centre);
        // Board and Items are separate children of the root, and the world keeps the components
        // that were added to them.
        return root.With(new GameWorld
        {
            Selection = root.Piece("Selection", BoardParts.Art("Board_Selection"), BoardOrder.Selection),
            board = new SceneObject("Board", root).Add<Game.Merge.Board.Board>(),
            items = new SceneObject("Items", root).Add<Items>(),
        });
    }

    [BuiltAsset(BoardParts.Package, nameof(Block))]
    private static SceneObject Lock()
    {
        var root = new SceneObject(nameof(Block)).With(CellCollider());
        var cover = root.Piece("Hidden", null, BoardOrder.Cover);
        // The back lies at Floor order and its front at Cover order, with the locked item's icon
        // at an order of its own. Front and icon are children of Half, so hiding Half hides them
        // too.
        var half = root.Piece("Half", BoardParts.Art("Block_Half_Back"), BoardOrder.Floor).Owner;
        half.Piece("Front", BoardParts.Art("Block_Half_Front"), BoardOrder.Cover);

        // Dimmed, so that it does not look as if it could be picked up.
        var icon = half.Piece("Icon", null, BoardOrder.Icon, size: 1.42f, colour: Colour.Hex(0xeadadf, 0.85f));
        return root.With(new Block { Hidden = cover.Owner, Half = half, Icon = icon, Cover = cover });
    }

    /// <summary>
    /// The marks are created inside the callback, when Content already exists, and they hang on it
    /// so that they move and scale with the icon.
    /// </summary>
    [BuiltAsset(BoardParts.Package, nameof(TargetItem))]
    private static SceneObject Goods() => Item((collider, content, icon) => new TargetItem
    {
        Collider = collider,
        Content = content,
        Icon = icon,
        MaxMark = MaxMark(content),
        OrderTick = Mark(content, "Tick", Pictures.Of(Emblem.Tick), BottomRight),
    });

    [BuiltAsset(BoardParts.Package, nameof(RewardItem))]
    private static SceneObject Currency() => Item((collider, content, icon) =>
        new RewardItem { Collider = collider, Content = content, Icon = icon, MaxMark = MaxMark(content) });

    [BuiltAsset(BoardParts.Package, nameof(BubbleItem))]
    private static SceneObject Bubble() => Item((collider, content, icon) => new BubbleItem
    {
        Collider = collider,
        Content = content,
        Icon = icon,
        Skin = content.Piece("Skin", BoardParts.Art("Bubble_Skin"), BoardOrder.Mark).Owner,
    });

    [BuiltAsset(BoardParts.Package, nameof(ProducerItem))]
    private static SceneObject Producer() => Item((collider, content, icon) => new ProducerItem
    {
        Collider = collider,
        Content = content,
        Icon = icon,
        Marks = SourceMarks(content),
    });

    /// <summary>
    /// The tap mark swells to 1.15 and is back at 1 after one second, the value it started from, so
    /// the loop shows no jump.
    /// </summary>
    [BuiltAsset(BoardParts.Package, nameof(BoxItem))]
    private static SceneObject Chest() => Item((collider, content, icon) => new BoxItem
    {
        Collider = collider,
        Content = content,
        Icon = icon,
        Marks = SourceMarks(content),
        OpenMark = Mark(content, "TapToOpen", BoardParts.Art("Mark_Tap"), BottomRight)
            .Playing(new Clip("beckon").Scale("", (0, 1), (0.5f, 1.15f), (1, 1)).Looping()),
    });

    /// <summary>The clock comes to the middle, its hand races round, and it bursts.</summary>
    [BuiltAsset(BoardParts.Package, ProducerItem.ClockUnlockTemplate)]
    private static SceneObject ClockUnlock()
    {
        // Used as the time of the last keys. It must stay above 0.53, the key before it on the
        // clock's scale track, or the keys would be out of order.
        const float End = ProducerItem.ClockUnlockSeconds;
        var root = new SceneObject(ProducerItem.ClockUnlockTemplate);
        // Begins at the corner and size that SourceMarks uses for its clock face, so the effect
        // appears to pick up the clock that was there.
        var clock = root.Piece("Clock", BoardParts.Art("Clock_Face"), BoardOrder.Effect, TopRight, MarkSize).Owner;
        clock.Piece("Hand", BoardParts.Art("Clock_Hand"), BoardOrder.Effect + 1, size: MarkSize);
        // Starts with an alpha of 0, and the held key in the clip keeps it unseen until 0.45, when
        // it appears at once and then spreads and fades.
        root.Piece("Ring", Pictures.Ring, BoardOrder.Effect, size: 2, colour: Colour.Hex(0xffe98f, 0));
        // The clock reaches the middle by 0.18, rocks by 10 degrees either way until 0.45, swells
        // to 2.3 at 0.53 and shrinks to nothing at the end. Its hand makes two full turns in the
        // first 0.5.
        return root.Playing(new Clip(ProducerItem.ClockUnlockState)
            .X("Clock", (0, TopRight.X), (0.18f, 0)).Y("Clock", (0, TopRight.Y), (0.18f, 0))
            .Scale("Clock", (0, 1), (0.18f, 1.9f), (0.45f, 1.9f), (0.53f, 2.3f), (End, 0, Ease.InQuad))
            .Angle("Clock", (0.15f, 0), (0.22f, 10), (0.3f, -10), (0.38f, 10), (0.45f, 0))
            .Angle("Clock/Hand", (0, 0), (0.5f, -720))
            .Scale("Ring", (0.45f, 0.4f), (End, 1.1f, Ease.OutQuad))
            .Alpha("Ring", (0, 0), (0.45f, 1, Ease.Hold), (End, 0, Ease.InQuad)));
    }

    /// <summary>
    /// The root is named after the component type, which matches the nameof in the callers'
    /// attributes. The collider goes on the root and the visuals under Content, so animating
    /// Content leaves the touch area as it is. The arguments are evaluated before make runs, so the
    /// icon is created ahead of any marks.
    /// </summary>
    private static SceneObject Item<T>(Func<Collider, SceneObject, SpriteRenderer, T> make) where T : ItemBase
    {
        var root = new SceneObject(typeof(T).Name);
        var content = new SceneObject("Content", root);
        return root.With(make(root.Add(CellCollider()), content, content.Piece("Icon", null, BoardOrder.Icon)));
    }

    private static BoxCollider CellCollider() => new() { Size = new(Pitch) };

    private static SceneObject Mark(SceneObject content, string name, Sprite? sprite, Vector2 at) =>
        content.Piece(name, sprite, BoardOrder.Mark, at, MarkSize).Owner;

    private static SceneObject MaxMark(SceneObject content) => Mark(content, "Max", BoardParts.Art("Mark_Max"), BottomLeft);

    private static SourceMarks SourceMarks(SceneObject content)
    {
        var clock = Mark(content, "Clock", BoardParts.Art("Clock_Face"), TopRight);
        // A child of the clock face, so showing or hiding the face takes the fill along; it is
        // drawn one order above the face.
        var fill = clock.Piece("Fill", BoardParts.Art("Clock_Fill"), BoardOrder.Mark + 1, size: MarkSize).Owner;
        return content.Add(new SourceMarks
        {
            Energy = Mark(content, "Energy", Pictures.Of(Emblem.Energy), BottomRight),
            Max = MaxMark(content),
            TapEffect = TapEffect(content),
            ClockFace = clock,
            ClockFill = fill.Add<SpriteRendererFillAmount>(),
        });
    }

    /// <summary>Light that turns and twinkles behind whatever has something to give.</summary>
    private static SceneObject TapEffect(SceneObject content)
    {
        var effect = new SceneObject("TapEffect", content);
        effect.Piece("Rays", BoardParts.Art("Board_Rays"), BoardOrder.Light);
        // At 2.2 a second and a life of 0.8 to 1.2 seconds, about two twinkles are alive at a
        // time. Their size starts and ends at 0, so they need no fade.
        var twinkles = new ParticleEmitter
        {
            Loops = true,
            Rate = 2.2f,
            Area = BirthArea.Ring(0.58f),
            Lifetime = (0.8f, 1.2f),
            Size = (0.26f, 0.44f),
            Sprites = [Pictures.Twinkle!],
            SizeOverLife = new((0, 0), (0.4f, 1), (1, 0)),
            AlphaOverLife = null,
        };
        // A full turn in 12 seconds at a steady 30 degrees a second; any other ease would make the
        // rays slow down and speed up at the loop's seam.
        return effect.Emitting(twinkles, BoardOrder.Mark)
            .Playing(new Clip("turn").Angle("Rays", (0, 0), (12, -360, Ease.Linear)).Looping());
    }
}
