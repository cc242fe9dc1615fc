/*
 * Builds the loading canvas in one pass: sky and turning sunburst first, then a column with the
 * title, the slogan, the carving stage and the bar. AddCarving returns the stage's animator, and
 * Build passes it with the bar's slider to one GameLoaderUI component. The Carving graph names the
 * boxes it drives, so "Cut" and "Spiral" must be spelled the same in the clip and in AddCarving.
 */
namespace Splintora.Content.Screens;

/// <summary>The title, a chisel that pushes a growing spiral along a log as the game loads, and the bar.</summary>
internal static class LoadingScreen
{
    private const float ChiselAngle = -24f;
    private const float CutHeight = 218f;
    private const float CutStart = -110f;
    private const float CutEnd = 210f;
    private const float SecondsPerSunTurn = 40f;

    private static readonly TextStyle Logo = TextStyles.Banner with
    {
        Size = 190f,
        Color = Palette.Gold,
        OutlineWidth = 0.09f,
    };

    /// <summary>
    /// Over the clip's one unit of time, the cut travels 320 units, from -110 to 210, while the
    /// spiral grows from 0.4 to full size; halfway, the cut stands at 50.
    /// </summary>
    private static readonly AnimationGraph Carving = new AnimationGraph().State(
        GameLoaderUI.SpiralState,
        AnimationClip
            .Once(1f)
            .MoveX("Cut", Keys.Linear(CutStart, CutEnd))
            .Scale("Spiral", Keys.At((0f, 0.4f), (1f, 1f)))
    );

    public static void Build()
    {
        var screen = Canvases.Clear("LoadingScreen", ScreenLayer.Cover).Backed(LoadingArt.Sky).Blocking();
        screen.AddIcon(LoadingArt.Sunburst, 1900f).Spinning(SecondsPerSunTurn);

        var column = screen.AddColumn(Gap.Normal).Covering();
        column.AddText("Splintora", Logo);
        column.AddText("Carve. Shred. Grow.", TextStyles.Title);
        var spiral = AddCarving(column);
        var bar = column.AddColumn().Width(820f).AddBar(Palette.Gold, height: 76f, "Loading...");
        bar.Label.Style = TextStyles.Hud;

        // The slider drives the same fill image that the bar draws, and is not interactable, so
        // the player cannot drag the progress.
        screen.Add(
            new GameLoaderUI
            {
                _loadingBar = bar.Object.Add(new Slider { Fill = bar.Fill, Interactable = false }),
                _spiralAnimator = spiral,
            }
        );
    }

    private static Animator AddCarving(SceneObject column)
    {
        var stage = column.AddBox("Carving", 920f, 740f);

        // A clip takes over the position of what it moves, so layout places the box around it.
        var cut = stage.AddBox("CutLine").Pinned(Anchor.Bottom, CutHeight).AddBox("Cut");
        // Chisel and spiral are both children of the moving box, so they travel together while
        // only the spiral is scaled. The log hangs from the stage instead and stays still.
        AddPicture(cut, "Chisel", LoadingArt.Chisel).Pinned(Anchor.Right).Turned(0f, roll: ChiselAngle);
        AddPicture(cut, "Spiral", LoadingArt.Spiral).Pinned(Anchor.Bottom, -10f);
        AddPicture(stage, "Log", LoadingArt.Log).Pinned(Anchor.Bottom);
        return stage.Add(new Animator { Graph = Carving });
    }

    private static SceneObject AddPicture(SceneObject parent, string name, Sprite sprite) =>
        parent.AddBox(name, sprite.Size.X, sprite.Size.Y).Backed(sprite);
}
