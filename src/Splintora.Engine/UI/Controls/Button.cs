namespace Splintora.Engine.UI;

/// <summary>What a button does about the back key while it can be reached.</summary>
public enum BackKeyRole
{
    None,

    /// <summary>The key clicks the button, and the game hears of it too.</summary>
    Shared,

    /// <summary>The key clicks the button and nothing else.</summary>
    Exclusive,
}

/// <summary>A control that does something when clicked.</summary>
public sealed class Button : Control
{
    private static (Button? Button, long Frame) _backKeyAnswer;

    static Button() => StaticState.ClearOnGameEnd(typeof(Button));

    /// <summary>The button that the back key clicked this frame, if any.</summary>
    public static Button? ClickedByBackKey =>
        _backKeyAnswer.Frame == Time.FrameCount ? _backKeyAnswer.Button : null;

    /// <summary>Listeners added while the game runs. A copy of the button starts without them.</summary>
    public event Action? Clicked;

    /// <summary>What content binds to the button. It is copied with a template and outlasts <see cref="ClearListeners"/>.</summary>
    [Authored]
    public Action? Bound { get; set; }

    /// <summary>The picture of the button itself.</summary>
    [Authored]
    public Image? Image { get; set; }

    /// <summary>Shown in place of the image's own sprite while the button is not interactable.</summary>
    [Authored]
    public Sprite? DisabledSprite { get; set; }

    /// <summary>The button's text, if it has any.</summary>
    [Authored]
    public Label? Label { get; set; }

    [Authored]
    public BackKeyRole BackKey { get; set; }

    internal static void AnswerBackKey()
    {
        var button = Scene
            .FindAll<Button>()
            .FindLast(each => each.BackKey != BackKeyRole.None && HitTest.Reaches(each.Object));
        _backKeyAnswer = (button, Time.FrameCount);
        if (button?.BackKey == BackKeyRole.Exclusive)
            Keyboard.TakePress(Key.Back);
        if (button is not null)
            UISystem.Guard(button.Click);
    }

    protected override void OnClicked()
    {
        Bound?.Invoke();
        Clicked?.Invoke();
    }
}
