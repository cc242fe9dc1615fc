/*
 * Makes the rectangles and layout groups that other widgets are built in. Columns, rows, grids,
 * flows and both levels of a scrolling list go through AddLayout, which creates a box, sets the
 * layout's spacing, padding and alignment, and then sizes the box by the layout its parent already
 * has. A parent must therefore have its own layout before containers are added to it, or they miss
 * that sizing.
 */
namespace Splintora.Content.Screens;

/// <summary>Widgets that hold and place others. Each is as large as its contents, and fills a column's width.</summary>
internal static class Containers
{
    private const float ThumbWidth = 10f;

    extension(SceneObject parent)
    {
        /// <summary>A rectangle with no layout of its own.</summary>
        public SceneObject AddBox(string name, float width = 0f, float height = 0f) =>
            parent.AddChild(name).With(new UIRect { Size = new(width, height) });

        public SceneObject AddColumn(
            float spacing = Gap.Normal,
            Insets padding = default,
            Vector2? align = null
        ) => parent.AddLayout("Column", new StackLayout { IsVertical = true }, spacing, padding, align);

        public SceneObject AddRow(
            float spacing = Gap.Normal,
            Insets padding = default,
            Vector2? align = null
        ) => parent.AddLayout("Row", new StackLayout(), spacing, padding, align);

        // With no alignment given, a grid gathers at the top, while columns, rows and flows fall
        // back to the centre.
        public SceneObject AddGrid(
            int columns,
            float spacing = Gap.Normal,
            Insets padding = default,
            Vector2? align = null
        ) =>
            parent.AddLayout(
                "Grid",
                new GridLayout { Columns = columns },
                spacing,
                padding,
                align ?? Anchor.Top
            );

        /// <summary>A row that wraps.</summary>
        public SceneObject AddFlow(
            float spacing = Gap.Normal,
            Insets padding = default,
            Vector2? align = null
        ) => parent.AddLayout("Flow", new FlowLayout(), spacing, padding, align);

        /// <summary>Takes the spare room, pushing its neighbours apart.</summary>
        public SceneObject AddSpacer() => parent.AddBox("Spacer").Wide().Tall();

        /// <summary>A column in a hollow of the card.</summary>
        public SceneObject AddWell() => parent.AddColumn(padding: Gap.Normal + Gap.Tight).Backed(Skin.Well);

        /// <summary>A column on dark glass, for the HUD.</summary>
        public SceneObject AddPlate() =>
            parent.AddColumn(Gap.Tight, new Insets(Gap.Normal + Gap.Tight, Gap.Normal)).Backed(Skin.Plate);

        /// <summary>A list that scrolls when it lacks room. Its rows go in <c>Content.Object</c>.</summary>
        public ScrollView AddScrollList(bool isVertical = true, Insets padding = default)
        {
            var view = new ScrollView { IsVertical = isVertical };
            var window = parent.AddLayout("Scroll", view, 0f, default, null).Wide();
            var stack = new StackLayout { IsVertical = isVertical };
            // The padding goes to the content and not to the window, so it scrolls along with the
            // rows.
            view.Content = window.AddLayout("Content", stack, Gap.Normal, padding, Anchor.Top).UIRect;
            if (isVertical)
                view.Thumb = window.AddThumb();
            return view;
        }

        public SceneObject AddLayout(
            string name,
            LayoutGroup layout,
            float spacing,
            Insets padding,
            Vector2? align
        )
        {
            (layout.Spacing, layout.Padding, layout.Alignment) = (spacing, padding, align ?? Anchor.Center);
            var container = parent.AddBox(name).AtLeast(0f).With(layout);
            // In a vertical stack the container takes the full width, and in a grid it stretches
            // both ways. In a row, a flow or a parent with no layout it stays as large as its
            // contents, so a row inside a row needs its own call to Wide to share the spare width,
            // as a tab does.
            return parent.Get<LayoutGroup>() switch
            {
                StackLayout { IsVertical: true } => container.Wide(),
                GridLayout => container.Wide().Tall(),
                _ => container,
            };
        }

        private UIRect AddThumb()
        {
            // Pinned 10 units in from the right edge and 10 wide, it covers the strip from 10 to
            // 20 units inside the window and takes no room from the content.
            var thumb = parent.AddBox("Thumb").Pinned(Anchor.Right, ThumbWidth).Width(ThumbWidth);
            return thumb.Backed(Skin.Pill, Palette.Bark.WithAlpha(0.4f)).UIRect;
        }
    }
}
