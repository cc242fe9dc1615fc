namespace Splintora.Core;

/// <summary>Gives every control its click, so that no screen can forget it. The scene has one.</summary>
public sealed class ButtonOnClickSounds : Component
{
    [Authored]
    internal SoundObject _sound = null!;

    protected override void OnEnable() => UISystem.Clicked += Play;

    protected override void OnDisable() => UISystem.Clicked -= Play;

    private void Play(Control clicked) => _sound.PlaySound();
}
