namespace Splintora.Helpers;

/// <summary>How a robot shows its rank: two coats of paint, and an ornament.</summary>
[Authored]
public sealed class RankLooks
{
    internal List<Material> _rankMaterials = [];
    internal int _materialChangeIndex;
    internal List<Material> _bodyMaterials = [];
    internal int _bodymaterialChangeIndex;

    /// <summary>The robot's painted pieces.</summary>
    internal List<MeshRenderer> _characterMeshes = [];

    /// <summary>One for each rank, of which one is worn.</summary>
    internal List<SceneObject> _ornaments = [];
    internal ParticleEmitter _rankUpParticle = null!;

    public void Show(WorkerRankingData rank)
    {
        foreach (var mesh in _characterMeshes)
        {
            var materials = mesh.Materials.ToArray();
            materials[_materialChangeIndex] = rank.AtRank(_rankMaterials);
            materials[_bodymaterialChangeIndex] = rank.AtRank(_bodyMaterials);
            mesh.Materials = materials;
        }

        foreach (var ornament in _ornaments)
            ornament.SetActive(ornament == rank.AtRank(_ornaments));

        _rankUpParticle.SetActive(true);
        _rankUpParticle.Play();
    }
}
