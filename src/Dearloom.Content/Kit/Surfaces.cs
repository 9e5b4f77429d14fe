namespace Dearloom.Content.Kit;

/// <summary>Boxes, pictures and the surfaces that things lie on. Each is added as the parent's last child.</summary>
public static class Surfaces
{
    /// <summary>The root of a view: a rect that fills whatever it is opened in.</summary>
    public static SceneObject FullScreen(string name) => new SceneObject(name).Stretched();

    extension(SceneObject parent)
    {
        /// <summary>An empty rect, to group things.</summary>
        public SceneObject Box(string name) => new SceneObject(name, parent).With(new UiRect());

        /// <summary>A picture at its own size, sliced if it has a border. Pointers pass through it.</summary>
        public Image Image(string name, Sprite? sprite = null, Colour? colour = null)
        {
            var isSliced = sprite is not null && sprite.Border != default;
            var image = parent.Box(name).Add(new Image
            {
                Sprite = sprite,
                Colour = colour ?? Colour.White,
                Mode = isSliced ? ImageMode.Sliced : ImageMode.Simple,
                IsHitTarget = false,
            });
            image.UseNativeSize();
            return image;
        }

        /// <summary>A picture that keeps its shape within a square, whatever sprite it is given later.</summary>
        public Image Icon(string name, Sprite? sprite, float size)
        {
            var icon = parent.Image(name, sprite).Sized(size, size);
            icon.KeepAspect = true;
            return icon;
        }

        public Image Icon(Emblem emblem, float size) => parent.Icon($"{emblem}", Pictures.Of(emblem), size);

        /// <summary>A shade over the whole parent that stops the pointer.</summary>
        public Image Backdrop(string name = "Backdrop") => parent.Image(name, colour: Palette.Shade).Stretched().Solid();

        /// <summary>The big framed surface of a popup. What lies on it keeps some 80 units from the edges.</summary>
        /// <remarks>Inside its frame it is solid cream, which hides what is beneath from drawing.</remarks>
        public Image Panel(string name, float width, float height)
        {
            var panel = parent.Image(name, Pictures.Named("panel")).Sized(width, height).Solid();
            panel.IsOpaque = true;
            return panel;
        }

        /// <summary>A small raised cream surface.</summary>
        public Image Card(string name, float width, float height) => parent.Image(name, Pictures.Named("card")).Sized(width, height);

        /// <summary>A hollow in a panel or card, for an item or a list.</summary>
        public Image Well(string name, float width, float height) => parent.Image(name, Pictures.Named("well")).Sized(width, height);

        /// <summary>A flat shape with round ends.</summary>
        public Image Pill(string name, float width, float height, Colour colour) =>
            parent.Strip(name, Pictures.Named("pill"), width, height, colour);

        /// <summary>A glossy shape with round ends, outlined in its tone's darker colour.</summary>
        public Image Band(string name, float width, float height, Tone tone) =>
            parent.Strip(name, Pictures.Named("fill", tone), width, height);

        /// <summary>A flat shape with round corners.</summary>
        public Image Rounded(string name, float width, float height, Colour colour) =>
            parent.Image(name, Pictures.Named("rounded"), colour).Sized(width, height);

        /// <summary>A picture that stretches sideways only: its ends grow with its height, and so stay round.</summary>
        public Image Strip(string name, Sprite? sprite, float width, float height, Colour? colour = null)
        {
            var strip = parent.Image(name, sprite, colour);
            strip.PatternScale = height / strip.Owner.Rect.Height;
            return strip.Sized(width, height);
        }

        /// <summary>A clipped list that scrolls by drag and wheel. Give its <c>Content</c> a layout, or a size.</summary>
        public ScrollView Scroller(string name, Axes direction = Axes.Vertical)
        {
            var viewport = parent.Box(name).With(new HitArea()).With(new ClipArea());
            var content = viewport.Box("Content").Stretched().Pivoted(0, 1).Rect;
            content.SetInset(direction == Axes.Vertical ? Side.Top : Side.Left, 0, 0);
            return viewport.Add(new ScrollView { Content = content, Directions = direction });
        }
    }

    /// <summary>Makes a graphic stop the pointer.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.IsHitTarget = true;
        return graphic;
    }
}
