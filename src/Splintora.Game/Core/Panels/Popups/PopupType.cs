namespace Splintora.Core;

/// <summary>The pop-ups that can be asked for on the bus.</summary>
public enum PopupType
{
    None,
    Settings,
    SecondPlatform,
}
