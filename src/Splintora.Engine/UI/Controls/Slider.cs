/*
 * Turns the pointer's horizontal place on a track into a number between two ends, and shows that
 * number as a fill and a knob position. While pressed, each late frame sets the value first and
 * then redraws, so values set from code are shown by the same pass.
 */
namespace Splintora.Engine.UI;

/// <summary>A value between two ends, set by dragging along a track. Not interactable, it is a gauge.</summary>
public sealed class Slider : Control
{
    [Authored]
    private float _value;

    public event Action<float>? Changed;

    [Authored]
    public float Min { get; set; }

    [Authored]
    public float Max { get; set; } = 1f;

    [Authored]
    public bool WholeNumbers { get; set; }

    [Authored]
    public Image? Fill { get; set; }

    /// <summary>The knob, whose anchors follow the value along its parent.</summary>
    [Authored]
    public UIRect? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotice(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public override bool KeepsDrag => true;

    /// <summary>
    /// Rounding comes before clamping, so a fractional end can still be the result: with Max 2.5,
    /// 2.7 rounds to 3 and is stored as 2.5.
    /// </summary>
    public void SetWithoutNotice(float value) =>
        _value = Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));

    protected override void OnLateFrame()
    {
        if (IsPressed)
            Value = Scalar.Lerp(Min, Max, FractionUnderPointer());

        var fraction = Scalar.InverseLerp(Min, Max, _value);
        Fill?.FillAmount = fraction;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Anchor.Left with { X = fraction };
    }

    private float FractionUnderPointer()
    {
        // The knob's anchors are fractions of its parent, so the pointer is measured against that
        // same rectangle.
        var track = (Handle?.Object.Parent ?? Object).Require<UIRect>().ScreenRect;
        return Scalar.InverseLerp(track.X, track.X + track.Width, Mouse.Position.X);
    }
}
