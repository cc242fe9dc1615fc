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

    extension(SceneObject parent)
    {
        /// <summary>The cloud in which something appears or vanishes.</summary>
        public ParticleEmitter AddPuff(Vector3 at = default, bool playsOnEnable = false) =>
            parent
                .AddChild("Puff", at)
                .Add(
                    new ParticleEmitter
                    {
                        Style = Cloud,
                        Burst = 16,
                        PlaysOnEnable = playsOnEnable,
                    }
                );

        public ParticleEmitter AddConfetti(Vector3 at = default, bool playsOnEnable = false) =>
            parent
                .AddChild("Confetti", at)
                .Add(
                    new ParticleEmitter
                    {
                        Style = ParticleStyle.Confetti,
                        Burst = 60,
                        PlaysOnEnable = playsOnEnable,
                    }
                );

        /// <summary>Glints for as long as the object is shown.</summary>
        public ParticleEmitter AddSparkle(Vector3 at = default) =>
            parent
                .AddChild("Sparkle", at)
                .Add(
                    new ParticleEmitter
                    {
                        Style = ParticleStyle.Twinkles,
                        Rate = 6f,
                        Loops = true,
                        PlaysOnEnable = true,
                    }
                );

        /// <summary>Chimney smoke for as long as the object is shown.</summary>
        public ParticleEmitter AddSmoke(Vector3 at = default) =>
            parent
                .AddChild("Smoke", at)
                .Add(
                    new ParticleEmitter
                    {
                        Style = ParticleStyle.Puffs,
                        Rate = 2.5f,
                        Loops = true,
                        PlaysOnEnable = true,
                    }
                );

        /// <summary>A spray of wood chips between <c>Play</c> and <c>Stop</c>.</summary>
        public ParticleEmitter AddChips(Vector3 at = default) =>
            parent
                .AddChild("Chips", at)
                .Add(
                    new ParticleEmitter
                    {
                        Style = ParticleStyle.Chips,
                        Color = Palette.Wood,
                        Rate = 30f,
                        Loops = true,
                    }
                );
    }
}
