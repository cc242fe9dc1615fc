namespace Splintora.Content;

/// <summary>One sphere's look, hardness and pay.</summary>
/// <param name="Softness">Multiplies its carvers' speed: at 1, a new blade needs nine minutes for it.</param>
/// <param name="Hardness">Divides a blade's sharpness and precision, and multiplies its wear.</param>
/// <param name="Orbs">For a full shaving, before the income skill doubles it.</param>
/// <param name="Parts">At each of its thresholds, once.</param>
internal sealed record SphereRow(
    string Name,
    Color Color,
    Color Band,
    float Softness,
    float Hardness,
    int Orbs,
    int Parts
);
