namespace Undervault.Content.Screens.Toolkit;

/// <summary>Places, sizes and colours what <see cref="Ui"/> builds. Each returns the entity, so that they chain.</summary>
public static class Placing
{
    extension(Entity entity)
    {
        /// <summary>See <see cref="Place.At"/>. A size that is left out stays as it was; 0 fits the content.</summary>
        public Entity At(Anchor anchor, float x = 0, float y = 0, float? width = null, float? height = null) =>
            entity.Set<Widget>(widget =>
            widget.Place = Place.At(anchor, x, y, width ?? Math.Max(widget.Size.X, 0), height ?? Math.Max(widget.Size.Y, 0)));

        public Entity Fill(float margin = 0) => entity.Fill(margin, margin);

        public Entity Fill(float sides, float ends) => entity.Fill(sides, ends, sides, ends);

        public Entity Fill(float left, float top, float right, float bottom) =>
            entity.Set<Widget>(widget => widget.Place = Place.Fill(left, top, right, bottom));

        /// <inheritdoc cref="Place.Along"/>
        public Entity Along(Anchor edge, float thickness, float inset = 0, float margin = 0) =>
            entity.Set<Widget>(widget => widget.Place = Place.Along(edge, thickness, inset, margin));

        /// <summary>Its size in a row or column; 0 leaves that side to the layout.</summary>
        public Entity Size(float width, float height) => entity.Set<Widget>(widget => widget.Size = new(width, height));

        public Entity Width(float width) => entity.Set<Widget>(widget => widget.Size = widget.Size with { X = width });

        public Entity Height(float height) => entity.Set<Widget>(widget => widget.Size = widget.Size with { Y = height });

        public Entity Grow(float share = 1) => entity.Set<Widget>(widget => widget.Grow = share);

        public Entity Floating() => entity.Set<Widget>(widget => widget.Floats = true);

        public Entity Clipped() => entity.Set<Widget>(widget => widget.Clips = true);

        public Entity Solid() => entity.Set<Widget>(widget => widget.Solid = true);

        public Entity Pad(float sides, float? ends = null) =>
            entity.Set<Layout>(layout => layout.Padding = new(sides, ends ?? sides));

        /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
        public Entity Align(Anchor anchor)
        {
            entity.Get<Label>()?.Align = anchor;
            entity.Get<Layout>()?.Align = anchor;
            return entity;
        }

        public Entity Tint(Ink ink) => entity.Set<Graphic>(graphic =>
            (graphic.Color, graphic.Shades) = ink.Accented ? (Color.White, new Shades(ink)) : (ink.Color, null));

        /// <summary>Lets it follow the state of the control that it is a part of.</summary>
        public Entity Shaded(Shades shades) => entity.Set<Graphic>(graphic => graphic.Shades = shades);

        public Entity Named(string name)
        {
            entity.Name = name;
            return entity;
        }

        public Entity Hidden()
        {
            entity.Active = false;
            return entity;
        }

        /// <summary>Changes the first such component on or below it.</summary>
        public Entity Set<T>(Action<T> change) where T : class
        {
            entity.Out(out T component);
            change(component);
            return entity;
        }

        /// <summary>Hands out the first such component on or below it, for the game to hold.</summary>
        public Entity Out<T>(out T component) where T : class
        {
            component =
                entity.GetInTree<T>() ?? throw new InvalidOperationException($"\"{entity.Name}\" holds no {typeof(T).Name}.");
            return entity;
        }

        /// <summary>Hands out the entity itself.</summary>
        public Entity As(out Entity self) => self = entity;
    }
}
