namespace Splintora.Engine.Rendering;

/// <summary>A particle's birth, from which its whole flight follows.</summary>
internal readonly record struct Particle(
    double BornAt,
    Vector3 Origin,
    Quaternion Aim,
    float Scale,
    Color Tint,
    uint Seed
)
{
    private const float SwellShare = 0.1f;
    private const float ShrinkShare = 0.35f;

    /// <summary>The particle's pose and colour at an age in seconds.</summary>
    public (Matrix4x4 Matrix, Color Color) At(float age, ParticleStyle style)
    {
        var dice = new Dice(Seed);
        var aim = Aim * Quaternion.LookRotation(style.Direction);
        var launch = aim * dice.InCone(style.Spread) * style.Speed * dice.Short(style.Variety);
        var start = dice.InCone(180f) * style.Radius * MathF.Sqrt(dice.Next());

        // Flight with linear drag has a closed form: how far a unit of speed, and of gravity, carries.
        var coast = style.Drag > 0f ? (1f - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var fall = style.Drag > 0f ? (age - coast) / style.Drag : 0.5f * age * age;
        var gravity = Vector3.Down * style.Gravity;

        var life = Scalar.Clamp01(age / style.Lifetime);
        var presence = Scalar.Clamp01(Math.Min(life / SwellShare, (1f - life) / ShrinkShare));
        var size = style.Size * dice.Short(style.Variety) * Scalar.Lerp(1f, style.Growth, life) * presence;
        var turn =
            style.Spin == 0f
                ? Quaternion.LookRotation(launch * (1f - style.Drag * coast) + gravity * coast)
                : Quaternion.AngleAxis(dice.Next() * 360f + style.Spin * age, dice.InCone(180f));

        var matrix = Matrix4x4.CreateScale(size * Scale) * Matrix4x4.CreateFromQuaternion(turn);
        matrix.Translation = Origin + (start + launch * coast + gravity * fall) * Scale;
        return (matrix, style.Colors[(int)(dice.Next() * style.Colors.Count)] * Tint);
    }

    /// <summary>Random numbers of the particle's own, so that effects never disturb the game's.</summary>
    private struct Dice(uint state)
    {
        /// <summary>From 0 up to, but not including, 1 (a PCG hash).</summary>
        public float Next()
        {
            state = state * 747796405u + 2891336453u;
            var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737u;
            return (((word >> 22) ^ word) >> 8) / (float)(1 << 24);
        }

        public float Short(float share) => 1f - share * Next();

        /// <summary>A direction within an angle of forward.</summary>
        public Vector3 InCone(float degrees)
        {
            var z = Scalar.Lerp(1f, MathF.Cos(degrees * Scalar.DegreesToRadians), Next());
            var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(0f, 1f - z * z)), z);
        }
    }
}
