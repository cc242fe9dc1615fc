namespace Splintora.Carving;

/// <summary>A pooled shaving of either island, as carvers and collectors see it.</summary>
public interface IShaving
{
    SceneObject Object { get; }
    Transform Transform { get; }
    Animator Animator { get; }
    string CarveAnimName { get; }
    float YOffset { get; }
    float ShredderFuelConsumeAmount { get; }
    bool IsReservedForCollect { get; set; }

    void InitFromPool();
}
