namespace Splintora.Content.Scenes;

/// <summary>What the soap bed and the diamond floor are both built from.</summary>
internal static class LayerParts
{
    extension(SceneObject parent)
    {
        /// <summary>A square of loose pieces standing on the parent's level, hidden until their zone shows them.</summary>
        /// <param name="isFilled">By column and row, from the south-west.</param>
        public CarvePiecesParent AddPieceGrid(
            int across,
            float cell,
            float height,
            Mesh mesh,
            float mass,
            Func<int, int, bool>? isFilled = null
        )
        {
            var holder = parent.AddChild("Pieces");
            var middle = (across - 1) / 2f;
            List<LayerCarvePiece> pieces = [];
            for (var i = 0; i < across * across; i++)
            {
                var (row, column) = Math.DivRem(i, across);
                if (isFilled?.Invoke(column, row) is false)
                    continue;

                var piece = holder
                    .AddChild("Piece", new((column - middle) * cell, height / 2f, (row - middle) * cell))
                    .Inactive()
                    .OnLayer(Layers.RestingPiece)
                    .WithBox(new(cell, height, cell));
                piece.AddModel(mesh).Tint = Color.White.Darker(Noise.Between(0f, 0.1f, i, 1));
                pieces.Add(piece.Add(new LayerCarvePiece { _mass = mass }));
            }
            return holder.Add(new CarvePiecesParent { _smallPieceObjects = [.. pieces] });
        }

        /// <summary>A hidden bubble that says how long a site stays closed.</summary>
        public (SceneObject Bubble, Label Time) AddCountdown(string caption, Vector3 at)
        {
            var bubble = parent.AddBubble(at).Hidden();
            bubble.AddIcon(Icons.Clock);
            var lines = bubble.AddColumn(0f);
            lines.AddText(caption, TextStyles.Figure with { Size = 38f });
            return (bubble, lines.AddText("", TextStyles.Figure with { Size = 56f }));
        }
    }
}
