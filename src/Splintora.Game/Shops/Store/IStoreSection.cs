namespace Splintora.Shops;

/// <summary>A part of a store page with rules of its own. It can be asked about its badge while the store is closed.</summary>
public interface IStoreSection : IOnObject
{
    void Initialize(IAPStore store);

    Task<bool> HasSomethingToClaim();
}
