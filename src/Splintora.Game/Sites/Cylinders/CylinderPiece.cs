namespace Splintora.Sites;

/// <summary>A piece of bark that can be touched only while its side is on offer.</summary>
public sealed class CylinderPiece : Component
{
    public bool IsCarved { get; private set; }

    public void ActivateForCarving() => Require<Collider>().Enabled = true;

    public void Carve()
    {
        IsCarved = true;
        SetActive(false);
    }

    public void RefreshPiece()
    {
        IsCarved = false;
        Require<Collider>().Enabled = false;
        SetActive(true);
    }
}
