namespace Splintora.Content.Screens;

/// <summary>Words for the size, place and look of any widget. Each returns the widget it was said of.</summary>
internal static class Placing
{
    extension<T>(T widget)
        where T : IOnObject
    {
        /// <summary>The name by which tests and the bot find it.</summary>
        public T Named(string name) => widget.Change(rect => rect.Object.Name = name);

        public T Hidden() => widget.Change(rect => rect.SetActive(false));

        public T Sized(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width) =>
            widget.Change(rect =>
            {
                (rect.Size, rect.Fits) = (rect.Size with { X = width }, rect.Fits & ~Axes.Horizontal);
                rect.WidthGivesWay = false;
                rect.AnchorMin = rect.AnchorMin with { X = rect.Pivot.X };
                rect.AnchorMax = rect.AnchorMax with { X = rect.Pivot.X };
            });

        public T Height(float height) =>
            widget.Change(rect =>
            {
                (rect.Size, rect.Fits) = (rect.Size with { Y = height }, rect.Fits & ~Axes.Vertical);
                rect.AnchorMin = rect.AnchorMin with { Y = rect.Pivot.Y };
                rect.AnchorMax = rect.AnchorMax with { Y = rect.Pivot.Y };
            });

        /// <summary>As large as its contents, but no smaller than this.</summary>
        public T AtLeast(float width, float height = 0f) =>
            widget.Sized(width, height).Change(rect => rect.Fits = Axes.Both);

        /// <summary>Asks a layout for this width, but does with less.</summary>
        public T Preferring(float width) =>
            widget.Change(rect =>
            {
                (rect.Size, rect.Fits) = (rect.Size with { X = width }, rect.Fits & ~Axes.Horizontal);
                rect.WidthGivesWay = true;
            });

        /// <summary>Takes a column's whole width, or a row's spare width.</summary>
        public T Wide() =>
            widget.Change(rect =>
            {
                rect.Size = rect.Size with { X = 0f };
                (rect.AnchorMin, rect.AnchorMax) = (
                    rect.AnchorMin with
                    {
                        X = 0f,
                    },
                    rect.AnchorMax with
                    {
                        X = 1f,
                    }
                );
            });

        /// <summary>Takes a row's whole height, or a column's spare height.</summary>
        public T Tall() =>
            widget.Change(rect =>
            {
                rect.Size = rect.Size with { Y = 0f };
                (rect.AnchorMin, rect.AnchorMax) = (
                    rect.AnchorMin with
                    {
                        Y = 0f,
                    },
                    rect.AnchorMax with
                    {
                        Y = 1f,
                    }
                );
            });

        /// <summary>Covers its parent, outside any layout.</summary>
        public T Covering(float inset = 0f) =>
            widget.Wide().Tall().Change(rect => (rect.Size, rect.IgnoresLayout) = (new(-2f * inset), true));

        /// <summary>Sits inside its parent against an edge or a corner, outside any layout.</summary>
        public T Pinned(Vector2 anchor, float inset = 0f) => widget.Hung(anchor, anchor, inset);

        /// <summary>Sits astride its parent's edge or corner, like a badge.</summary>
        public T Astride(Vector2 anchor, float inset = 0f) => widget.Hung(anchor, Anchor.Center, inset);

        /// <summary>Sits outside its parent, against an edge.</summary>
        public T Beside(Vector2 anchor, float gap = Gap.Tight) =>
            widget.Hung(anchor, Vector2.One - anchor, -gap);

        /// <summary>Draws a skin behind a row, column or box.</summary>
        public T Backed(Sprite skin, Color? tint = null) =>
            widget.Change(rect =>
            {
                var image = rect.Get<Image>() ?? rect.Object.Add(new Image());
                (image.Sprite, image.Color) = (skin, tint ?? Color.White);
            });

        public T Tinted(Color color) => widget.Change(rect => rect.Require<Graphic>().Color = color);

        /// <summary>Stops the pointer, so that a press on it does not move the player.</summary>
        public T Blocking() => widget.Change(rect => rect.BlocksPointer = true);

        private T Hung(Vector2 anchor, Vector2 pivot, float inset) =>
            widget.Change(rect =>
            {
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.IgnoresLayout) = (
                    anchor,
                    anchor,
                    pivot,
                    true
                );
                rect.AnchoredPosition = (Vector2.One - 2f * anchor) * inset;
            });

        private T Change(Action<UIRect> change)
        {
            change(widget.UIRect);
            return widget;
        }
    }

    extension(IOnObject widget)
    {
        public UIRect UIRect => widget.Object.Require<UIRect>();
    }
}
