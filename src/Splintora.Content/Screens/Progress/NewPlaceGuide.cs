namespace Splintora.Content.Screens;

/// <summary>The arrows that lead to a place a level has just opened.</summary>
internal static class NewPlaceGuide
{
    /// <summary>Over the pad's sign and price, which the arrow must not hide.</summary>
    private const float MarkHeight = 2.2f;

    public static void Build()
    {
        var guide = SceneObject.Create("New place");
        var mark = guide.AddPointerArrow("New place mark").Inactive();
        var screen = Canvases.Clear("New place edge", ScreenLayer.Hud, guide);
        TutorialGuides.AddEdgeArrow(screen, mark);
        guide.Add(
            new NewPlacePointer
            {
                _mark = mark,
                _edge = screen.Require<EdgePointer>(),
                _markHeight = MarkHeight,
            }
        );
    }
}
