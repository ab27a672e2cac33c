namespace Cragloft.Content.Ui;

/// <summary>Chainable steps that place and dress a widget in a recipe. Measures are canvas units.</summary>
public static class Placement
{
    extension(SceneObject self)
    {
        /// <summary>
        /// Pins it to a point of its parent, even under a layout. The distances run inwards from an edge, else right and up.
        /// </summary>
        public SceneObject Pin(Vector2 point, float x = 0, float y = 0) => self.Set<Element>(element =>
        {
            element.Anchor(point);
            element.Offset = new Vector2(point.X == 1 ? -x : x, point.Y == 1 ? -y : y);
            element.IgnoresLayout = true;
        });

        /// <summary>
        /// Moves the pivot of a pinned element to its middle, so that it turns and scales about that, and leaves it where it
        /// is.
        /// </summary>
        public SceneObject Centered() => self.Set<Element>(element =>
        {
            element.Offset += (new Vector2(0.5f) - element.Pivot) * element.Size;
            element.Pivot = new Vector2(0.5f);
        });

        public SceneObject Sized(float width, float height) => self.Width(width).Height(height);

        public SceneObject Sized(float side) => self.Sized(side, side);

        public SceneObject Width(float width) => self.Set<Element>(element =>
        {
            if (element.AnchorMin.X != element.AnchorMax.X)
                (element.AnchorMin, element.AnchorMax) =
                    (element.AnchorMin with { X = 0.5f }, element.AnchorMax with { X = 0.5f });
            (element.Size, element.FitWidth) = (element.Size with { X = width }, false);
        });

        public SceneObject Height(float height) => self.Set<Element>(element =>
        {
            if (element.AnchorMin.Y != element.AnchorMax.Y)
                (element.AnchorMin, element.AnchorMax) =
                    (element.AnchorMin with { Y = 0.5f }, element.AnchorMax with { Y = 0.5f });
            (element.Size, element.FitHeight) = (element.Size with { Y = height }, false);
        });

        /// <summary>Covers its parent but for a margin, even under a layout.</summary>
        public SceneObject Filling(float margin = 0) => self.Filling(margin, margin, margin, margin);

        public SceneObject Filling(float left, float top, float right, float bottom) => self.Set<Element>(element =>
        {
            (element.AnchorMin, element.AnchorMax, element.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
            (element.Size, element.Offset) =
                (-new Vector2(left + right, top + bottom), new Vector2(left - right, bottom - top) / 2);
            (element.FitWidth, element.FitHeight, element.IgnoresLayout) = (false, false, true);
        });

        /// <summary>As wide as its parent, or as the column that it is in. Pin it first.</summary>
        public SceneObject Wide(float margin = 0) => self.Set<Element>(element =>
        {
            (element.AnchorMin, element.AnchorMax) = (element.AnchorMin with { X = 0 }, element.AnchorMax with { X = 1 });
            (element.Pivot, element.Offset) = (element.Pivot with { X = 0.5f }, element.Offset with { X = 0 });
            element.Size = element.Size with { X = -2 * margin };
        });

        /// <summary>As high as its parent, or as the row that it is in. Pin it first.</summary>
        public SceneObject Tall(float margin = 0) => self.Set<Element>(element =>
        {
            (element.AnchorMin, element.AnchorMax) = (element.AnchorMin with { Y = 0 }, element.AnchorMax with { Y = 1 });
            (element.Pivot, element.Offset) = (element.Pivot with { Y = 0.5f }, element.Offset with { Y = 0 });
            element.Size = element.Size with { Y = -2 * margin };
        });

        /// <summary>Takes a share of the spare room along its row or column.</summary>
        public SceneObject Growing(float share = 1) => self.Set<Element>(element => element.Grow = share);

        public SceneObject Spaced(float gap) => self.Set<LineLayout>(layout => layout.Spacing = gap);

        public SceneObject Padded(float sides, float ends) =>
            self.Set<Layout>(layout => layout.Padding = new Insets(sides, ends));

        public SceneObject Padded(float all) => self.Padded(all, all);

        /// <summary>Makes all children of a row or column fill it across.</summary>
        public SceneObject Stretching() => self.Set<LineLayout>(layout => layout.Stretch = true);

        /// <summary>Where a label's text, or a layout's children, sit.</summary>
        public SceneObject Aligned(Vector2 point) =>
            self.Get<Label>() is null
                ? self.Set<Layout>(layout => layout.Align = point) : self.Set<Label>(label => label.Align = point);

        public SceneObject Tinted(Color color) => self.Set<Graphic>(graphic => graphic.Color = color);

        public SceneObject FontSize(float size) => self.Set<Label>(label =>
            (label.Outline, label.Shadow, label.FontSize) =
                (label.Outline * size / label.FontSize, label.Shadow * size / label.FontSize, size));

        /// <summary>Gives a row, column or box a sprite as its ground.</summary>
        public SceneObject Backed(Sprite? sprite, Color? tint = null) =>
            self.With(new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>Makes anything a button.</summary>
        public SceneObject Clickable(Action? onClick) => self.Then(_ =>
        {
            if (self.Get<Graphic>() is null)
                self.Backed(null, Color.Clear);
            self.Require<Graphic>().BlocksPointer = true;
            (self.Get<Button>() ?? self.Add(new Button { Swell = 0.035f })).Clicked.Wire(onClick);
        });

        /// <summary>Lets a picture take the pointer, for components that handle it themselves.</summary>
        public SceneObject Touchable() => self.Set<Graphic>(graphic => graphic.BlocksPointer = true);

        public SceneObject Disabled() => self.Set<Control>(control => control.Interactable = false);

        /// <summary>Springs up whenever it is shown.</summary>
        public SceneObject Popping() => self.With(new PopIn());

        /// <summary>Breathes gently, to draw the eye.</summary>
        public SceneObject Pulsing() => self.With(new Pulse());

        /// <summary>
        /// Has every button and switch of this canvas click, for screens whose handlers play no sound of their own.
        /// </summary>
        public SceneObject WithClickSounds() => self.With(new ClickSounds());

        /// <summary>Changes the first component of a kind on or below it.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class => self.Then(_ => change(First<T>(self)));

        /// <summary>Hands out the first component of a kind on or below it.</summary>
        public SceneObject Into<T>(out T found) where T : Component?
        {
            found = self.GetAllInChildren<T>(includeInactive: true) is [var first, ..] ? first : throw Lacks<T>(self);
            return self;
        }
    }

    static T First<T>(SceneObject widget) where T : class =>
        widget.GetInChildren<T>(includeInactive: true) ?? throw Lacks<T>(widget);

    static InvalidOperationException Lacks<T>(SceneObject widget) => new($"\"{widget.Name}\" holds no {typeof(T).Name}.");
}
