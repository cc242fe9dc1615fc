namespace Splintora.Carving;

/// <summary>Anything that lies about and pays when it is picked up.</summary>
public interface ICollectible
{
    /// <summary>A collection has begun.</summary>
    bool IsCollected { get; }
    CurrencyTypes PrizeCurrency { get; }

    void OnCollect(bool showParticles);

    /// <summary>Pushes it toward a point.</summary>
    void AddForce(Vector3 target);

    void OnCollectFrom(Vector3 position, bool showParticles);

    /// <summary>Begins a slow collection, and returns the load that it puts on the collector.</summary>
    float OnCollectWithResistance(bool showParticles);
}
