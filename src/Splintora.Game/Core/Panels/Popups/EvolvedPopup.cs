namespace Splintora.Core;

/// <summary>Announces an object's next level, and has it swapped in when the player goes on.</summary>
public sealed class EvolvedPopup : UIPopup
{
    public void OnContinue()
    {
        BusSystem.UI.CallUpgradeObjectRequest();
        ClosePopup();
    }
}
