namespace Splintora.Engine.UI;

/// <summary>A choice of one text from a list that opens when the control is clicked.</summary>
public sealed class Dropdown : Control
{
    private readonly List<Button> _rows = [];

    [Authored]
    private int _value;

    public event Action<int>? Changed;

    [Authored]
    public List<string> Options { get; set; } = [];

    [Authored]
    public Label Caption { get; set; } = null!;

    /// <summary>What is shown while the player chooses.</summary>
    [Authored]
    public SceneObject List { get; set; } = null!;

    /// <summary>An inactive button in the list, copied for each option.</summary>
    [Authored]
    public Button RowTemplate { get; set; } = null!;

    /// <summary>Marks the row of the chosen option, in place of the template's own picture.</summary>
    [Authored]
    public Sprite? ChosenSprite { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var index = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            if (index == _value)
                return;

            _value = index;
            Changed?.Invoke(index);
        }
    }

    protected override void OnLateFrame() => Caption.Text = _value < Options.Count ? Options[_value] : "";

    protected override void OnDisable() => List.SetActive(false);

    protected override void OnClicked()
    {
        while (_rows.Count < Options.Count)
            AddRow(_rows.Count);
        foreach (var (index, row) in _rows.Index())
        {
            row.SetActive(index < Options.Count);
            row.Label?.Text = Options.ElementAtOrDefault(index) ?? "";
            row.Image?.Sprite = (index == _value ? ChosenSprite : null) ?? RowTemplate.Image?.Sprite;
        }
        List.SetActive(true);
    }

    private void AddRow(int index)
    {
        var row = Scene.Instantiate(RowTemplate, RowTemplate.Object.Parent);
        row.Clicked += () =>
        {
            List.SetActive(false);
            Value = index;
        };
        _rows.Add(row);
    }
}
