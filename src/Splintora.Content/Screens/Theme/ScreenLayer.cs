namespace Splintora.Content.Screens;

/// <summary>What covers what, back to front. Within a layer, the screen that was shown last is on top.</summary>
internal enum ScreenLayer
{
    Joystick,
    Hud,

    /// <summary>Shops and menus. They leave the top bar in sight, so that the player sees what there is to spend.</summary>
    Panel,
    TopBar,

    /// <summary>Questions and rewards that appear over a panel.</summary>
    Popup,

    /// <summary>Flying coins and pointing hands.</summary>
    Effects,
    Toast,

    /// <summary>Fades and covers that hide the whole game.</summary>
    Cover,
    Advert,
    System,
}
