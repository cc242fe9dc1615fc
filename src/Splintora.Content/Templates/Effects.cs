namespace Splintora.Content.Templates;

/// <summary>The particle effects that many things share. Bursts wait for <c>Play</c> unless told otherwise.</summary>
internal static class Effects
{
    private static readonly ParticleStyle Cloud = ParticleStyle.Puffs with
    {
        Lifetime = 0.7f,
        Speed = 5f,
        Spread = 95f,
        Drag = 4f,
        Radius = 0.5f,
        Size = 0.5f,
        Growth = 2f,
    };

    private static readonly ParticleStyle Spray = ParticleStyle.Chips with
    {
        Direction = new(-0.7f, 1f, -0.35f),
        Speed = 7f,
        Lifetime = 0.85f,
        Size = 0.42f,
        Material = Material.Default with { Glow = 0.7f },
        Colors = [Color.White, Color.White, new(0.62f, 0.45f, 0.32f)],
    };

    extension(SceneObject parent)
    {
        /// <summary>The fountain of chips from the player's blade, on the side away from the curl.</summary>
        public ParticleEmitter AddCarvingSpray(Vector3 at) =>
            Stream(parent.AddChild("Chips", at), Spray, rate: 42f, playsOnEnable: false);

        /// <summary>The cloud in which something appears or vanishes.</summary>
        public ParticleEmitter AddPuff(Vector3 at = default, bool playsOnEnable = false) =>
            Burst(parent.AddChild("Puff", at), Cloud, count: 16, playsOnEnable);

        public ParticleEmitter AddConfetti(Vector3 at = default, bool playsOnEnable = false) =>
            Burst(parent.AddChild("Confetti", at), ParticleStyle.Confetti, count: 60, playsOnEnable);

        /// <summary>Glints for as long as the object is shown.</summary>
        public ParticleEmitter AddSparkle(Vector3 at = default) =>
            Stream(parent.AddChild("Sparkle", at), ParticleStyle.Twinkles, rate: 6f, playsOnEnable: true);

        /// <summary>Chimney smoke for as long as the object is shown.</summary>
        public ParticleEmitter AddSmoke(Vector3 at = default) =>
            Stream(parent.AddChild("Smoke", at), ParticleStyle.Puffs, rate: 2.5f, playsOnEnable: true);

        /// <summary>A spray of wood chips between <c>Play</c> and <c>Stop</c>.</summary>
        public ParticleEmitter AddChips(Vector3 at = default)
        {
            var chips = Stream(
                parent.AddChild("Chips", at),
                ParticleStyle.Chips,
                rate: 30f,
                playsOnEnable: false
            );
            chips.Color = Palette.Wood;
            return chips;
        }
    }

    private static ParticleEmitter Burst(
        SceneObject holder,
        ParticleStyle style,
        int count,
        bool playsOnEnable
    ) =>
        holder.Add(
            new ParticleEmitter
            {
                Style = style,
                Burst = count,
                PlaysOnEnable = playsOnEnable,
            }
        );

    private static ParticleEmitter Stream(
        SceneObject holder,
        ParticleStyle style,
        float rate,
        bool playsOnEnable
    ) =>
        holder.Add(
            new ParticleEmitter
            {
                Style = style,
                Rate = rate,
                Loops = true,
                PlaysOnEnable = playsOnEnable,
            }
        );
}
